/*
 * Drives the debug console as a tester would, by tapping the hidden button and typing lines, and
 * reads the effects from the wallet, the debug settings and the log. Most tests launch the whole
 * game, whose console holds only the game's commands. The last one keeps a bare console on a small
 * stage with two empty scenes, where the general commands for scenes, preferences and time are
 * available.
 */
using Sambrola.Startup;
using Sambrola.Tools;

namespace Sambrola.Tests;

public sealed class CheatTests
{
    /// <summary>
    /// Read afresh from the database at each use, so it shows the balance at that moment.
    /// </summary>
    private static (long Chip, long Coin, long Key) Wallet =>
        (Database.PlayerData.Chip, Database.PlayerData.Coin, Database.PlayerData.Key);

    [Fact]
    public void EnoughTapsOpenOneConsoleThatHoldsOnlyTheGamesCommands()
    {
        using var game = HeadlessGame.Launch();
        game.TapTheHiddenButton(CheatActivateButton.MAX_CLICK_COUNT - 1);
        Assert.Empty(game.All<DebugConsole>());

        // The first of these taps completes the count. The other two must not open a second
        // console, or Single below would throw.
        game.TapTheHiddenButton(3);

        Assert.Equal(
            "help coin chip key clear_coin clear_chip clear_key autoplay pass fast win nodialog score cheat card",
            string.Join(' ', game.All<DebugConsole>().Single().Commands.Names));
        game.Run(3);
        Assert.Contains("33.3 ms (30 fps)", game.Texts);
    }

    [Fact]
    public void CommandsClampTheirNumbersAndBadLinesChangeNothing()
    {
        using var game = HeadlessGame.Launch(chips: 1000, coins: 5);
        game.TapTheHiddenButton();

        // The refused lines include a missing number, a word, a number beyond int, a surplus
        // argument and a command that this console lacks. Among the cards, AAAAA asks for a fifth
        // ace and the last line for 14 cards, one more than a hand.
        game.Cheat("chip", "chip lots", "chip 99999999999", "clear_chip now", "time.scale 0", "fast", "score 3");
        game.Cheat("card", "card AAAAA", "card 3x4", "card 33334444555566");
        Assert.Equal((1000, 5, 0), Wallet);
        Assert.Null(Config.Debug_CustomCollection);
        Assert.Equal(9, game.Logged.Count(entry => entry.Severity == LogSeverity.Error));

        // Numbers out of range are clamped: 1000 - 5000 chips gives 0, seat 7 becomes 3, seat -1
        // becomes 0, and 150 percent becomes 100.
        game.Cheat("chip -5000", "clear_coin", "key 2", "pass 7", "pass -1", "win 150");
        Assert.Equal((0, 0, 2), Wallet);
        Assert.Equal([true, false, false, true], Database.DebugMode.Players_Pass);
        Assert.Equal(100, Config.Debug_InstantWinRate);

        // The second call switches off what the first switched on, and the win rate ends at 30
        // instead of the 100 set above.
        game.Cheat("cheat", "cheat");
        Assert.False(Database.DebugMode.Player_AutoPlay || Database.DebugMode.NoDialogAndAds);
        Assert.Equal(30, Config.Debug_InstantWinRate);
    }

    [Fact]
    public void AtTheTableCheatsDealScoreAndPlayMatchAfterMatch()
    {
        using var game = HeadlessGame.Launch(chips: 1_000_000);
        game.TapTheHiddenButton();
        // The cards must be chosen before sitting down, since the deal uses them. Equal ranks take
        // their suits in the order ♠ ♣ ♦.
        game.Cheat("card 333777899JQKA", "nodialog");
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();
        Assert.Equal("3♠ 3♣ 3♦ 7♠ 7♣ 7♦ 8♠ 9♠ 9♣ J♠ Q♠ K♠ A♠", game.Hand);

        game.Cheat("score 2", "autoplay", "fast");
        game.Run(1);
        Assert.Equal(1_010_000, Wallet.Chip);

        game.Click(game.Find<Button>(button => button.Name == "Close"));
        // Only this one move is made by hand; autoplay must then carry the game through to the
        // third match.
        game.PlayAMove();
        game.RunUntil(() => Database.GamePlayData.MatchCount == 3, within: 600);
    }

    [Fact]
    public void AFreshConsoleLoadsScenesAndEditsPreferences()
    {
        var scenes = new Dictionary<string, Func<Node>> { ["A"] = () => new Node(), ["B"] = () => new Node() };
        using var host = new HeadlessHost(new GameSetup(scenes, "A"));
        var commands = Stage.Keep(new DebugConsole()).Commands;

        // The third line is not a number and must leave the stored 3 alone.
        foreach (var line in (string[])["scene.load B", "prefs.int level 3", "prefs.int level x", "time.scale 2"])
            commands.Run(line);

        Assert.Equal(("B", "3", 2f), (host.Stage.SceneName, Preferences.Get("level"), GameTime.Current.Scale));
    }
}
