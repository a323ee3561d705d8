using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>What the whole game makes of damaged files, and of dying between two writes.</summary>
public sealed class ProgressTests
{
    private const string Number = @"(?<=[:\[,])-?[\d.]+(?=[,\]}])";
    private const string Date = @"""\d{4}-[^""]+""";

    /// <summary>What each damage makes of one save file, given its name.</summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = name => Edit(name, "(?<=^.{9}).*", ""),
        ["a word for every number"] = name => Edit(name, Number, "\"many\""),
        ["every number -1"] = name => Edit(name, Number, "-1"),
        ["every number 99"] = name => Edit(name, Number, "99"),
        ["every number the largest int"] = name => Edit(name, Number, "2147483647"),
        ["every list null"] = name => Edit(name, @"\[[^\[\]]*\]", "null"),
        ["every list of one null"] = name => Edit(name, @"\[[^\[\]]*\]", "[null]"),
        ["every date the first"] = name => Edit(name, Date, "\"0001-01-01T00:00:00\""),
        ["every date the last"] = name => Edit(name, Date, "\"9999-12-31T23:59:59\""),
        ["random bytes"] = name => File.WriteAllBytes(
            SaveFiles.PathOf(name), [.. Enumerable.Range(name.Length, 400).Select(i => (byte)(i * i * 31 + 7))]),
        ["another key"] = name => File.WriteAllText(
            SaveFiles.PathOf(name), Savable.EncryptDecrypt(SaveFiles.Read(name), BuildSettings.SaveScrambleKey ^ 0x2C6)),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void WithEveryFileDamagedTheGameStartsOpensItsDialogsAndDeals(string damage)
    {
        using var game = HeadlessGame.Launch(matches: 9, keys: 3);
        SaveEveryRecord(game);
        foreach (var name in SaveFileNames(game))
            Damages[damage](name);

        game.Relaunch(killed: true);
        game.RunUntil(() => game.Stage.Scene is Dialog { IsOpen: true });
        if (game.Stage.Scene is GameScene)
            game.Relaunch();
        game.ReachHome();
        Open<ShopDialog>();
        Open<SettingDialog>();
        Open<StatisticsDialog>();
        Open<DailyQuestDialog>();
        Open<HourlyGiftDialog>();
        Open<VipDialog>();
        Database.PlayerData.Chip = 60_000;
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();

        void Open<T>() where T : Dialog
        {
            ServiceLocator.Require<T>().Show();
            game.Dismiss();
        }
    }

    [Fact]
    public void AWriteCutShortInEveryFileLeavesTheRecordsOfTheLastWholeOne()
    {
        using var game = HeadlessGame.Launch(matches: 9, keys: 3);
        SaveEveryRecord(game);
        foreach (var name in SaveFileNames(game))
        {
            var next = Regex.Replace(SaveFiles.Read(name), Number, "7");
            File.WriteAllText(SaveFiles.PathOf(name) + ".tmp", SaveFiles.Scramble(next[..(next.Length / 2)]));
        }

        game.Relaunch(killed: true);
        game.ReachHome();
        Assert.Equal((3, 9), (Database.PlayerData.Key, Database.GamePlayData.CasinoModePlayedCount));
        Assert.Empty(Directory.GetFiles(game.DataRoot, "*.unreadable"));
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();
        Assert.Equal("3♠ 4♦", game.Hand);

        Database.PlayerData.Key = 5;
        game.Relaunch(killed: true);
        game.ReachHome();
        Assert.Equal(5, Database.PlayerData.Key);
    }

    [Fact]
    public void CoinsAreNeverOnDiskAsSpentWithoutWhatTheyBought()
    {
        using var game = HeadlessGame.Launch(chips: 0, coins: 100);
        var pack = ShopItems.Chips.First(item => !item.IsFree);
        game.OpenShop("chips");
        var onDisk = WatchWalletFile();

        game.Click(game.BuyButtonOf(pack));

        Assert.Equal([(100 - pack.price, pack.TotalValue)], onDisk.Distinct());
    }

    [Fact]
    public void TheFirstLaunchGiftReachesTheDiskWhole()
    {
        using var game = HeadlessGame.Install();
        var onDisk = WatchWalletFile();

        ServiceLocator.Require<SceneSwitcher>().LoadHomeScene(CategoryKeys.Home, showInterstitial: false);
        game.WaitForScene(Constant.SCENE_HOME);

        Assert.Equal([(Constant.FTUE_COIN_VALUE, Constant.FTUE_CHIP_VALUE)], onDisk.Distinct());
    }

    /// <summary>A saved match, and a file for every record of the game.</summary>
    private static void SaveEveryRecord(HeadlessGame game)
    {
        game.SavePosition(PointMode.Casino, "3♠ 4♦", "5♠ 6♦", "7♠ 8♦", "9♠ 10♦");
        Savable[] others =
        [
            VipData.Data, DailyQuestData.Data, HourlyGiftManager.SavedData,
            new Script.Spinner.Spinner.SaveData(), new GiftEncourage.SaveData(),
        ];
        Array.ForEach(others, record => record.Save());
        Database.SaveAll();
    }

    private static IEnumerable<string> SaveFileNames(HeadlessGame game) =>
        Directory.GetFiles(game.DataRoot, "*.dat").Select(file => Path.GetFileName(file)[..^4]);

    private static void Edit(string name, string pattern, string damage) =>
        SaveFiles.Write(name, Regex.Replace(SaveFiles.Read(name), pattern, damage));

    /// <summary>What a relaunch would have found at each swap of the wallet file.</summary>
    private static List<(long Coin, long Chip)> WatchWalletFile()
    {
        List<(long, long)> states = [];
        DataFolder.Current.Disk = new DiskSpy(name =>
        {
            if (name != $"{nameof(PlayerData)}.dat")
                return;
            var file = JsonNode.Parse(SaveFiles.Read(nameof(PlayerData)));
            states.Add(((long?)file?["Coin"] ?? 0, (long?)file?["Chip"] ?? 0));
        });
        return states;
    }
}
