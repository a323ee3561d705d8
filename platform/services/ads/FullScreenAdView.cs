/*
 * Connects the controls built by LayOut to a FullScreenShow, which owns the clock and the closing.
 * For a rewarded show, OnCreate locks the continue button and CountDown polls the show every frame
 * until the gift opens.
 */
namespace Sambrola.Services;

/// <summary>A placeholder interstitial or rewarded video. It covers the game until it is closed.</summary>
public sealed partial class FullScreenAdView : Node
{
    private readonly FullScreenShow _show;
    private int _secondsShown;

    internal FullScreenAdView(FullScreenShow show)
    {
        _show = show;
        LayOut();
        Poster.PointerClicked += _ => show.Click();
        CloseButton.Clicked += show.Close;
        ContinueButton.Clicked += show.Close;
    }

    protected override void OnCreate()
    {
        if (!_show.IsRewarded)
            return;

        ContinueButton.Interactable = false;
        EveryFrame(CountDown);
        CountDown();
    }

    private static string Text(string key) => Stage.Current.Translate(key);

    private void CountDown()
    {
        _progress.Value = 1 - (float)(_show.SecondsLeft / FullScreenShow.RewardSeconds);
        // Rounded up, so 4.2 seconds left reads 5 while the bar stands at 0.16, and zero appears
        // only when the time is up.
        var seconds = _show.HasEarnedReward ? 0 : (int)Math.Ceiling(_show.SecondsLeft);
        // Text changes once per whole second, and OpenGift runs on the step to zero rather than
        // every frame after it.
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        if (seconds > 0)
            _status.Text = string.Format(Text("ad_reward_countdown"), seconds);
        else
            OpenGift();
    }

    private void OpenGift()
    {
        _status.Text = Text("ad_reward_ready");
        ContinueButton.Interactable = true;
        _gift.Sprite = Theme.Art["icon-gift-open"];
        _gift.Scaled(0.6f).ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
    }
}
