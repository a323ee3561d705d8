/*
 * Checks what follows a finished match: the big win, the gift after losses, the lucky draw and the
 * chips each of them pays. Some tests play a prepared match and click through the dialogs in
 * order, while one pushes a game-over event straight into the dispatcher. The loss count lives in
 * saved data, so tests write it before launch to make a gift due, and kill the game to see what
 * had been stored by then.
 */
using Sambrola.Services;
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

public class MatchRewardTests
{
    private static long Chips => Database.PlayerData.Chip;
    private static int Losses => Savable.Loaded<GiftEncourage.SaveData>().LoseCount;

    [Fact]
    public void TheWholeQueueLeadsToTheNextDealWithEveryRewardInTheWallet()
    {
        // Three losses saved before the launch make the gift due, although the match that follows
        // is won.
        using var game = HeadlessGame.Launch(chips: 60_000, prepare: () => SaveLosses(3));
        game.WinCountingCards("3♣ 5♦", "4♣", "6♠");
        // The opponents are left with 2 + 1 + 1 cards, at 5,000 chips each.
        const int won = 4 * 5000;

        game.WaitFor<BigWin>();
        Assert.Contains(game.Texts, text => text.StartsWith("<color=white>") && text.Contains(" 20K "));
        Assert.Contains("40K", game.Texts);
        // Breaking the video off must leave only the plain win in the wallet, with the offer still
        // open for a second try.
        game.TakeVideoOffer(toTheEnd: false);
        Assert.Equal(60_000 + won, Chips);
        game.TakeVideoOffer();

        game.WaitFor<GiftEncourage>();
        Assert.Superset(new HashSet<string> { "2.5K", "5K" }, game.Texts.ToHashSet());
        game.TakeVideoOffer();

        game.ReachLuckyDraw();
        game.ClickText("lucky_draw_continue");
        game.Run(1);
        var prize = game.LuckyCards.Single(card => card.IsFrontCard).Prize;
        // The total below adds the amount to the chips, so the prize has to be one of chips.
        Assert.Equal(LuckyDrawData.RewardType.Chip, prize?.rewardType);

        game.WaitThroughAds(() => game.Table.CurrentState == StateType.DealingCards);
        Assert.True(game.Table.IsTopMost);
        // Killed without an orderly exit, so every reward must already have been saved.
        game.Relaunch(killed: true);
        // 60,000 + 20,000 + 40,000 for the finished video + 2,500 for the gift = 122,500, plus the
        // prize drawn.
        Assert.Equal(60_000 + won + 2 * won + 2500 + (prize?.rewardAmount ?? 0), Chips);
        Assert.Equal(0, Losses);
    }

    [Fact]
    public void AVideoCannotBeStartedFromADialogThatIsFadingOut()
    {
        using var game = HeadlessGame.Launch(vip: true);
        game.WinCountingCards("3♣", "4♣", "6♠");
        var dialog = game.WaitFor<BigWin>();

        game.ClickText("big_win_skip");
        game.ClickText("big_win_watch");

        // Still showing but no longer on top: the dialog is fading out, which is when the second
        // click arrived.
        Assert.True(dialog.IsShowing && game.Table.IsTopMost);
        game.WaitFor<LuckyDraw>();
        Assert.Empty(game.All<FullScreenAdView>());
    }

    /// <summary>
    /// Second place and frozen count as losses; first, freezing and instant win do not. A score
    /// match is not played for chips, so even second place leaves the count alone.
    /// </summary>
    [Theory]
    [InlineData(PointMode.Casino, PlayerRanking.SECOND, 1)]
    [InlineData(PointMode.CountCard, PlayerRanking.FROZEN, 1)]
    [InlineData(PointMode.Casino, PlayerRanking.FIRST, 0)]
    [InlineData(PointMode.Casino, PlayerRanking.FREEZING, 0)]
    [InlineData(PointMode.CountCard, PlayerRanking.INSTANT_WIN, 0)]
    [InlineData(PointMode.Score, PlayerRanking.SECOND, 0)]
    public void EveryChipMatchThatIsNotWonCountsFromStartUp(PointMode mode, PlayerRanking ranking, int losses)
    {
        using var game = HeadlessGame.Install();
        var match = Position(mode, "3♠", "4♠", "5♠", "6♠");
        match.PlayerStates[0].Ranking = ranking;

        var events = ServiceLocator.Require<EventDispatcher>();
        // No table is open and nothing has been played, so the count can rise only if its listener
        // is in place from start-up.
        events.Push(new StateEvent<GameOverEventArgs>(new(match)));
        events.Dispatch();

        Assert.Equal(losses, Losses);
        Assert.False(ServiceLocator.Require<GiftEncourage>().CanShow());
    }

    [Theory]
    [InlineData(true, 5000)]
    [InlineData(false, 0)]
    public void TheThirdLossBringsAGiftThatOnlyAVipTakesDoubled(bool vip, int gift)
    {
        using var game = HeadlessGame.Launch(vip: vip, prepare: () => SaveLosses(2));
        game.SitDownTo(PointMode.CountCard, "3♥ 5♥", "A♥", "4♣ 8♦", "6♠ 10♣");
        game.PlayToTheEnd();
        var dialog = game.WaitFor<GiftEncourage>();
        // Read with the gift already on show, so the chips lost in the match are not part of the
        // difference.
        var before = Chips;

        game.ClickText("gift_encourage_vip");
        if (vip)
        {
            // A second click on the closing dialog must not pay again: the gain stays at 5,000.
            game.ClickText("gift_encourage_vip");
        }
        else
        {
            // Without VIP the click leads to the VIP dialog and pays nothing. After dismissing it
            // the gift is on top again and still waiting.
            Assert.Empty(game.All<RewardButton>(game.WaitFor<VipDialog>()));
            game.Dismiss();
        }

        Assert.True(dialog.IsTopMost);
        game.Run(2);
        Assert.Equal((before + gift, !vip), (Chips, dialog.IsShowing));
    }

    [Fact]
    public void AGiftOnShowWhenTheGameDiesIsStillDueAtTheNextLaunch()
    {
        using var game = HeadlessGame.Launch(vip: true, prepare: () => SaveLosses(2));
        game.SitDownTo(PointMode.CountCard, "3♥ 5♥", "A♥", "4♣ 8♦", "6♠ 10♣");
        game.PlayToTheEnd();
        game.WaitFor<GiftEncourage>();

        game.Relaunch(killed: true);
        game.Step();
        // Showing the gift does not clear the count, so the third loss survives and the gift can
        // come up again.
        Assert.Equal(3, Losses);
        Assert.True(ServiceLocator.Require<GiftEncourage>().CanShow());
    }

    private static void SaveLosses(int count) => new GiftEncourage.SaveData { LoseCount = count }.Save();
}
