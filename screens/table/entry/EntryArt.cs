namespace Game.UI;

/// <summary>The pictures of the dialogs that lead into a match.</summary>
internal static class EntryArt
{
    public static Sprite Get(string name) => Atlas.Load("Atlas/Entry")[name];
}
