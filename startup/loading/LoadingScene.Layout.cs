/*
 * Builds the loading picture's nodes once, in the constructor, and keeps the logo and the bar in
 * fields because Animate still has to move them afterwards.
 */
namespace Sambrola.Startup;

public sealed partial class LoadingScene
{
    private readonly Image _logo = new Image("logo").Wide(720).At(0, 72);
    private readonly ProgressBar _progress = new ProgressBar().Sized(440, 28).At(0, -256);

    public LoadingScene() => AddRange(
        new Image("loading") { Fit = ImageFit.Cover }.CoverWindow(),
        _logo,
        _progress,
        new Label(Theme.Caption, Localization.GetLocalizeString("loading")).At(0, -298));

    private void Animate(float seconds)
    {
        // The loop has no end of its own, so the logo swings 12 units out and back for as long as
        // its tween lives.
        _logo.MoveAnchoredY(_logo.AnchoredPosition.Y + 12, 1.6f)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, yoyo: true);
        _progress.Animate(0, 1, seconds, value => _progress.Value = value).SetEase(Ease.InOutSine);
    }
}
