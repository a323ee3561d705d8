namespace Game.UI;

/// <summary>A captioned button that loses all its colour while it is not <see cref="Button.Interactable"/>.</summary>
public sealed class GrayButton : LocalizeButton
{
    public GrayButton(string key, ButtonStyle style, string? icon = null) : base(key, style, icon) =>
        GreysWhenDisabled = true;
}
