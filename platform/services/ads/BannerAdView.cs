/*
 * Builds a fixed layout once from a BannerSpot's size and position: a low strip with logo and
 * label side by side, or a tall card with them stacked. Later changes to the spot do not move or
 * resize the view; only the label's text is renewed, each frame.
 */
namespace Sambrola.Services;

/// <summary>A placeholder banner or rectangle, at whatever place and size the game has given it.</summary>
public sealed class BannerAdView : Node
{
    private const float TallFrom = 160;

    private readonly Label _label = new(Theme.Light with { Size = 20 }) { Wraps = false };

    internal BannerAdView(BannerSpot spot)
    {
        // Negative sizes count as zero. Top is measured downwards but the stage's y runs upwards,
        // hence the minus sign.
        var (width, height) = (Math.Max(0, spot.Size.Width), Math.Max(0, spot.Size.Height));
        this.Sized(width, height).Pin(Anchor.TopLeft, spot.Left, -spot.Top);
        if (height < TallFrom)
            LayOutStrip(width, height);
        else
            LayOutCard(width);

        PointerClicked += _ => spot.Click();

        // A banner outlives a change of language.
        EveryFrame(Translate);
        Translate();
    }

    private void Translate() => _label.Text = Stage.Current.Translate("ad_placeholder");

    private void LayOutStrip(float width, float height)
    {
        // The tighter of height and width decides: 320 × 50 gives min(38, 38.4) = 38.
        var logo = new Image("logo").High(Math.Min(height * 0.76f, width * 0.12f));
        _label.MaxWidth = Math.Max(1, width - logo.Width - 48);
        this.With(new Row(logo, _label) { Gap = 12 }).Backed(Theme.Art["plate"]);
    }

    private void LayOutCard(float width)
    {
        _label.MaxWidth = Math.Max(1, width - 48);
        this.With(new Column(new Image("logo").Wide(width * 0.84f), new Image("divider").Wide(width * 0.7f), _label))
            .Backed(Theme.Art["board"]);
    }
}
