/*
 * Checks how a card style lent by a video is given, counted down and taken back. The tests share
 * the static Database records, read through Styles and Chosen, so a HeadlessGame has to be
 * launched or installed before either is touched. Try plays the video path through the interface,
 * while the last test calls the expiry check directly on turn counts set by hand.
 */
namespace Sambrola.Tests;

public sealed class TryCardTests
{
    private const int Ancient = 2;
    private const int Pirate = 3;

    private static List<CardStyleSaveData> Styles => Database.PlayerData.CardStyles;

    private static (int Front, int Back) Chosen
    {
        get => (Database.SettingSaveData.FrontCardStyleIndex, Database.SettingSaveData.BackCardStyleIndex);
        set => (Database.SettingSaveData.FrontCardStyleIndex, Database.SettingSaveData.BackCardStyleIndex) = value;
    }

    [Fact]
    public void AVideoLendsAStyleForTwoDealsAcrossLaunches()
    {
        using var game = HeadlessGame.Launch(matches: 5);

        Try(game);

        Assert.Contains(Localization.Format("received_try_card", 2), game.Texts);
        foreach (var style in new[] { Ancient, Ancient, 0 })
        {
            game.Relaunch(killed: true);
            game.ReachHome();
            // Without a saved match, SitDown has to deal anew; a resumed one would use no turn and
            // the countdown would stand still.
            Database.GameModeSaveData.ClearSavedGame(PointMode.Casino);
            game.SitDown(PointMode.Casino);
            game.PlayUntilMyTurn();
            Assert.Equal((style, style), Chosen);
        }

        Assert.Equal((1, false), (Styles[Ancient].shard, Styles[Ancient].owned));
    }

    [Fact]
    public void AResumedMatchUsesNoTurn()
    {
        using var game = HeadlessGame.Launch();
        (Styles[Ancient].tryTime, Chosen) = (1, (Ancient, Ancient));

        // Only one turn is left, so a single expiry check here would put both sides back to style
        // 0.
        game.SitDownTo(PointMode.Casino, "A♥", "3♠", "5♠", "7♠");

        Assert.Equal((Ancient, Ancient), Chosen);
    }

    [Fact]
    public void TheLastShardGivesTheStyleForGood()
    {
        using var game = HeadlessGame.Launch(matches: 5, language: Language.En);
        // Styles 0 and 1 are owned from the start, so owning Ancient leaves Pirate as the only
        // style the button can still offer.
        Styles[Ancient].owned = true;
        Styles[Pirate].shard = Constant.CARD_STYLE_MAX_SHARD;

        Try(game);

        Assert.Contains("The Pirate card style is now yours!", game.Texts);
        game.Dismiss();
        Assert.False(TryCard.HasTryCardAvailable);
        Assert.Empty(game.All<TryCardStyleButton>());
    }

    /// <summary>
    /// Ancient starts with 1 turn and Pirate with 2. In the first row Ancient drops to 0, and the
    /// back goes to 0 with the front although style 1 had not run out.
    /// </summary>
    [Theory]
    [InlineData(Ancient, 1, 0, 0, 0, 2)]
    [InlineData(1, Pirate, 1, Pirate, 1, 1)]
    [InlineData(Ancient, Pirate, 0, 0, 0, 1)]
    [InlineData(1, 1, 1, 1, 1, 2)]
    public void OnlyChosenStylesUseATurnAndAnEndedTrialResetsBothSides(
        int front, int back, int frontAfter, int backAfter, int ancientTurns, int pirateTurns)
    {
        using var game = HeadlessGame.Install();
        (Styles[Ancient].tryTime, Styles[Pirate].tryTime, Chosen) = (1, 2, (front, back));

        TryCard.CheckTryCardExpired();

        Assert.Equal((frontAfter, backAfter), Chosen);
        Assert.Equal((ancientTurns, pirateTurns), (Styles[Ancient].tryTime, Styles[Pirate].tryTime));
    }

    private static void Try(HeadlessGame game)
    {
        game.Click(game.Find<TryCardStyleButton>());
        game.WatchVideo();
        // The dialog is up when this returns, so callers can read its texts at once.
        game.WaitFor<ConfirmDialog>();
    }
}
