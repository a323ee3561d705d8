namespace Game.UI;

/// <summary>The pictures of the badges, the end of a match and the bursts.</summary>
internal static class EffectArt
{
    private static Atlas Atlas => Atlas.Load("Atlas/Effects");

    public static Sprite Get(string name) => Atlas[name];

    /// <summary>The sprites whose names begin with any of these.</summary>
    public static Sprite[] Family(params string[] prefixes) =>
        [.. Atlas.Sprites.Where(sprite => prefixes.Any(sprite.Name.StartsWith))];

    /// <summary>Sparks that fly out once, all round.</summary>
    public static ParticleSystem Sparks(int count, float speed, float size) => new(Theme.Art["sparkle"])
    {
        Burst = count,
        StartSpeed = speed,
        StartSize = size,
        LifeSeconds = 0.8f,
        Variation = 0.6f,
        Spin = 180,
        SizeOverLife = new Curve((0, 0.3f), (0.2f, 1), (1, 0.2f)),
    };
}
