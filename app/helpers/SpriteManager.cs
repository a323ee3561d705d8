namespace Game.Helper;

/// <summary>Makes its sprites known by name to the whole game, from the moment it is created.</summary>
public sealed class SpriteManager(params Sprite[] references) : Node
{
    private static readonly PerLaunch<Dictionary<string, Sprite>> _dict = new(() => []);

    /// <summary>The sprite last registered under a name; there must be one.</summary>
    public static Sprite GetResourceByName(string key) => _dict.Value[key];

    protected override void OnCreate()
    {
        foreach (var sprite in references)
            _dict.Value[sprite.Name] = sprite;
    }
}
