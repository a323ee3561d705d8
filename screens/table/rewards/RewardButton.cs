namespace Game.UI;

/// <summary>A large button that says how a reward is had, and under that how much it is.</summary>
public sealed class RewardButton : Button
{
    /// <param name="currency">The theme's sprite for what the amount counts.</param>
    public RewardButton(string captionKey, ButtonStyle style, string currency = "chip")
    {
        Name = captionKey;
        Caption = new LocalizeText(captionKey, style.Text with { Size = 22 }) { Wraps = false, MaxWidth = 184 };
        Amount = new Label(style.Text with { Size = 40, Color = Theme.Title.Color, LineHeight = 1 }) { Wraps = false };

        var words = new Column(Caption, new Row(new Image(currency).Sized(36), Amount) { Gap = 8 }) { Gap = 0 };
        var face = style.Icon is { } icon ? new Row(new Image(icon).Sized(56), words) { Gap = 8 } : new Row(words);
        this.Sized(288, 96).With(face.At(0, 4)).Backed(Theme.Art[style.Background]);
    }

    public LocalizeText Caption { get; }
    public Label Amount { get; }

    /// <summary>Sticks a seal on the button's corner, and returns its label.</summary>
    public Label AddSeal(string text = "")
    {
        var seal = Add(new Image(RewardArt.Get("seal")).CenterOn(Anchor.TopRight, -4, -4).Rotated(-12));
        return seal.Add(new Label(Theme.Title with { Size = 28 }, text).At(0, 1));
    }
}
