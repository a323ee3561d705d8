/*
 * Clicks through the settings dialog and compares the stored settings, the announced events and
 * what is drawn. Settings reads the current save data on each use, so it also serves after a
 * relaunch. A click changes a value and announces it immediately, whereas the test for saving
 * closes the dialog before it kills the game.
 */
namespace Sambrola.Tests;

public sealed class SettingDialogTests
{
    private static SettingSaveData Settings => Database.SettingSaveData;

    [Fact]
    public void ChangesAreAnnouncedAtOnceAndSavedOnClosing()
    {
        using var game = HeadlessGame.Launch();
        List<string> changes = [];
        game.Home.Subscribe<SettingsChangedEvent>(ev => changes.Add($"{ev.type}"));
        game.OpenSettings();

        // Each click must raise exactly one event, and the order of the captions fixes the order
        // of the expected names.
        foreach (var setting in "table card_face card_back difficulty sound music".Split())
            game.ClickText($"setting_{setting}");
        game.Click(game.All<SettingAvatarEntry>().ElementAt(4));

        Assert.Equal("Table FrontCard BackCard Difficulty SfxVolume MusicVolume Avatar".Split(), changes);
        game.Dismiss();
        game.Relaunch(killed: true);
        Assert.Equal(
            (1, 1, 1, 2, 0f, 0f, 4),
            (Settings.TableIndex, Settings.FrontCardStyleIndex, Settings.BackCardStyleIndex, Settings.GameDifficulty,
                Settings.SfxVolume, Settings.MusicVolume, Settings.AvatarIndex));

        game.ReachHome();
        game.OpenSettings();
        Assert.Equal(4, Assert.Single(game.All<SettingAvatarEntry>(), entry => entry.IsSelected).SiblingIndex);
        // Sound returns to full while music stays silent, so the two switches are independent.
        game.ClickText("setting_sound");
        Assert.Equal((1f, 0f), (Settings.SfxVolume, Settings.MusicVolume));
    }

    [Fact]
    public void TableAndDifficultyWrapAround()
    {
        // Both start at their highest value. The table wraps to 0, but the difficulty wraps to 1,
        // its lowest level.
        using var game = HeadlessGame.Launch(prepare: () => (Settings.TableIndex, Settings.GameDifficulty) = (4, 5));
        game.OpenSettings();

        game.ClickText("setting_table");
        game.ClickText("setting_difficulty");

        Assert.Equal((0, 1), (Settings.TableIndex, Settings.GameDifficulty));
        Assert.Equal("1", game.All<Label>(game.Find<DifficultyGauge>()).Single().Text);
    }

    [Fact]
    public void CardButtonsOfferOnlyStylesThatAreOwnedOrOnTrial()
    {
        using var game = HeadlessGame.Launch();
        Database.PlayerData.CardStyles[3].tryTime = 1;
        Settings.FrontCardStyleIndex = 2;
        var dialog = game.OpenSettings();

        // Style 2 is selected but not on offer, so the first click goes to style 0 rather than on
        // to 3. Then come 1 and the trial style 3, and the last click wraps around to 0.
        foreach (var expected in new[] { 0, 1, 3, 0 })
        {
            game.ClickText("setting_card_face");
            Assert.Equal((expected, 0), (Settings.FrontCardStyleIndex, Settings.BackCardStyleIndex));
            // The king of the chosen style must be drawn in the dialog, so the preview follows the
            // setting.
            var king = Constant.LoadFrontCardsAtlas(expected)["K-1"];
            Assert.Contains(game.All<Image>(dialog), image => image.Sprite == king);
        }
    }

    [Fact]
    public void TheOtherFlagTranslatesTheDialogAndTheScreenBehindIt()
    {
        using var game = HeadlessGame.Launch(language: Language.Vi);
        game.OpenSettings();

        game.Click(game.Find<Image>(image => image.Sprite == Theme.Art["flag-en"]).WorldCenter);

        Assert.Equal(Language.En, Settings.Language);
        Assert.Contains("Difficulty", game.Texts);
        Assert.Contains(game.All<Label>(game.Home), label => label.Text == "Shop");
        // A second change leads back to Vietnamese, which shows that an open dialog can be
        // translated more than once.
        game.ClickText("setting_language");
        Assert.Contains("Độ khó", game.Texts);
    }
}
