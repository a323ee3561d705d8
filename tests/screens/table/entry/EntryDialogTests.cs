/*
 * Checks the dialogs passed on the way to a table: the bet, the offer to resume and the score
 * target. Open takes a dialog from the service locator, fills it with callbacks, shows it and
 * waits for it. The callbacks write to a list, so a comparison with that list catches a wrong
 * answer as well as a second one. Dialog instances are reused, which is why stale data and clicks
 * during closing matter.
 */
namespace Sambrola.Tests;

public class EntryDialogTests
{
    /// <summary>
    /// The saved level is 2, a bet of 250K. Exactly 250,000 chips still cover it; 60,000 cover only
    /// 5K and 50K, so the start falls to level 1; 4,999 cover nothing, and the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(250_000, 2, 3)]
    [InlineData(60_000, 1, 2)]
    [InlineData(4_999, -1, 0)]
    public void TheBetStartsAtTheBestLevelThatTheChipsCover(long chips, int expected, int affordable)
    {
        using var game = HeadlessGame.Launch(chips: 5_000_000);
        var dialog = ServiceLocator.Require<BettingDialog>();
        // An earlier use, with more levels and more chips, leaves nothing behind.
        dialog.SetData(PointMode.Score, null);
        (Database.PlayerData.Chip, Database.SettingSaveData.CasinoBettingLevel) = (chips, 2);

        List<int> chosen = [];
        Open<BettingDialog>(game, bet => bet.SetData(PointMode.Casino, chosen.Add));
        Assert.Equal(["5K", "50K", "250K", "2.5M"], game.All<BettingLevel>().Select(level => level.Label.Text));
        Assert.Equal(affordable, game.All<BettingLevel>().Count(level => level.Interactable));
        // Level 3 costs 2.5M, beyond the chips of all three rows, so this click must not change
        // the choice.
        game.Click(dialog.Levels[3]);
        game.ClickText("ok");
        // The second click reaches a dialog that has already answered and must not add another
        // entry.
        game.ClickText("ok");

        Assert.Equal([expected], chosen);
    }

    [Fact]
    public void AnotherBetCanBePicked()
    {
        using var game = HeadlessGame.Launch(chips: 60_000);
        List<int> chosen = [];
        var dialog = Open<BettingDialog>(game, bet => bet.SetData(PointMode.CountCard, chosen.Add));
        // 60,000 chips cover the 50K of level 1, so this level can be picked.
        game.Click(dialog.Levels[1]);
        game.ClickText("ok");
        Assert.Equal([1], chosen);
    }

    [Theory]
    [InlineData(PointMode.Casino, "resume_continue", "resume", true)]
    [InlineData(PointMode.Score, "resume_new_game", "new", false)]
    public void ResumingNamesThePenaltyAndIsAnsweredOnce(PointMode mode, string button, string answer, bool costs)
    {
        using var game = HeadlessGame.Launch();
        // At level 1 the bet is 50K, and the 150K looked for below is three times that. Score mode
        // gets the same level to show that no such sum is named there.
        Database.SettingSaveData.CasinoBettingLevel = Database.SettingSaveData.ScoreBettingLevel = 1;
        List<string> answers = [];
        Open<ResumeDialog>(game, resume =>
            resume.SetData(mode, Betting.GetPenalty(mode), () => answers.Add("resume"), () => answers.Add("new")));
        Assert.Equal(costs, game.Texts.Any(text => text.Contains("150K")));

        game.ClickText(button);
        // In the Casino row this is the opposite button, so a late click could otherwise both
        // resume the match and throw it away.
        game.ClickText("resume_new_game");
        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData("51\npoints", 51)]
    [InlineData("Endless\npoints", -1)]
    public void ATargetIsPickedOnceInTheCurrentLanguage(string caption, int target)
    {
        using var game = HeadlessGame.Launch(language: Language.Vi);
        List<int> picked = [];
        Open<ScoreModeChooseDialog>(game, chooser => chooser.SetData(picked.Add));
        // The language changes while the chooser is open, so its captions must be rewritten in
        // place for the search below to find them.
        Localization.SetLanguage(Language.En);
        Database.SettingSaveData.Language = Language.En;

        // The position is kept because the second click must hit the same spot even once the
        // dialog is closing. Endless is reported as -1.
        var place = game.Find<Label>(label => label.Text == caption).WorldCenter;
        game.Click(place);
        game.Click(place);
        Assert.Equal([target], picked);
        Assert.Equal(target, ScoreModeChooseDialog.CurrentMaxPoint);
    }

    [Fact]
    public void AChooserClosedByItsCrossTakesNoChoiceWhileItFades()
    {
        using var game = HeadlessGame.Launch();
        List<int> chosen = [];

        CloseAndClick(Open<BettingDialog>(game, bet => bet.SetData(PointMode.Casino, chosen.Add)), "ok");
        CloseAndClick(Open<ScoreModeChooseDialog>(game, chooser => chooser.SetData(chosen.Add)), "draw_mode_31");

        Assert.Empty(chosen);

        void CloseAndClick(Dialog dialog, string choice)
        {
            // The position is taken before the cross is clicked, since the choice has to be aimed
            // at while the dialog fades.
            var place = game.All<Button>(dialog).Single(button => button.Name == choice).WorldCenter;
            game.Click(game.All<Button>(dialog).Single(button => button.Name == "Close"));
            game.Click(place);
            // Gives a late callback time to arrive before the list is checked or the next dialog
            // opens.
            game.Run(1);
        }
    }

    private static T Open<T>(HeadlessGame game, Action<T> fill) where T : Dialog
    {
        var dialog = ServiceLocator.Require<T>();
        fill(dialog);
        dialog.Show();
        return game.WaitFor<T>();
    }
}
