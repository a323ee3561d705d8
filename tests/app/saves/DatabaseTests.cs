/*
 * Checks the records that Database and VipData hold: their exact JSON on a fresh install, when
 * they are saved, how bad values are repaired on loading, and the rules for the wallet, free
 * claims and card shards. Changes go through the records' own properties and methods, and the
 * result is read back with SaveFiles or with Savable.Loaded, which builds a new record from the
 * file. Database is static, so each test that uses its records calls Database.Init under its own
 * host first.
 */
namespace Sambrola.Tests;

public sealed class DatabaseTests
{
    [Theory]
    [InlineData("PlayerData", """{"NickName":null,"Coin":0,"Chip":0,"Key":0,"CardStyles":[]}""")]
    [InlineData("SettingSaveData", """
        {"ScoreBettingLevel":0,"CasinoBettingLevel":0,"CountCardBettingLevel":0,"AvatarIndex":0,"TableIndex":0,
        "FrontCardStyleIndex":0,"BackCardStyleIndex":0,"GameDifficulty":1,"Language":0,"SfxVolume":1.0,
        "MusicVolume":1.0,"GameLoadingTime":5}
        """)]
    [InlineData("GamePlayData", """
        {"WinCount":0,"LoseCount":0,"ChopTwoCount":0,"InstantWinCount":0,"CasinoModePlayedCount":0,
        "CountCardModePlayedCount":0,"ScoreModePlayedCount":0}
        """)]
    [InlineData("GameModeSaveData", """
        {"ScoreModeSaveData":null,"CasinoModeSaveData":null,"CountCardModeSaveData":null}
        """)]
    [InlineData("ShopSaveData", """
        {"FreeChipWatchCount":0,"FreeKeyNextClaimTime":"2027-02-08T00:00:00~",
        "FreeChipNextClaimTime":"2027-02-08T00:00:00~"}
        """)]
    [InlineData("TrackingSaveData", """
        {"WatchRewardedAdCount":0,"WatchInterstitialAdCount":0,"PurchaseCount":0,"VisitShopCount":0,"LaunchGameCount":0,
        "Rated":false,"WatchAdCardStyleAtHomeRewarded":0,"WatchAdCardStyleAtGameRewarded":0,
        "WatchAdCardStyleAtShopRewarded":0,"AdClickCount":0,"InstalledDateTime":"0001-01-01T00:00:00",
        "AppOpenCountD1":0,"AppOpenCountD2":0,"AppOpenCountD3":0,"SpinnerSpinCount":0}
        """)]
    [InlineData("VipData", """
        {"VipActivated":false,"NextClaimKeyDateTime":"2027-02-08T09:00:00~",
        "NextClaimChipDateTime":"2027-02-08T09:00:00~"}
        """)]
    public void AFreshInstallWritesTheseKeysInThisOrder(string file, string json)
    {
        using var host = new HeadlessLoop();
        Database.Init();
        Database.SaveAll();
        VipData.Data.Save();

        // Compares text, not values, so a change in key order or number form fails. Line breaks in
        // the expected JSON are dropped, and "~" becomes the offset of the wall clock's zone: at
        // +07:00, "2027-02-08T00:00:00~" is read as "2027-02-08T00:00:00+07:00".
        Assert.Equal(json.ReplaceLineEndings("").Replace("~", $"{WallClock.Now:zzz}"), SaveFiles.Read(file));
    }

    [Fact]
    public void LosingTheFocusSavesEveryRecordForTheNextLaunch()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        Database.CreateSceneObject();
        // The card symbol takes two UTF-16 units, and saving scrambles each unit by itself, so
        // this also checks that a pair comes back whole.
        Database.PlayerData.NickName = "Đức 🂡";
        Database.PlayerData.CardStyles.AddRange([new() { shard = 3, tryTime = 2 }, new() { styleIndex = 1 }]);
        VipData.Data.SetActivateVip(true);
        host.Stage.SetFocus(false);
        Database.GamePlayData.WinCount = 4;
        Database.TrackingSaveData.InstalledDateTime = WallClock.Now;
        (Database.SettingSaveData.Language, Database.SettingSaveData.SfxVolume) = (Language.En, 0.3f);

        host.Stage.SetFocus(true);
        // Gaining the focus must not save. WinCount became 4 after the last save, so the file
        // still holds 0 until the focus is lost again below.
        Assert.Equal(0, Savable.Loaded<GamePlayData>().WinCount);
        host.Stage.SetFocus(false);
        host.Relaunch(Database.Init, killed: true);

        Assert.True(Database.PlayerData is { NickName: "Đức 🂡", CardStyles: [{ shard: 3, tryTime: 2 }, _] });
        Assert.True(Database.SettingSaveData is { Language: Language.En, SfxVolume: 0.3f });
        // The headless clock has not moved since the date was set, so a fresh reading must equal
        // the loaded one to the last tick.
        Assert.Equal((4, WallClock.Now), (Database.GamePlayData.WinCount, Database.TrackingSaveData.InstalledDateTime));
        Assert.True(VipData.Data.VipActivated);
        VipData.Data.SetActivateVip(false);
        Assert.Null(Database.PlayerData.GetOneAvailableToBuyCardStyle());
    }

    /// <summary>
    /// The change is the old chips minus the number asked for, so a gain is negative: 1000 - 1500 =
    /// -500. A request below zero is stored as 0, but the change still counts from the request:
    /// 1000 - (-20) = 1020, not 1000.
    /// </summary>
    [Theory]
    [InlineData(1500, 1500, -500)]
    [InlineData(-20, 0, 1020)]
    public void TheWalletIsSavedBeforeItsChangeIsPublished(long asked, long stored, long change)
    {
        using var host = new HeadlessLoop();
        var player = new PlayerData { Chip = 1000 };
        var heard = new List<(IGameEvent, bool)>();
        // The file is read inside the handler, at the moment of the event. Reading it after the
        // assignment would say nothing about which came first.
        EventManager.Subscribe("PlayerDataChangedEvent", (_, ev) =>
            heard.Add((ev, SaveFiles.Read("PlayerData").Contains($"\"Chip\":{stored},"))));

        player.Chip = asked;

        Assert.Equal([(new PlayerDataChangedEvent(PlayerDataChangedEvent.WhatChange.Chip, change), true)], heard);
    }

    [Fact]
    public void ValuesOutOfRangeLoadAsTheirDefaultsAndTheRestAsWritten()
    {
        using var host = new HeadlessLoop();
        SaveFiles.Write("SettingSaveData", """
            {"ScoreBettingLevel":4,"CasinoBettingLevel":4,"CountCardBettingLevel":-1,"AvatarIndex":6,"TableIndex":5,
             "FrontCardStyleIndex":4,"BackCardStyleIndex":3,"Language":2,"GameDifficulty":5}
            """);
        SaveFiles.Write("PlayerData", """{"Chip":9,"CardStyles":[{"owned":true},{"styleIndex":40,"owned":true}]}""");
        Database.Init();

        // Each property has its own range: 4 is kept as the score level but becomes 0 as the
        // casino level. Only the bad values are reset, so BackCardStyleIndex stays 3, and
        // GameDifficulty 5 is taken as written.
        Assert.True(Database.SettingSaveData is
        {
            ScoreBettingLevel: 4, CasinoBettingLevel: 0, CountCardBettingLevel: 0, AvatarIndex: 0, TableIndex: 0,
            FrontCardStyleIndex: 0, BackCardStyleIndex: 3, Language: Language.Vi, GameDifficulty: 5,
        });
        Assert.True(Database.PlayerData.FindCardStyle(1) is { styleIndex: 1, owned: true });
        Assert.Null(Database.PlayerData.FindCardStyle(-1));

        // A null list and a list holding only null both load as an empty list, and the chips
        // beside them survive.
        foreach (var styles in new[] { "null", "[null]" })
        {
            SaveFiles.Write("PlayerData", $$"""{"Chip":9,"CardStyles":{{styles}}}""");
            Assert.True(Savable.Loaded<PlayerData>() is { Chip: 9, CardStyles: [] });
        }
    }

    [Fact]
    public void FreeClaimsStartAgainAtMidnightAndNotOnARelaunch()
    {
        using var host = new HeadlessLoop();
        // Loads the shop from its file at each call, as a relaunch would, so claims made earlier
        // count only if they were saved. It tries one key and one chip claim more than a day
        // allows: one key and three chips succeed.
        bool[] ClaimAll()
        {
            var shop = Savable.Loaded<ShopSaveData>();
            return [shop.ClaimKey(), shop.ClaimKey(), .. Enumerable.Range(0, 4).Select(_ => shop.ClaimChip())];
        }

        Assert.Equal([true, false, true, true, true, false], ClaimAll());
        // Stops one second short of the next midnight: from 10:00:00 it advances 13:59:59. The
        // claims must still be refused there and come back with the second added below.
        host.Clock.Advance(WallClock.Now.Date.AddDays(1) - WallClock.Now - TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(true, ClaimAll());
        host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([true, false, true, true, true, false], ClaimAll());
    }

    [Fact]
    public void TheTwentyFifthShardMakesAStyleOwned()
    {
        // The first shard makes 24, which is not enough, and the second makes 25 and the style
        // owned. The third must leave the count at 25.
        var style = new CardStyleSaveData { shard = 23 };
        style.AddShard();
        Assert.False(style.owned);
        style.AddShard();
        style.AddShard();
        Assert.Equal((true, 25), (style.owned, style.shard));
    }
}
