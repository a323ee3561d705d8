namespace Game.UI;

/// <summary>A prize in a lit niche: it drops in before turning rays, glitters, and leaps when it is won.</summary>
public sealed partial class Showcase : ClipPlayer
{
    private const string Arrival = "arrive";
    private const string Celebration = "cheer";
    private const float BobSeconds = 1.4f;

    public void Present()
    {
        Rest();

        // Standing as it will once it has arrived: the prize is drawn larger than any raster of it made before.
        Foresee();
        _glitter.Play();
        _picture.MoveAnchoredY(6, BobSeconds).From(-2).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        Play(Arrival);
    }

    /// <summary>Celebrates an amount that was just paid, which takes the place of the words for a moment.</summary>
    public void Cheer(long amount)
    {
        _gain.Text = Money.Format(amount, signed: true);
        Play(Celebration);
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        _picture.KillTweens();
        _glitter.Stop();
    }
}
