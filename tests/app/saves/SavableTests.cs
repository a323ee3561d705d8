/*
 * Checks how a Savable record is written and read, and that no failure on the way loses the
 * player's data. A record is JSON with each UTF-16 unit scrambled, stored as UTF-8 under
 * DataFolder.Current; setting a PlayerData property saves it at once. A file that cannot be read
 * loads as defaults and is kept under a name ending in .unreadable before anything may replace it.
 * The last two tests cover IOHelper's plain JSON files and EncryptStream, which do not go through
 * Savable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Sambrola.Tests;

public sealed class SavableTests
{
    /// <summary>
    /// This is exactly what the writer gives for such a record, in key order and spacing, so it can
    /// be compared with a file as well as loaded from one.
    /// </summary>
    private const string Wallet = """{"NickName":"An","Coin":1,"Chip":2,"Key":3,"CardStyles":[]}""";

    /// <summary>
    /// Several of these go wrong only after good values: Coin is read as 1 before Chip fails on a
    /// word or on a number beyond long. Such a file must give a wholly default record, not a
    /// half-filled one. The last is sound JSON scrambled with a different key.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "truncated", Bytes(Wallet[..35]) },
        { "random bytes", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * i * 31 + 7))] },
        { "a wrong type after good values", Bytes("""{"Coin":1,"Chip":"many"}""") },
        { "too large a number", Bytes("""{"Coin":1,"Chip":99999999999999999999}""") },
        { "half a surrogate pair", Bytes("""{"Coin":1,"NickName":"\ud83d"}""") },
        { "null", Bytes("null") },
        { "an array", Bytes("[1]") },
        { "another key", Encoding.UTF8.GetBytes(Savable.EncryptDecrypt(Wallet, 77)) },
    };

    [Fact]
    public void TheFileIsTheScrambledJsonInUtf8AndNothingElse()
    {
        using var host = new HeadlessLoop();
        // The first name makes a longer file than the second, so bytes left over from the earlier
        // save would show. No Save call is needed, as the setter writes the file.
        _ = new PlayerData { NickName = "A far longer name than the next", Chip = long.MaxValue }.NickName = "Ánh";

        var json = """{"NickName":"Ánh","Coin":0,"Chip":9223372036854775807,"Key":0,"CardStyles":[]}""";
        var scrambled = string.Concat(json.Select(unit => (char)(unit ^ BuildSettings.SaveScrambleKey)));
        Assert.Equal(Encoding.UTF8.GetBytes(scrambled), File.ReadAllBytes(SaveFiles.PathOf("PlayerData")));
        // Adding 0x70000 changes only bits above the lowest sixteen. Those are lost when a unit is
        // cast back to char, so the result is the same.
        Assert.Equal(scrambled, Savable.EncryptDecrypt(json, BuildSettings.SaveScrambleKey + 0x70000));
    }

    [Fact]
    public void AbsentKeysAndNullListsTakeTheDefaultsAndUnknownKeysAreIgnored()
    {
        using var host = new HeadlessLoop();
        var record = new Nested { Count = 1, Name = "old", Ids = [9] };
        record.Load();
        Assert.Empty(Directory.GetFiles(host.DataRoot, "*.dat"));

        SaveFiles.Write("Named", """{"Name":"new","Ids":null,"Extra":{"a":[1]}}""");
        record.Load();

        // Loading over a used record does not keep its old values: Count is absent from the file
        // and goes from 1 to 5, and the null Ids gives [1], not [9].
        Assert.Equal((5, "new"), (record.Count, record.Name));
        Assert.Equal([1], record.Ids);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileLoadsAsDefaultsAndIsKeptAside(string damage, byte[] content)
    {
        using var host = new HeadlessLoop();
        File.WriteAllBytes(SaveFiles.PathOf("PlayerData"), content);

        Database.Init();
        Assert.Contains("PlayerData.dat", Assert.Single(host.Logged).Message);
        // A second load and a save over the record must neither lose the copy nor add another;
        // exactly one is expected below, byte for byte.
        Database.Init();
        Database.SaveAll();

        Assert.True(Database.PlayerData is { NickName: null, Coin: 0, Chip: 0, Key: 0 }, damage);
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(host.DataRoot, "*.unreadable"))));
    }

    [Fact]
    public void AnUnreadableFileIsNotOverwrittenUntilItCanBeKeptAsideAndIsCopiedOnlyOnce()
    {
        using var host = new HeadlessLoop { ExpectsExceptions = true };
        var path = SaveFiles.PathOf("PlayerData");
        SaveFiles.Write("PlayerData", Wallet[..35]);
        var damaged = File.ReadAllBytes(path);
        // The name carries the first four bytes of the content's SHA-256 as eight hex digits. The
        // same damaged content thus always leads to the same name, which lets a later load see
        // that its copy exists.
        var copy = $"{path}.{Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 4)}.unreadable";

        // Held open elsewhere it cannot be moved, and the disk has no room for its copy.
        var disk = new CrowdedDisk(held: path);
        DataFolder.Current.Disk = disk;
        var player = Savable.Loaded<PlayerData>();
        player.Chip = 100;
        // The setter tried to save, but the damaged file is still the only copy of its content, so
        // it must stay until it has been set aside.
        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.Equal((SaveTroubleKind.NotSetAside, "PlayerData.dat"), (DataFolder.Current.Trouble?.Kind, DataFolder.Current.Trouble?.FileName));

        disk.Free();
        // The first load after the disk has room makes the copy, and the second must find it and
        // write nothing. Only then may the older player object save over the record.
        Savable.Loaded<PlayerData>();
        Savable.Loaded<PlayerData>();
        player.Chip = 200;
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Assert.Equal([Path.GetFileName(copy)], disk.Written.Where(name => name.EndsWith(".unreadable")));
        Assert.Equal([copy], Directory.GetFiles(host.DataRoot, "*.unreadable"));
        Assert.Equal(200, Savable.Loaded<PlayerData>().Chip);
    }

    [Fact]
    public void AFolderWhereTheFileWouldBeKeptSendsItToAnotherName()
    {
        using var host = new HeadlessLoop();
        var path = SaveFiles.PathOf("PlayerData");
        SaveFiles.Write("PlayerData", Wallet[..35]);
        var damaged = File.ReadAllBytes(path);
        // Takes the very name the copy would get, so another has to be found. The checks below
        // tell the two apart, since GetFiles skips directories and GetDirectories skips files.
        Directory.CreateDirectory($"{path}.{Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 4)}.unreadable");

        Savable.Loaded<PlayerData>().Chip = 100;

        Assert.Equal(100, Savable.Loaded<PlayerData>().Chip);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(host.DataRoot, "*.unreadable"))));
        Assert.Single(Directory.GetDirectories(host.DataRoot, "*.unreadable"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsMovedAsideWhole()
    {
        using var host = new HeadlessLoop();
        SaveFiles.Write("PlayerData", Wallet);

        PlayerData player;
        // The content is sound, but a handle that shares nothing keeps it from being opened. The
        // defaults saved afterwards must not cost the player that record, so the whole file has to
        // turn up aside.
        using (File.Open(SaveFiles.PathOf("PlayerData"), FileMode.Open, FileAccess.Read, FileShare.None))
            player = Savable.Loaded<PlayerData>();
        player.Save();

        var kept = Assert.Single(Directory.GetFiles(host.DataRoot, "*.unreadable"));
        Assert.Equal(Bytes(Wallet), File.ReadAllBytes(kept));
    }

    [Fact]
    public void LoadingWritesNothingAndIgnoresAnInterruptedWrite()
    {
        using var host = new HeadlessLoop();
        // The added spaces load as the same values but would vanish in a rewrite, so finding them
        // afterwards proves that loading wrote nothing.
        var spaced = Wallet.Replace(",", " , ");
        SaveFiles.Write("PlayerData", spaced);
        File.WriteAllBytes(SaveFiles.PathOf("PlayerData") + ".tmp", Bytes("""{"NickName":"Bình","Coin":7,"Ch"""));

        Database.Init();

        Assert.True(Database.PlayerData is { NickName: "An", Coin: 1, Chip: 2, Key: 3 });
        Assert.Equal(spaced, SaveFiles.Read("PlayerData"));
        // Setting the value it already has still saves, which brings the file to the compact form.
        Database.PlayerData.Key = 3;
        Assert.Equal(Wallet, SaveFiles.Read("PlayerData"));
    }

    [Fact]
    public void AFailedSaveIsLoggedLeavesTheOldFileAndLetsTheGameGoOn()
    {
        using var host = new HeadlessLoop();
        var player = new PlayerData { Chip = 100 };
        var told = false;
        EventManager.Subscribe(nameof(PlayerDataChangedEvent), (_, _) => told = true);
        // A directory on the temporary name makes the write fail before the real file is touched,
        // so that file keeps the 100 saved by the initializer.
        Directory.CreateDirectory(SaveFiles.PathOf("PlayerData") + ".tmp");

        player.Chip = 200;

        Assert.True(told);
        Assert.Equal(LogSeverity.Error, Assert.Single(host.Logged).Severity);
        Assert.Contains("\"chip\":100", SaveFiles.Read("PlayerData"), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void PlainJsonFilesRoundTripAndSayWhyTheyDidNot()
    {
        using var host = new HeadlessLoop();
        var path = Path.Combine(host.DataRoot, "new", "list.json");
        Assert.False(IOHelper.LoadData<int[]>(path, out var why, out _));
        Assert.Equal($"File không tồn tại: {path}", why);

        // The folder "new" does not exist yet, so saving has to create it.
        IOHelper.SaveData<int[]>(path, [1, 2]);
        Assert.True(IOHelper.LoadData<int[]>(path, out why, out var numbers));
        Assert.Equal(("", "[1,2]", 2), (why, File.ReadAllText(path), numbers.Length));

        // The file exists but holds an array, not a string, and so gets a different reason from a
        // missing one.
        Assert.False(IOHelper.LoadData<string>(path, out why, out _));
        Assert.Equal($"File Data bị lỗi: {path}", why);
    }

    [Fact]
    public void AnEncryptedFileReadsBackAndDiffersEachTime()
    {
        using var host = new HeadlessLoop();
        var path = DataFolder.Current.PathOf("secret");
        var stream = new EncryptStream(path);

        byte[] Write()
        {
            using (var writer = stream.Writer)
                writer.Write("tứ quý");
            return File.ReadAllBytes(path);
        }

        // Both files hold the same text. The first 16 bytes are left out of the comparison, so the
        // difference must lie in what follows them.
        Assert.NotEqual(Write()[16..], Write()[16..]);
        using var reader = stream.Reader;
        Assert.Equal("tứ quý", reader.ReadToEnd());
    }

    private static byte[] Bytes(string json) => Encoding.UTF8.GetBytes(SaveFiles.Scramble(json));

    /// <summary>
    /// Its defaults, 5 and [1], differ from the plain 0 and an empty list, so a value that was
    /// reset can be told from one never set.
    /// </summary>
    private sealed class Nested : Savable
    {
        public int Count { get; set; } = 5;
        public string? Name { get; set; }
        public List<int> Ids { get; set; } = [1];

        protected override string FileName => "Named";
    }
}
