namespace Game.UI;

/// <summary>The pictures of the home screen.</summary>
internal static class HomeArt
{
    public static Sprite Get(string name) => Atlas.Load("Atlas/Home")[name];
}
