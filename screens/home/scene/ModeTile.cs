namespace Game.UI;

/// <summary>The illustrated card that leads into a game mode, with the mode's name and aim.</summary>
public sealed class ModeTile : Button
{
    /// <param name="key">That of the name; with "_hint" after it, that of the aim.</param>
    public ModeTile(string picture, string key)
    {
        Name = key;
        this.Sized(232, 300).With(
            new Image(HomeArt.Get(picture)).Stretch(),
            new LocalizeText(key, Theme.Title) { Wraps = false }.Sized(196, 44).At(0, -88),
            new LocalizeText($"{key}_hint", Theme.Light with { Size = 20 }) { Wraps = false }
                .Sized(180, 28).At(0, -118),
            Shine = new LightMask(cornerRadius: 18, margin: 10));
    }

    public LightMask Shine { get; }
}
