/*
 * Puts a one-line caption over two stretched pictures and restyles it as the toggle switches.
 */
namespace Sambrola.Staging;

/// <summary>The theme's tab or choice: a toggle with a caption.</summary>
public class Tab : Toggle
{
    private static readonly TextStyle OffText = Theme.Heading with { Size = 24, Color = Theme.Ink };
    private static readonly TextStyle OnText = Theme.Caption with { Size = 24, Color = Color.White };

    public Tab(Label caption) : base(new Image("tab").Stretch(), new Image("tab-selected").Stretch())
    {
        Caption = this.Sized(176, Theme.Target).Add(caption.Stretch(new Insets(12, 6)));
        (Caption.Wraps, Caption.Style) = (false, OffText);
    }

    public Label Caption { get; }

    /// <summary>
    /// Toggle calls this only when the state really changes, so the constructor has to set the
    /// first style itself.
    /// </summary>
    protected override void OnSwitched() => Caption.Style = IsOn ? OnText : OffText;
}
