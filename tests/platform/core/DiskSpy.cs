namespace Sambrola.Tests;

/// <summary>A disk that tells of every file that a write has just swapped in.</summary>
internal sealed class DiskSpy(Action<string> swappedIn) : Disk(flushes: false)
{
    public override void Move(string from, string to)
    {
        base.Move(from, to);
        swappedIn(Path.GetFileName(to));
    }
}
