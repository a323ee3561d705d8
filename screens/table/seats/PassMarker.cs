/*
 * Lays a palm and a caption on a tag that pops from 0.6 to full size whenever it is enabled, so
 * seats need only set Active.
 */
namespace Game.UI;

/// <summary>Says that a seat has passed in this round.</summary>
public sealed class PassMarker : Node
{
    public PassMarker() => this.Sized(136, 40).With(
        new Image("tag").Stretch(),
        new Image(TableArt.Get("pass-palm")).CenterOn(Anchor.Left, 22, 4),
        new LocalizeText("table_passed", Theme.Caption) { Wraps = false }.Stretch(new Insets(44, 0, 10, 2)));

    protected override void OnEnable() => this.ScaleTo(1, 0.2f).From(0.6f).SetEase(Ease.OutBack);
}
