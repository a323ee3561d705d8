namespace Game.UI;

/// <summary>A tile with a prize on it, whose number counts its way to each new prize.</summary>
public sealed class PrizeBlock : Node
{
    private const float CountSeconds = 0.5f;

    private Tween? _count;

    /// <summary>A tile at the size of its picture, with white lettering unless it is given other.</summary>
    public PrizeBlock(Sprite background, TextStyle? style = null)
    {
        style ??= Theme.Outlined(36, Color.White, Theme.LacquerDark);
        Size = background.Size;
        Background = Add(new Image(background) { Fit = ImageFit.Stretch }.Stretch());
        Text = Add(new Label(style, "0") { Wraps = false }.Stretch(8));
    }

    public Image Background { get; }
    public Label Text { get; }

    /// <summary>The prize, which the number on the tile may still be counting to.</summary>
    public int Prize { get; private set; }

    public void SetPrize(int newPrize)
    {
        if (newPrize == Prize)
            return;

        var old = Prize;
        Prize = newPrize;
        _count?.Kill();
        _count = this.Animate(0, 1, CountSeconds, part => Text.Text = $"{double.Lerp(old, newPrize, part):0}");
    }

    public void ChangeBackground(Sprite sprite) => Background.Sprite = sprite;

    /// <summary>Tints the lettering together with its outline, so that it can be faded out.</summary>
    public void ChangeTextColor(Color color) => Text.Color = color;
}
