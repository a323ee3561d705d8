using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>What the whole game makes of damaged files, and of dying between two writes.</summary>
public sealed class ProgressTests
{
    private const string Number = @"(?<=[:\[,])-?[\d.]+(?=[,\]}])";
    private const string Date = @"""\d{4}-[^""]+""";

    [Theory]
    [InlineData("(?<=^.{9}).*", "")]
    [InlineData(Number, "\"many\"")]
    [InlineData(Number, "-1")]
    [InlineData(Number, "99")]
    [InlineData(Number, "2147483647")]
    [InlineData(@"\[[^\[\]]*\]", "null")]
    [InlineData(@"\[[^\[\]]*\]", "[null]")]
    [InlineData(Date, "\"0001-01-01T00:00:00\"")]
    [InlineData(Date, "\"9999-12-31T23:59:59\"")]
    public void WithEveryFileDamagedTheGameStartsOpensItsDialogsAndDeals(string pattern, string damage)
    {
        using var game = HeadlessGame.Launch(matches: 9, keys: 3);
        game.SavePosition(PointMode.Casino, "3♠ 4♦", "5♠ 6♦", "7♠ 8♦", "9♠ 10♦");
        Savable[] others =
        [
            VipData.Data, DailyQuestData.Data, HourlyGiftManager.SavedData,
            new Script.Spinner.Spinner.SaveData(), new GiftEncourage.SaveData(),
        ];
        Array.ForEach(others, record => record.Save());
        Database.SaveAll();
        foreach (var name in Directory.GetFiles(game.DataRoot, "*.dat").Select(file => Path.GetFileName(file)[..^4]))
            SaveFiles.Write(name, Regex.Replace(SaveFiles.Read(name), pattern, damage));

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

    /// <summary>What a relaunch would have found at each change of the wallet.</summary>
    private static List<(long Coin, long Chip)> WatchWalletFile()
    {
        List<(long, long)> states = [];
        EventManager.Subscribe(nameof(PlayerDataChangedEvent), (_, _) =>
        {
            var file = JsonNode.Parse(SaveFiles.Read(nameof(PlayerData)));
            states.Add(((long?)file?["Coin"] ?? 0, (long?)file?["Chip"] ?? 0));
        });
        return states;
    }
}
