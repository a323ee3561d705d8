namespace Game.UI;

/// <summary>The pictures that only the table uses.</summary>
internal static class TableArt
{
    public static Sprite Get(string name) => Atlas.Load("Atlas/Table")[name];
}
