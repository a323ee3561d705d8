namespace Game.UI;

public sealed partial class Avatar
{
    private readonly Image _avatarImage = new();
    private readonly Image _emotion = new();
    private readonly Image _border = new("turn-ring");
    private readonly PointChangedAnimation _pointChangedAnimation = new() { Offset = 32 };
    private readonly Label _chipText = new(Theme.Amount with { Size = 22 }) { Wraps = false, MaxWidth = 100 };
    private readonly Label _nameText = new(Theme.Light with { Size = 20 }) { Wraps = false, ReadsTags = false };

    /// <param name="size">The diameter of the framed portrait, whose centre is the avatar's position.</param>
    /// <param name="pointChange">Where a change of chips begins to rise, from that centre.</param>
    public Avatar(float size, Vector2 pointChange) => AddRange(
        _avatarImage.Sized(size * 0.88f),
        new Image("portrait-frame").Sized(size),
        _border.Sized(size * 1.32f).Hidden(),
        new Image("plate").Sized(148, 58).At(0, -size / 2 - 20).With(
            _nameText.Wide(120).At(0, 12),
            new Row(new Image("chip").Sized(22), _chipText) { Gap = 4 }.At(0, -12)),
        _emotion.Sized(size * 1.08f).At(0, 6).Hidden(),
        _pointChangedAnimation.At(pointChange));
}
