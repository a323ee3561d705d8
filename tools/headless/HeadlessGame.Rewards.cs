namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>The lucky draw's cards, in reading order.</summary>
    public LuckyDrawCard[] LuckyCards => [.. All<LuckyDrawCard>()];

    /// <summary>Plays a short Count-card match that the user wins by a point for each card of the opponents.</summary>
    public void WinCountingCards(params string[] opponents)
    {
        SitDownTo(PointMode.CountCard, ["A♥", .. opponents]);
        PlayToTheEnd();
    }

    /// <summary>Waits through the ads for the lucky draw, and then until its cards can be picked.</summary>
    public LuckyDraw ReachLuckyDraw()
    {
        WaitThroughAds(() => Dialog.TopMost is LuckyDraw);
        RunUntil(() => Texts.Contains(Localization.GetLocalizeString("lucky_draw_pick")), within: 10);
        return WaitFor<LuckyDraw>();
    }

    /// <summary>Clicks the top-most dialog's video button and sits through the video, or closes it early.</summary>
    public void TakeVideoOffer(bool toTheEnd = true)
    {
        Click(All<Image>(Dialog.TopMost).Single(image => image.Sprite?.Name == Theme.Video.Icon).WorldCenter);
        WatchVideo(toTheEnd);
    }
}
