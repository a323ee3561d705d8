/*
 * Launches the whole game, harms its files or its disk, and relaunches it to see what survives.
 * LaunchWithEveryFile first produces a file for every record, SaveFilesOf lists them, and SaveFile
 * reads, edits or rewrites one behind the game's back. Most relaunches kill the game, so that it
 * cannot repair a file from memory on its way out. The tests with a special disk replace
 * DataFolder.Current.Disk, either to make writes fail or to look at the wallet whenever its file
 * is swapped.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sambrola.Services;
using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>What the whole game makes of damaged files, and of dying between two writes.</summary>
public sealed class ProgressTests
{
    /// <summary>
    /// Matches a bare JSON number by its neighbours: a colon, bracket or comma before it and a
    /// comma or closing bracket after it. In {"Key":3} it finds the 3, but it leaves the digits of
    /// a quoted date alone.
    /// </summary>
    private const string Number = @"(?<=[:\[,])-?[\d.]+(?=[,\]}])";
    /// <summary>
    /// Takes in the quotation marks, so a replacement has to bring its own.
    /// </summary>
    private const string Date = @"""\d{4}-[^""]+""";

    private static readonly double Retry = DataFolder.RetryInterval.TotalSeconds;

    /// <summary>What each damage makes of one save file.</summary>
    private static readonly Dictionary<string, Action<SaveFile>> Damages = new()
    {
        ["truncated"] = file => file.Edit("(?<=^.{9}).*", ""),
        ["a word for every number"] = file => file.Edit(Number, "\"many\""),
        ["every number -1"] = file => file.Edit(Number, "-1"),
        ["every number 99"] = file => file.Edit(Number, "99"),
        ["every number the largest int"] = file => file.Edit(Number, "2147483647"),
        ["every list null"] = file => file.Edit(@"\[[^\[\]]*\]", "null"),
        ["every list of one null"] = file => file.Edit(@"\[[^\[\]]*\]", "[null]"),
        ["every date the first"] = file => file.Edit(Date, "\"0001-01-01T00:00:00\""),
        ["every date the last"] = file => file.Edit(Date, "\"9999-12-31T23:59:59\""),
        ["random bytes"] = file => File.WriteAllBytes(
            file.Path, [.. Enumerable.Range(file.Path.Length, 400).Select(i => (byte)(i * i * 31 + 7))]),

        // The preferences are not scrambled, so there is no key of theirs to get wrong.
        ["another key"] = file => file.Rescramble(BuildSettings.SaveScrambleKey ^ 0x2C6),
        ["a folder in its place"] = file =>
        {
            // The folder gets a subfolder, so a plain Directory.Delete, which needs an empty
            // folder, cannot clear it away.
            File.Delete(file.Path);
            Directory.CreateDirectory(System.IO.Path.Combine(file.Path, "inside"));
        },
    };

    /// <summary>
    /// Taken from the dictionary, so a new damage gets its test without further work.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void WithEveryFileDamagedTheGameStartsOpensItsDialogsAndDeals(string damage)
    {
        using var game = LaunchWithEveryFile();
        // The list is fixed before the damage is done. Listing again later would miss the files
        // that have become folders, and the counts below need them.
        var files = SaveFilesOf(game).ToList();
        files.ForEach(Damages[damage]);
        // Read after the damage, to compare with the copy kept aside. It is null only when a
        // folder has taken the file's place.
        var preferences = File.Exists(PreferencesFile.Path) ? File.ReadAllBytes(PreferencesFile.Path) : null;

        game.Relaunch(killed: true);
        game.RunUntil(() => game.Stage.Scene is Dialog { IsOpen: true });
        // Damage can wipe out the record of earlier launches, and the game then opens the table as
        // on a first launch. One more launch leads to the home screen.
        if (game.Stage.Scene is GameScene)
            game.Relaunch();
        game.ReachHome();
        Open<ShopDialog>();
        Open<SettingDialog>();
        Open<StatisticsDialog>();
        Open<DailyQuestDialog>();
        Open<HourlyGiftDialog>();
        Open<VipDialog>();
        // Damage may have left any amount in the wallet, so the chips for the table are set here.
        Database.PlayerData.Chip = 60_000;
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();

        // Until it is set aside, a damaged preferences file is the only copy of a purchase that is owed.
        var keptAside = Directory.GetFiles(game.DataRoot, "preferences.json.*.unreadable");
        if (preferences is null)
        {
            // Every file was replaced by a folder, so each must be set aside and logged once.
            Assert.Equal(files.Count, Directory.GetDirectories(game.DataRoot, "*.unreadable").Length);
            Assert.Equal(files.Count, game.Logged.Count(entry => entry.Message.Contains("is a folder, not a file")));
        }
        else if (SaveFile.IsReadable(preferences))
            Assert.Empty(keptAside);
        else
            Assert.Equal(preferences, File.ReadAllBytes(Assert.Single(keptAside)));
        Assert.True(File.Exists(SaveFiles.PathOf(nameof(PlayerData))), "the wallet is saved again");

        // Require creates the dialog if needed. Showing it reads the damaged records, and
        // dismissing it clears the way for the next one.
        void Open<T>() where T : Dialog
        {
            ServiceLocator.Require<T>().Show();
            game.Dismiss();
        }
    }

    /// <summary>Damage anywhere in the preferences keeps the purchase that is owed, which is delivered once.</summary>
    [Theory]
    [InlineData("{\"broken", "")]
    [InlineData("", "\"broken\":")]
    [InlineData("\"a\":\"b\",\u0001\"", ",{}]")]
    public void ADamagedPreferencesFileStillOwesItsPurchase(string before, string after)
    {
        using var game = LaunchWithEveryFile();
        // The values are strings, so the text ends in a quotation mark and Trim removes only the
        // outer braces. The damage then goes in before or after the intact pairs.
        var pairs = File.ReadAllText(PreferencesFile.Path).Trim('{', '}');
        File.WriteAllText(PreferencesFile.Path, "{" + before + pairs + after + "}");

        // The second launch must find the purchase settled: the same coins and still a count of 1.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch(killed: true);
            game.ReachHome();
            Assert.Equal((CoinPack.All[0].Coins + 40, 1), (Database.PlayerData.Coin, Database.TrackingSaveData.PurchaseCount));
        }
    }

    /// <summary>How a damaged wallet is set aside on a disk that is full from the launch.</summary>
    public static TheoryData<string> FullDisks => ["moved aside at once", "held, so copied once there is room", "held, and a copy cut short"];

    [Theory]
    [MemberData(nameof(FullDisks))]
    public void ADamagedRecordThatCannotBeSetAsideHoldsTheActAfterItUntilAllOfItIsSaved(string setAside)
    {
        using var game = HeadlessGame.Launch(chips: 0, matches: 9);
        var (wallet, gifts) = (SaveFiles.PathOf(nameof(PlayerData)), SaveFiles.PathOf("HourlyGiftDialog"));
        // A fixed pattern of 4,000 bytes that cannot be read as a wallet, so the copy can be
        // compared in full at the end.
        byte[] damaged = [.. Enumerable.Range(0, 4000).Select(i => (byte)(i * i * 31 + 7))];
        File.WriteAllBytes(wallet, damaged);
        byte[]? Gifts() => File.Exists(gifts) ? File.ReadAllBytes(gifts) : null;
        var giftsBefore = Gifts();
        // The case names are read here: one starting with "move" gives a full disk that still
        // allows moving files, and the others hold the wallet in place. One ending in "short"
        // leaves room for 2,000 of the 4,000 bytes, so the copy breaks off halfway. Renaming a
        // case can therefore change what it tests.
        CrowdedDisk Full() => setAside[..4] == "move"
            ? new CrowdedDisk()
            : new CrowdedDisk(room: setAside.EndsWith("short") ? damaged.Length / 2 : 0, held: wallet);

        // Twice: a kill drops the claim that the disk never had, and the gift is offered again.
        var disk = Full();
        for (var launch = 0; launch < 2; launch++)
        {
            // The disk is set before the launch, so startup already runs on a full one. The
            // variable keeps the latest disk, which is freed below.
            game.Relaunch(() => DataFolder.Current.Disk = disk = Full(), killed: true);
            game.ReachHome();
            // A wallet that can be moved is set aside in the first launch, and the second must not
            // add another. A held one stays where it is, without even a partial copy.
            Assert.Equal(setAside[..4] == "move" ? 1 : 0, Directory.GetFiles(game.DataRoot, "*.unreadable").Length);
            Assert.Empty(Directory.GetFiles(game.DataRoot, "*.tmp"));

            ClaimGift(game);
            // The chips are credited in memory, but the gift file must not change yet. If it did,
            // a kill would leave the gift marked as taken while its chips were lost.
            Assert.Equal((1_000, giftsBefore), (Database.PlayerData.Chip, Gifts()));
            Assert.True(SaveMark.Instance.IsShown);
        }

        // Three retries pass without success, so the game must not announce that saving works
        // again. Once there is room, the next retry has to do it.
        Assert.DoesNotContain(Localization.GetLocalizeString("notice_saves_back"), game.NoticesDuring(3 * Retry));
        disk.Free();
        Assert.Contains(Localization.GetLocalizeString("notice_saves_back"), game.NoticesDuring(Retry + 1));
        Assert.False(SaveMark.Instance.IsShown);
        // A retry must not make another copy of a record that is already set aside.
        Assert.True(disk.Written.Count(name => name.EndsWith(".unreadable", StringComparison.Ordinal)) <= 1);

        // After this kill only the disk counts: the chips, the claimed gift and the whole damaged
        // wallet must all be there.
        game.Relaunch(killed: true);
        game.ReachHome();
        Assert.Equal(1_000, Database.PlayerData.Chip);
        Assert.NotEqual(giftsBefore, Gifts());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataRoot, "*.unreadable"))));
    }

    [Fact]
    public void AWriteCutShortInEveryFileLeavesTheRecordsOfTheLastWholeOne()
    {
        using var game = LaunchWithEveryFile();
        foreach (var file in SaveFilesOf(game))
        {
            // Sets every number to 7 and writes half of the text to the .tmp file, as if the game
            // had died while saving. The real file stays whole.
            var next = Regex.Replace(file.Read(), Number, "7");
            file.Write(next[..(next.Length / 2)], file.Path + ".tmp");
        }

        game.Relaunch(killed: true);
        game.ReachHome();
        // These are the 3 keys and 9 matches of the launch; a 7 would mean that an unfinished
        // write had been used.
        Assert.Equal((3, 9), (Database.PlayerData.Key, Database.GamePlayData.CasinoModePlayedCount));
        // A leftover .tmp file is not a damaged record, so nothing may be set aside for it.
        Assert.Empty(Directory.GetFiles(game.DataRoot, "*.unreadable"));
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();
        Assert.Equal("3♠ 4♦", game.Hand);

        // The leftovers must not block later saves either.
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
        // Watching starts after the shop is open, so the list holds only what the purchase writes.
        var onDisk = WatchWalletFile();

        game.Click(game.BuyButtonOf(pack));

        // One distinct state means that the price and the chips reached the disk in the same
        // write. Saving after the payment alone would add a state with 0 chips.
        Assert.Equal([(100 - pack.price, pack.TotalValue)], onDisk.Distinct());
    }

    [Fact]
    public void TheFirstLaunchGiftReachesTheDiskWhole()
    {
        using var game = HeadlessGame.Install();
        var onDisk = WatchWalletFile();

        ServiceLocator.Require<SceneSwitcher>().LoadHomeScene(CategoryKeys.Home, showInterstitial: false);
        game.WaitForScene(Constant.SCENE_HOME);

        // Coins and chips must arrive together. A kill between two separate writes would leave
        // half a gift.
        Assert.Equal([(Constant.FTUE_COIN_VALUE, Constant.FTUE_CHIP_VALUE)], onDisk.Distinct());
    }

    /// <summary>A saved match, a file for every record of the game, and preferences that hold the remote
    /// configuration and a purchase that is owed.</summary>
    private static HeadlessGame LaunchWithEveryFile()
    {
        // The remote configuration has to be in place before the launch that fetches it, hence the
        // callback.
        var game = HeadlessGame.Launch(matches: 9, keys: 3, prepare: () => File.WriteAllText(
            DataFolder.Current.PathOf(LocalRemoteConfig.FileName),
            new JsonObject
            {
                [RemoteConfig.GAME_LOADING_TIME] = 3,
                [RemoteConfig.AD_CONFIG_KEY] = Resources.LoadText("Data/sambrola_android"),
            }.ToJsonString()));
        game.SavePosition(PointMode.Casino, "3♠ 4♦", "5♠ 6♦", "7♠ 8♦", "9♠ 10♦");
        // Saved one by one, because a game that has just started may not have written these
        // records yet. The new ones hold only their defaults.
        Savable[] others =
        [
            VipData.Data, DailyQuestData.Data, HourlyGiftManager.SavedData,
            new Script.Spinner.Spinner.SaveData(), new GiftEncourage.SaveData(),
        ];
        Array.ForEach(others, record => record.Save());
        Database.SaveAll();
        // Leaves a purchase unfinished, for the next launch to deliver.
        LocalStore.Current.Unfinished = [CoinPack.All[0].ProductId];
        return game;
    }

    private static void ClaimGift(HeadlessGame game)
    {
        // Two hours go by first, so that a gift is ready.
        game.Skip(TimeSpan.FromHours(2));
        game.Click(game.Find<HourlyGiftButton>());
        game.ClaimHourlyGift();
        game.Dismiss();
    }

    /// <summary>
    /// Lists the .dat files on disk and adds the preferences without checking that they exist. The
    /// listing is repeated whenever the sequence is enumerated.
    /// </summary>
    private static IEnumerable<SaveFile> SaveFilesOf(HeadlessGame game) =>
        Directory.GetFiles(game.DataRoot, "*.dat").Select(path => new SaveFile(path, IsScrambled: true))
            .Append(PreferencesFile);

    private static SaveFile PreferencesFile => new(DataFolder.Current.PathOf("preferences.json"), IsScrambled: false);

    /// <summary>What a relaunch would have found at each swap of the wallet file.</summary>
    private static List<(long Coin, long Chip)> WatchWalletFile()
    {
        // The list is returned empty and fills up as the game saves, so the caller has to act
        // before reading it.
        List<(long, long)> states = [];
        DataFolder.Current.Disk = new DiskSpy(name =>
        {
            if (name != $"{nameof(PlayerData)}.dat")
                return;
            var file = JsonNode.Parse(SaveFiles.Read(nameof(PlayerData)));
            // A missing amount counts as 0, so a wallet without one still gives a state.
            states.Add(((long?)file?["Coin"] ?? 0, (long?)file?["Chip"] ?? 0));
        });
        return states;
    }

    /// <summary>A file that the game saves: a scrambled record, or the preferences, which are plain JSON.</summary>
    private sealed record SaveFile(string Path, bool IsScrambled)
    {
        /// <summary>Whether the preferences' reader takes these bytes for its texts by key.</summary>
        public static bool IsReadable(byte[] preferences)
        {
            try
            {
                // Only a JsonException counts as unreadable; the result itself is not needed.
                JsonSerializer.Deserialize<Dictionary<string, string>>(preferences);
                return true;
            }
            catch (JsonException)
            {
                return false;
            }
        }

        /// <summary>
        /// Scrambling a text twice gives it back, so the same call serves for reading and writing.
        /// </summary>
        public string Read() => IsScrambled ? SaveFiles.Scramble(File.ReadAllText(Path)) : File.ReadAllText(Path);

        /// <summary>
        /// Another path lets a test write a .tmp file in the same form as the real one.
        /// </summary>
        public void Write(string text, string? path = null) =>
            File.WriteAllText(path ?? Path, IsScrambled ? SaveFiles.Scramble(text) : text);

        /// <summary>Damages what the file holds: a record's JSON, or each text of the preferences, where the
        /// remote configuration keeps its numbers, lists and dates.</summary>
        public void Edit(string pattern, string damage)
        {
            if (IsScrambled)
            {
                Write(Regex.Replace(Read(), pattern, damage));
                return;
            }

            // The pattern is applied to each value and not to the whole file, so the keys and the
            // outer JSON stay valid. Truncation, for example, leaves nine characters of every
            // text.
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(Read())!;
            Write(JsonSerializer.Serialize(
                texts.ToDictionary(text => text.Key, text => Regex.Replace(text.Value, pattern, damage))));
        }

        /// <summary>Scrambles a record with another key, as another build would. The preferences stay as they
        /// are.</summary>
        public void Rescramble(int key)
        {
            // Read removes the game's own scrambling first, so the file ends up scrambled with the
            // other key alone.
            if (IsScrambled)
                File.WriteAllText(Path, Savable.EncryptDecrypt(Read(), key));
        }
    }
}
