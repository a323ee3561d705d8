namespace Game.UI;

/// <summary>The pictures of the badges, the end of a match and the bursts.</summary>
internal static class EffectArt
{
    public static Sprite Get(string name) => Atlas.Load("Atlas/Effects")[name];
}
