/*
 * Checks what the player is told when saves fail, when they work again, and when a damaged record
 * is set aside at launch. The tests drive a headless game and read the notices and texts it shows.
 * Break spoils the disk or folder of DataFolder.Current, which belongs to the running launch, so
 * it must be called after the launch; the action it returns undoes the damage.
 */
namespace Sambrola.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// These two are Linux error numbers, which RefusingDisk hands to IOException as its HResult.
    /// The code alone decides the words: 30 must be told as not writable, 5 as a plain failure.
    /// </summary>
    private const int InputOutputError = 5;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>
    /// The waits are computed from the folder's own interval, so they stay long enough if it is
    /// changed.
    /// </summary>
    private static readonly double Retry = DataFolder.RetryInterval.TotalSeconds;

    /// <summary>How saves fail, and the words for it.</summary>
    public static TheoryData<string, string> Troubles => new()
    {
        { "full", "notice_saves_disk_full" },
        { "refused", "notice_saves_not_writable" },
        { "folder", "notice_saves_folder_in_the_way" },
        { "failing", "notice_saves_failed" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void FailingSavesAreToldOverEveryScreenAgainAtEachActAndMarkedUntilTheyWorkAgain(string trouble, string key)
    {
        using var game = HeadlessGame.Launch(language: Language.En);
        var mend = Break(trouble);
        game.OpenShop("keys");
        game.Click(game.BuyButtonOf(ShopItems.Keys[0]));
        game.Step();

        var told = Localization.Format(key, "PlayerData.dat");
        var notice = game.Find<Notice>();
        Assert.Equal([[told]], game.Notices);
        // The notice must let the pointer through to what lies beneath. Assert.False also fails on
        // null, so some other node has to be found at this point.
        Assert.False(game.Stage.Pointer.NodeAt(notice.WorldCenter)?.IsWithin(notice));

        // The table comes in behind it, and the retries alone tell nothing new.
        game.Dismiss();
        game.Dismiss();
        game.SitDown(PointMode.Casino);
        Assert.Same(notice, game.Find<Notice>());
        // Three whole intervals pass with the disk still broken, so failed retries happen and must
        // stay silent.
        Assert.Empty(game.NoticesDuring(3 * Retry));

        // Once it has gone, the mark stays, and the next act that cannot be saved tells it again.
        game.Run(15);
        Assert.Empty(game.Notices);
        var mark = Localization.GetLocalizeString("notice_saves_held");
        Assert.Contains(mark, game.Texts);
        var shown = game.Find<SaveMark>().Children[0];
        // Unlike under the notice, there may be no node at all beneath the mark, hence the
        // fallback to false.
        Assert.False(game.Stage.Pointer.NodeAt(shown.WorldCenter)?.IsWithin(shown) ?? false);
        Database.PlayerData.Save();
        // A save asked for by the game is told within a second, where a failed retry is not.
        Assert.Equal([told], game.NoticesDuring(1));

        mend();
        // No act is needed after mending: the next retry finds out, at most one interval later,
        // and the extra second leaves room for the notice.
        Assert.Equal([Localization.GetLocalizeString("notice_saves_back")], game.NoticesDuring(Retry + 1));
        game.Run(15);
        Assert.Empty(game.Notices);
        Assert.DoesNotContain(mark, game.Texts);
    }

    [Fact]
    public void TheFirstSavesOfALaunchAreToldOnTheLoadingScreen()
    {
        using var app = StartedApp.Loading(() => DataFolder.Current.Disk = new FailingDisk(failAt: 1, fills: true));
        app.Step();

        Assert.Contains(Localization.GetLocalizeString("notice_saves_disk_full"), app.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordSetAsideAtLaunchIsNamedWithWhereItsCopyIsKept(bool folderInTheWay)
    {
        var root = Directory.CreateTempSubdirectory("sambrola-").FullName;
        try
        {
            // This launch only leaves a filled data folder behind. It must be disposed of before
            // the next one, since a root that is still open refuses a second DataFolder.
            using (HeadlessGame.Launch(language: Language.En, dataRoot: root))
            {
            }

            var record = Path.Combine(root, "PlayerData.dat");
            // Plain text does not unscramble to JSON, so the record cannot be read.
            File.WriteAllText(record, "not a record");
            if (folderInTheWay)
            {
                File.Delete(record);
                Directory.CreateDirectory(record);
            }

            using var game = HeadlessGame.Open(root);
            game.Step(2);

            var keptAs = Assert.Single(DataFolder.Current.SetAside).KeptAs;
            // Path.Exists accepts a directory as well as a file, which the case with the folder in
            // the way needs.
            Assert.True(Path.Exists(keptAs));
            // One notice carries two texts: the words with the record's name, then the path of the
            // copy.
            Assert.Equal([[Localization.Format("notice_set_aside", "PlayerData.dat"), keptAs]], game.Notices);
        }
        finally
        {
            // The game is declared inside the try block, so it is closed before its folder is
            // deleted.
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Makes saves fail in one way, and gives what mends it.</summary>
    private static Action Break(string trouble)
    {
        var folder = DataFolder.Current;
        switch (trouble)
        {
            case "full":
                var full = new FailingDisk(failAt: 1, fills: true);
                folder.Disk = full;
                return full.Free;
            case "refused" or "failing":
                var refusing = new RefusingDisk(trouble == "refused" ? ReadOnlyFileSystem : InputOutputError);
                folder.Disk = refusing;
                return () => refusing.Refuses = false;
            case "folder":
                // No special disk is needed here: a directory under the record's own name blocks
                // the real one. The file has to go first, because a directory cannot be created
                // over it.
                var record = folder.PathOf("PlayerData.dat");
                File.Delete(record);
                Directory.CreateDirectory(record);
                // Deletes without recursion, so this throws if anything was written into the
                // directory.
                return () => Directory.Delete(record);
            default:
                throw new ArgumentOutOfRangeException(nameof(trouble));
        }
    }

    /// <summary>A disk that refuses every new file with one error of the system's, until it is told to stop.</summary>
    private sealed class RefusingDisk(int error) : Disk
    {
        public bool Refuses { get; set; } = true;

        public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
        {
            // Throws before the base call, so a refused write leaves the disk as it was.
            if (Refuses)
                throw new IOException($"Error {error} : '{path}'", error);
            base.Write(path, content, flush);
        }
    }
}
