namespace Sambrola.Staging;

/// <summary>
/// What one event of the pointer, the keys or the window's focus makes the game save commits as one, as a frame's
/// saves do.
/// </summary>
/// <remarks>
/// Hosts feed input between frames, outside the frame's commit, so the act of a click, such as a gift and the mark
/// that it was taken, would otherwise reach the disk write by write, and a kill between them would split it.
/// </remarks>
internal static class InputAct
{
    public static void Commit(Action act) => DataFolder.Current.InOneCommit(act);
}
