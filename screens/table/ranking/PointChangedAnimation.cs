namespace Game.UI;

/// <summary>The signed amount that rises and fades above a seat that has won or lost chips.</summary>
public sealed class PointChangedAnimation : Node
{
    private const float FadeSeconds = 0.5f;

    private static readonly TextStyle Style = Theme.Caption with { Size = 40, Color = Color.White, Outline = 0.11f };

    private Sequence? _sequence;

    public PointChangedAnimation() => Text = Add(new Label(Style) { Alpha = 0 });

    public Label Text { get; }

    /// <summary>The seconds from appearing to being gone, of which the fade takes the last half second.</summary>
    public float Duration { get; init; } = 2;

    /// <summary>How far the amount rises.</summary>
    public float Offset { get; init; } = 40;

    /// <summary>Shows an amount from the start, in place of any that is still rising.</summary>
    public void ShowText(long value)
    {
        Active = true;
        Text.Text = Money.Format(value, signed: true);
        Text.Color = PointColors.Of(value);
        _sequence?.Restart();
    }

    // The text rises within the view, so it stays with an avatar that moves.
    protected override void OnCreate() => _sequence = new Sequence(this)
        .Append(Text.FadeTo(1, 0))
        .Append(Text.MoveLocalY(Offset, Duration - FadeSeconds).From(0))
        .Join(Text.ScaleTo(1, 0.25f).From(0.4f).SetEase(Ease.OutBack))
        .Append(Text.FadeTo(0, FadeSeconds))
        .Keep();
}
