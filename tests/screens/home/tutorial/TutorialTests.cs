/*
 * Checks the rules dialog and its playable demo. The printed examples are run through the game's
 * own Checker and Generator, so rules and play cannot drift apart unnoticed, while the other tests
 * open the dialog and click through it.
 */
namespace Sambrola.Tests;

public class TutorialTests
{
    [Fact]
    public void EveryExampleIsWhatItsRuleSays()
    {
        // Zip pairs these checks with the combinations by position, so the order must follow
        // TutorialRules.Combinations. It stops at the shorter list, leaving a surplus entry
        // unchecked.
        Func<Card[], bool>[] kinds =
            [Checker.double_sequence, Checker.four_of_a_kind, Checker.sequence, Checker.three_of_a_kind, Checker.pair];
        Assert.All(TutorialRules.Combinations.Zip(kinds), row => Assert.True(row.Second([.. row.First.Cards])));

        Assert.Equal(
            [
                InstantWin.DRAGON_HEAD, InstantWin.SAME_COLORS, InstantWin.SIX_SEQUENTIAL_PAIRS, InstantWin.SIX_PAIRS,
                InstantWin.FIVE_SEQUENTIAL_PAIRS, InstantWin.FOUR_TWOS, InstantWin.FOUR_THREES,
                InstantWin.THREE_SEQUENTIAL_PAIRS,
            ],
            TutorialRules.InstantWins.Select(rule =>
            {
                var combination = CardCollection.NULL;
                return new Generator(CardText.Cards(rule.Example)).FindInstantWinCombination(ref combination, true);
            }));
    }

    [Fact]
    public void ATabOpensItsPageAtTheTopAndTheNextOpeningFollowsTheLanguage()
    {
        using var game = HeadlessGame.Launch(language: Language.Vi);
        var rules = game.OpenRules();
        // Tab 0 is left scrolled and revisited third, so its offset must be reset when it is
        // opened again.
        rules.Pages[0].Offset = 200;
        foreach (var tab in (int[])[1, 2, 0, 3])
        {
            game.Click(rules.Tabs[tab]);
            Assert.Same(rules.Pages[tab], Assert.Single(game.All<ScrollView>(rules)));
            Assert.Equal(0, rules.Pages[tab].Offset);
            Assert.All(game.All<Label>(rules), label => Assert.NotEmpty(label.Text));
        }

        game.Dismiss();
        Localization.SetLanguage(Language.En);
        Database.SettingSaveData.Language = Language.En;
        game.OpenRules();
        Assert.Equal(8, game.All<TutorialEntryCardRow>().Count());
        Assert.Contains("Dragon run", game.Texts);
    }

    [Fact]
    public void TheDemoStartsOnceLeavesTheRulesBehindAndIsWon()
    {
        using var game = HeadlessGame.Launch();
        var rules = game.OpenRules();
        var play = game.Find<LocalizeButton>(button => button.Key == "tutorial_play").WorldCenter;
        game.Click(play);
        var demo = game.Mode;
        // Clicks the same spot again while the game scene is loading; a second demo would replace
        // the mode remembered above.
        game.Click(play);
        game.WaitForScene(Constant.SCENE_GAME);
        game.PlayUntilMyTurn();

        Assert.Same(demo, game.Mode);
        Assert.False(rules.IsShowing);
        Assert.NotEmpty(game.Find<ChatBox>().Text);
        Assert.Single(game.All<HandAnimation>());

        game.PlayOutMyHand();
        Assert.True(game.Match.PlayerStates[Config.DEFAULT_USER_INDEX].Ranking.IsFirstPlace());
    }
}
