/*
 * Covers the import of progress from an export file that holds a hash and, as a string, the saved
 * data. The import runs during launch, so every test puts the file in place first and then starts
 * or relaunches the app. A file is accepted only if its hash matches the salted payload and the
 * payload can be read; it is deleted once the progress is saved. Digest, Signed and FileOf build
 * such files, from the hash up to the outer JSON.
 */
using System.Text.Json;
using Import = Cocos2dxImport.Helper;

namespace Sambrola.Tests;

public sealed class ImportTests
{
    /// <summary>
    /// Holds a chip count beyond the range of int and a negative key count, which the import must
    /// keep and raise to 0 respectively.
    /// </summary>
    private const string Payload = """
        {"coin":7,"chip":5000000000,"key":-3,"cardPirateClaimed":true,
         "scoreModeNo":1,"casinoModeNo":2,"countCardModeNo":3,"watchAdTime":4,"purchaseTime":5}
        """;

    /// <summary>
    /// Goes from files that are not a JSON object, through wrong hashes (none, unsalted, upper
    /// case), to correctly signed payloads that cannot be read. The last group shows that a good
    /// hash alone is not enough.
    /// </summary>
    public static TheoryData<string> RefusedFiles =>
    [
        "",
        "not JSON",
        "null",
        "[]",
        """{"hash":5}""",
        FileOf("", Payload),
        FileOf(Import.CreateMD5(Payload), Payload),
        FileOf(Digest(Payload).ToUpperInvariant(), Payload),
        Signed(""),
        Signed("null"),
        Signed("""{"coin":7,"chip":"many"}"""),
    ];

    private static string FilePath => DataFolder.Current.PathOf(Import.FileName);

    [Fact]
    public void TheDigestIsLowerCaseMd5() => Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Import.CreateMD5("abc"));

    [Fact]
    public void AVerifiedFileReplacesTheProgressAndIsOnDiskBeforeItGoes()
    {
        using var app = StartWith(Signed(Payload));
        Assert.False(File.Exists(FilePath));

        // The kill throws away whatever was only in memory, so the values below come from the
        // disk.
        app.Relaunch(killed: true);

        var (player, play, counts) = (Database.PlayerData, Database.GamePlayData, Database.TrackingSaveData);
        Assert.Equal((7, 5_000_000_000, 0), (player.Coin, player.Chip, player.Key));
        Assert.Equal([true, true, false, true], player.CardStyles.Select(style => style.owned));
        Assert.Equal((1, 2, 3), (play.ScoreModePlayedCount, play.CasinoModePlayedCount, play.CountCardModePlayedCount));
        // The purchaseTime of 5 goes to the shop visits, and the purchase count stays 0.
        Assert.Equal((4, 5, 0), (counts.WatchRewardedAdCount, counts.VisitShopCount, counts.PurchaseCount));
    }

    [Theory]
    [MemberData(nameof(RefusedFiles))]
    public void AFileThatFailsStaysAndChangesNothing(string text)
    {
        using var app = StartWith(text);

        Assert.Equal(text, File.ReadAllText(FilePath));
        // These are the amounts that StartWith saved; an import would have made the coins 7.
        Assert.Equal((100, 100), (Database.PlayerData.Coin, Database.PlayerData.Key));
    }

    [Fact]
    public void TheFileStaysWhileItCannotBeReadOrItsProgressCannotBeSaved()
    {
        using var app = StartedApp.Starting();
        File.WriteAllText(FilePath, Signed(Payload));

        // FileShare.None keeps the file locked during the launch, so the import cannot open it and
        // the coins stay 0.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            app.Relaunch();
        Assert.Equal(0, Database.PlayerData.Coin);

        // A folder that a launch finds in the way is set aside; one that comes later fails the saves.
        var obstacle = SaveFiles.PathOf(nameof(GamePlayData)) + ".tmp";
        app.Relaunch(() => Directory.CreateDirectory(obstacle), killed: true);
        Assert.True(File.Exists(FilePath));

        Directory.Delete(obstacle);
        app.Relaunch(killed: true);
        // The import is repeated from the file that stayed. The match count is the sum of the
        // three modes, 1 + 2 + 3 = 6, so nothing was counted twice.
        Assert.Equal((false, 6), (File.Exists(FilePath), Database.GamePlayData.MatchCount));
    }

    /// <summary>
    /// Both files are written before the launch, which must find an older wallet as well as the
    /// import.
    /// </summary>
    private static StartedApp StartWith(string file) => StartedApp.Starting(() =>
    {
        SaveFiles.Write(nameof(PlayerData), """{"Coin":100,"Key":100}""");
        File.WriteAllText(FilePath, file);
    });

    private static string Digest(string payload) => Import.CreateMD5(BuildSettings.EarlierEditionSalt + payload);

    private static string Signed(string payload) => FileOf(Digest(payload), payload);

    /// <summary>
    /// The property names become the JSON keys. The payload is escaped as a string here, while its
    /// hash covers the unescaped text.
    /// </summary>
    private static string FileOf(string hash, string saveData) => JsonSerializer.Serialize(new { hash, saveData });
}
