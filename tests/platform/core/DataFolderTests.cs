using System.Text;

namespace Sambrola.Tests;

public class DataFolderTests
{
    private static readonly Dictionary<string, string?> Before = new() { ["a"] = "old a", ["b"] = "old b", ["c"] = "old c" };
    private static readonly Dictionary<string, string?> After = new() { ["a"] = "new a", ["b"] = "new b", ["c"] = null };

    [Fact]
    public void ACommitStoppedAtAnyWriteIsFoundWholeOrNotAtAllByTheNextLaunch()
    {
        using var host = new HeadlessLoop();
        var writes = Commit(Folder(), new StoppingDisk()).Writes;
        Assert.Equal(7, writes);

        List<bool> whole = [];
        for (var stop = 1; stop <= writes; stop++)
        {
            var root = Folder();
            Commit(root, new StoppingDisk(stop));

            using var next = new DataFolder(root);
            var found = Before.Keys.ToDictionary(name => name, name => Text(next, name));
            Assert.True(found.SequenceEqual(Before) || found.SequenceEqual(After), $"stopped at write {stop}");
            Assert.DoesNotContain(Directory.GetFiles(root), file => file.EndsWith(".tmp") || file.EndsWith(".journal"));
            whole.Add(found.SequenceEqual(After));
        }

        // Nothing is there until the journal is, and all of it is once the journal is whole.
        Assert.Equal([false, false, false, true, true, true, true], whole);
    }

    [Fact]
    public void ACommitReadsItsOwnWritesAndOneThatFailsChangesNoFileButGoesWithTheNext()
    {
        using var host = new HeadlessLoop { ExpectsExceptions = true };
        var root = Folder();
        using var folder = new DataFolder(root);
        Directory.CreateDirectory(folder.PathOf("b.tmp"));

        var committed = folder.InOneCommit(() =>
        {
            folder.WriteAtomically("a", "new a"u8);
            folder.Delete("c");
            Assert.Equal(("new a", null), (Text(folder, "a"), Text(folder, "c")));
            folder.WriteAtomically("b", "new b"u8);
        });

        Assert.False(committed);
        Assert.Equal(Before, OnDisk(root));
        Assert.Equal("new a", Text(folder, "a"));
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith("Could not save a, c, b", StringComparison.Ordinal));

        // A later act that saves another file alone must not reach the disk without the act before it.
        Directory.Delete(folder.PathOf("b.tmp"));
        Assert.True(folder.WriteAtomically("d", "new d"u8));
        Assert.Equal(After, OnDisk(root));
        Assert.Equal("new d", Text(folder, "d"));
    }

    /// <summary>A disk that fails while the game goes on: one write, or every write of content once it is full.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACommitFailedAtAnyWriteIsWholeOrAbsentAfterAKillAndWholeOnceTriedAgainByItself(bool fills)
    {
        using var host = new HeadlessLoop();
        var writes = Commit(Folder(), new FailingDisk()).Writes;
        Assert.Equal(12, writes);

        for (var fail = 1; fail <= writes; fail++)
        {
            var (root, disk) = (Folder(), new FailingDisk(fail, fills));
            using var folder = new DataFolder(root) { Disk = disk, Clock = host.Clock };
            var committed = Commit(folder);
            Assert.True(!committed || fills, $"write {fail} failed, and the commit took it for success");
            Assert.Equal(committed ? null : fills ? SaveTroubleKind.DiskFull : SaveTroubleKind.Other, folder.Trouble?.Kind);

            // A kill now: the next launch finds all of the commit or none of it.
            var copy = Directory.CreateTempSubdirectory("sambrola-folder-").FullName;
            foreach (var file in Directory.GetFiles(root).Where(file => !file.EndsWith(".lock")))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            using (var next = new DataFolder(copy))
                Assert.True(OnDisk(copy) is var found && (found.SequenceEqual(Before) || found.SequenceEqual(After)), $"{fail}");

            // The game goes on: its held changes reach the disk by themselves once it works again.
            disk.Free();
            var writesBefore = disk.Writes;
            folder.InOneCommit(() => { });
            Assert.Equal(writesBefore, disk.Writes);
            host.Clock.Advance(DataFolder.RetryInterval);
            folder.InOneCommit(() => { });
            Assert.Equal(After, OnDisk(root));
            Assert.Null(folder.Trouble);
            Assert.DoesNotContain(Directory.GetFiles(root), file => file.EndsWith(".tmp") || file.EndsWith(".journal"));
        }
    }

    /// <summary>
    /// Two commits in a row, A = {a, b} and then B = {a, c}, with the power cut at each write and once both are done,
    /// and the disk keeping any part of what was not flushed: the journal of A back beside the drafts of B among them.
    /// Where the launch finds a journal, the power is cut at each of its own writes too, and the next launch must find
    /// what the launch would have left.
    /// </summary>
    [Fact]
    public void TwoCommitsInARowCutByThePowerAnywhereLeaveEachWholeOrNotAtAll()
    {
        using var host = new HeadlessLoop();
        Dictionary<string, string?>[] states =
        [
            Before,
            new() { ["a"] = "a of A", ["b"] = "b of A", ["c"] = "old c" },
            new() { ["a"] = "a of B", ["b"] = "b of A", ["c"] = "c of B" },
        ];
        var (writes, writesOfA) = (Measured(onlyA: false), Measured(onlyA: true));

        var (outcomes, launchOutcomes) = (0, 0);
        HashSet<string> journalsFound = [];
        for (var cut = 1; cut <= writes + 1; cut++)
        {
            var root = Folder();
            var disk = new PowerDisk(root, cut);
            CommitTwice(root, disk);
            Directory.Delete(root, recursive: true);
            var done = cut > writes ? 2 : cut > writesOfA ? 1 : 0;
            foreach (var outcome in disk.Outcomes(limit: 1000, seed: cut))
            {
                var platter = disk.Platter(outcome);
                var found = Recovered(platter);
                var state = Array.FindIndex(states, state => state.SequenceEqual(found));
                Assert.True(state >= done, $"cut at write {cut} of {writes} ({string.Join(", ", disk.Written)}): " +
                    $"{string.Join(", ", found)}; {done} commits were done");
                outcomes++;

                if (platter.ContainsKey("commit.journal") && journalsFound.Add(Described(platter)))
                    launchOutcomes += CutTheLaunch(platter, found);
            }
        }

        Assert.True(outcomes > 100 && launchOutcomes > 100, $"{outcomes} outcomes, {launchOutcomes} of a launch");
    }

    /// <summary>A commit that fails where the system's own flush says no, as fsync does on a device that cannot keep data.</summary>
    [Fact]
    public void AFlushThatTheSystemRefusesFailsTheCommitWhichIsHeldUntilItCanBeKept()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var host = new HeadlessLoop { ExpectsExceptions = true };
        var root = Folder();
        using var folder = new DataFolder(root) { Clock = host.Clock };
        File.CreateSymbolicLink(folder.PathOf("b.tmp"), "/dev/null");

        Assert.False(Commit(folder));
        Assert.Equal(Before, OnDisk(root));
        Assert.NotNull(folder.Trouble);
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith("Could not save a, b, c", StringComparison.Ordinal));

        // The draft in the way went with the commit that failed, and what was held goes in by itself.
        host.Clock.Advance(DataFolder.RetryInterval);
        Assert.True(folder.InOneCommit(() => { }));
        Assert.Equal(After, OnDisk(root));
    }

    /// <summary>A journal as a launch finds it, with the drafts that are there; with no draft of b, b is swapped in.</summary>
    [Theory]
    [InlineData("replace a\nreplace b\nend 2\n", "new a", "new b", "new a", "new b", "Finished the last commit of a, b")]
    [InlineData("swap 5 {a} a\nswap 5 {b} b\nend 2\n", "new a", "new b", "new a", "new b", "Finished the last commit of a, b")]
    [InlineData("swap 5 {a} a\nswap 5 {b} b\nend 2\n", "new a", null, "new a", "new b", "Finished the last commit of a, b")]
    [InlineData("swap 5 {a} a\nswap 5 {b} b\nend 2\n", "new a", "B's b", "old a", "old b", "Dropped the last commit of a, b")]
    [InlineData("swap 5 {a} a\nswap 5 {b} b\nend 2\n", null, "new b", "old a", "old b", "Dropped the last commit of a, b")]
    [InlineData("swap 5 {a} a\nswap 5 {b} b\nend 1\n", "new a", "new b", "old a", "old b", "Dropped the last commit, whose")]
    public void ALaunchSwapsInOnlyTheDraftsThatTheJournalNamesAndLogsWhatItDid(
        string journal, string? draftOfA, string? draftOfB, string a, string b, string logged)
    {
        using var host = new HeadlessLoop();
        var root = Folder();
        if (draftOfA is not null)
            File.WriteAllText(Path.Combine(root, "a.tmp"), draftOfA);
        File.WriteAllText(Path.Combine(root, draftOfB is null ? "b" : "b.tmp"), draftOfB ?? "new b");
        File.WriteAllText(Path.Combine(root, "commit.journal"), journal
            .Replace("{a}", Hash("new a"), StringComparison.Ordinal)
            .Replace("{b}", Hash("new b"), StringComparison.Ordinal));

        using var next = new DataFolder(root);
        next.LogOpening();
        Assert.Equal((a, b), (Text(next, "a"), Text(next, "b")));
        Assert.Equal(["a", "b", "c"], Directory.GetFiles(root).Select(Path.GetFileName).Where(name => name != ".lock").Order());
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void AJournalWrittenWholeWhoseFlushFailsAndThatCannotBeRemovedKeepsItsDrafts()
    {
        using var host = new HeadlessLoop();
        var root = Folder();
        using (var folder = new DataFolder(root) { Disk = new StuckJournalDisk() })
            Assert.False(Commit(folder));

        // It may well be read as whole, and then all that it names must still be there.
        using var next = new DataFolder(root);
        Assert.Equal(After, OnDisk(root));
    }

    [Fact]
    public void SavesThatFailAreToldAtEachNewChangeThatFailsAndOnceWhenTheyWorkAgain()
    {
        using var host = new HeadlessLoop();
        var disk = new FailingDisk(1, fills: true);
        using var folder = new DataFolder(Folder()) { Disk = disk, Clock = host.Clock };
        List<SaveTroubleKind?> told = [];
        folder.TroubleChanged += trouble => told.Add(trouble?.Kind);

        Assert.False(folder.WriteAtomically("a", "1"u8));
        Assert.False(folder.WriteAtomically("b", "2"u8));
        host.Clock.Advance(DataFolder.RetryInterval);
        folder.InOneCommit(() => { });
        disk.Free();
        Assert.True(folder.WriteAtomically("c", "3"u8));

        // The retry of what was held, with nothing new, tells nothing.
        Assert.Equal([SaveTroubleKind.DiskFull, SaveTroubleKind.DiskFull, null], told);
        Assert.Equal(("1", "2", "3"), (Text(folder, "a"), Text(folder, "b"), Text(folder, "c")));
    }

    [Fact]
    public void AFolderInTheWayOfAFileIsSetAsideAtLaunchOrTheLaunchRefusesAndNamesIt()
    {
        using var host = new HeadlessLoop();
        var root = Folder();
        Directory.CreateDirectory(Path.Combine(root, "PlayerData.dat", "inside"));
        using (var folder = new DataFolder(root))
        {
            var (name, keptAs) = Assert.Single(folder.SetAside);
            Assert.Equal("PlayerData.dat", name);
            Assert.True(File.Exists(Path.Combine(keptAs, "inside")) || Directory.Exists(Path.Combine(keptAs, "inside")));
            Assert.True(folder.WriteAtomically(name, "wallet"u8));
            Assert.Equal("wallet", Text(folder, name));
        }

        Directory.CreateDirectory(Path.Combine(root, "preferences.json"));
        var refused = Assert.Throws<LaunchException>(() => new DataFolder(root, new FailingDisk(1)));
        Assert.Contains("in the way of preferences.json", refused.Message);
    }

    [Theory]
    [InlineData("replace a\nreplace b\nend 2")]
    [InlineData("replace a\nreplace b\nend 1\n")]
    [InlineData("replace ../a\nreplace b\nend 2\n")]
    public void AJournalThatIsNotWholeOrNamesAnotherFolderIsDroppedWithItsDrafts(string journal)
    {
        using var host = new HeadlessLoop();
        var root = Folder();
        foreach (var name in (string[])["a", "b"])
            File.WriteAllText(Path.Combine(root, name + ".tmp"), "new " + name);
        File.WriteAllText(Path.Combine(root, "commit.journal"), journal);

        using var next = new DataFolder(root);
        Assert.Equal(Before, Before.Keys.ToDictionary(name => name, name => Text(next, name)));
        Assert.Equal(4, Directory.GetFiles(root).Length);
    }

    /// <summary>
    /// A launch drops B = {a, c}, whose power went at its journal's flush with a.tmp kept and c.tmp lost; the next
    /// commit writes c alone, with B's very bytes, as the same claim made again after a relaunch does.
    /// </summary>
    [Fact]
    public void ACommitThatALaunchDroppedStaysDroppedThroughTheNextCommit()
    {
        using var host = new HeadlessLoop();
        var platter = Platter(
            ("a", "a of A"), ("b", "b of A"), ("c", "old c"), ("a.tmp", "a of B"),
            ("commit.journal", Swaps(("a", "a of B"), ("c", "c of B"))));
        Assert.Equal(new() { ["a"] = "a of A", ["b"] = "b of A", ["c"] = "old c" }, Recovered(platter));

        Assert.True(CutTheLaunch(platter, Recovered(platter), next: ("c", "c of B")) > 10);

        // The launch flushes what it removed, last; where that fails, it refuses as where a removal fails.
        var counted = new FailingDisk();
        new DataFolder(Restored(platter), counted).Dispose();
        Assert.Equal(["commit.journal", "a.tmp", FailingDisk.FolderName], counted.Written);
        var refused = Assert.Throws<LaunchException>(() => new DataFolder(Restored(platter), new FailingDisk(3)));
        Assert.Equal("launch_unfinished", refused.TextKey);
    }

    /// <summary>A launch finishes a journal of old, which names no hashes; the next commit writes a draft of a.</summary>
    [Fact]
    public void AJournalOfOldThatALaunchFinishedIsNotReadAgainWithTheNextCommitsDraft()
    {
        using var host = new HeadlessLoop();
        var platter = Platter(
            ("a", "old a"), ("b", "old b"), ("c", "old c"), ("a.tmp", "new a"), ("b.tmp", "new b"),
            ("commit.journal", "replace a\nreplace b\nend 2\n"));
        Assert.Equal(new() { ["a"] = "new a", ["b"] = "new b", ["c"] = "old c" }, Recovered(platter));

        Assert.True(CutTheLaunch(platter, Recovered(platter), next: ("a", "next a")) > 10);
    }

    /// <summary>
    /// Cuts the power at each write of the launch that finds a folder, of the commit that it makes next if told, and
    /// once they are done, and relaunches: all that a launch finds is what the first made of the folder, with the
    /// next commit or without it. Gives the outcomes.
    /// </summary>
    private static int CutTheLaunch(
        Dictionary<string, byte[]> platter, Dictionary<string, string?> recovered, (string Name, string Content)? next = null)
    {
        Dictionary<string, string?> committed = new(recovered);
        if (next is var (name, content))
            committed[name] = content;

        var writes = Launched(platter, cut: null, next).Writes;
        var outcomes = 0;
        for (var cut = 1; cut <= writes + 1; cut++)
        {
            var disk = Launched(platter, cut, next);
            foreach (var outcome in disk.Outcomes(limit: 1000, seed: cut))
            {
                var found = Recovered(disk.Platter(outcome));
                Assert.True(found.SequenceEqual(recovered) || found.SequenceEqual(committed), $"a launch cut at write " +
                    $"{cut} of {writes} ({string.Join(", ", disk.Written)}) on {Described(platter)}: {string.Join(", ", found)}");
                outcomes++;
            }
        }

        return outcomes;
    }

    private static PowerDisk Launched(Dictionary<string, byte[]> platter, int? cut, (string Name, string Content)? next)
    {
        var root = Restored(platter);
        var disk = new PowerDisk(root, cut);
        using (var folder = new DataFolder(root, disk))
        {
            if (next is var (name, content))
                folder.WriteAtomically(name, Encoding.UTF8.GetBytes(content));
        }

        Directory.Delete(root, recursive: true);
        return disk;
    }

    private static Dictionary<string, byte[]> Platter(params (string Name, string Content)[] files) =>
        files.ToDictionary(file => file.Name, file => Encoding.UTF8.GetBytes(file.Content));

    /// <summary>A journal that swaps in the drafts given, each named with its length and hash.</summary>
    private static string Swaps(params (string Name, string Content)[] drafts) => string.Concat(
        drafts.Select(draft => $"swap {Encoding.UTF8.GetByteCount(draft.Content)} {Hash(draft.Content)} {draft.Name}\n"))
        + $"end {drafts.Length}\n";

    /// <summary>The records as a launch finds them in a folder that holds the files given.</summary>
    private static Dictionary<string, string?> Recovered(Dictionary<string, byte[]> platter)
    {
        var root = Restored(platter);
        try
        {
            new DataFolder(root, new Disk(flushes: false)).Dispose();
            return OnDisk(root);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static string Restored(Dictionary<string, byte[]> platter)
    {
        var root = Directory.CreateTempSubdirectory("sambrola-folder-").FullName;
        foreach (var (name, content) in platter)
            File.WriteAllBytes(Path.Combine(root, name), content);
        return root;
    }

    private static string Described(Dictionary<string, byte[]> platter) => string.Join(", ", platter
        .OrderBy(file => file.Key, StringComparer.Ordinal)
        .Select(file => $"{file.Key}: {Encoding.UTF8.GetString(file.Value).ReplaceLineEndings(" ")}"));

    private static int Measured(bool onlyA)
    {
        var root = Folder();
        var writes = CommitTwice(root, new PowerDisk(root), onlyA);
        Directory.Delete(root, recursive: true);
        return writes;
    }

    /// <summary>Commits A = {a, b} and then, unless told, B = {a, c}; gives the writes that the disk counted.</summary>
    private static int CommitTwice(string root, PowerDisk disk, bool onlyA = false)
    {
        using var folder = new DataFolder(root) { Disk = disk };
        folder.InOneCommit(() =>
        {
            folder.WriteAtomically("a", "a of A"u8);
            folder.WriteAtomically("b", "b of A"u8);
        });
        if (!onlyA)
        {
            folder.InOneCommit(() =>
            {
                folder.WriteAtomically("a", "a of B"u8);
                folder.WriteAtomically("c", "c of B"u8);
            });
        }

        return disk.Writes;
    }

    private static string Hash(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static T Commit<T>(string root, T disk) where T : Disk
    {
        using var folder = new DataFolder(root) { Disk = disk };
        Commit(folder);
        return disk;
    }

    private static bool Commit(DataFolder folder) => folder.InOneCommit(() =>
    {
        foreach (var (name, content) in After)
        {
            if (content is null)
                folder.Delete(name);
            else
                folder.WriteAtomically(name, Encoding.UTF8.GetBytes(content));
        }
    });

    /// <summary>A new folder with the files as they are before the commit.</summary>
    private static string Folder()
    {
        var root = Directory.CreateTempSubdirectory("sambrola-folder-").FullName;
        foreach (var (name, content) in Before)
            File.WriteAllText(Path.Combine(root, name), content);
        return root;
    }

    private static Dictionary<string, string?> OnDisk(string root) => Before.Keys.ToDictionary(
        name => name, name => File.Exists(Path.Combine(root, name)) ? File.ReadAllText(Path.Combine(root, name)) : null);

    private static string? Text(DataFolder folder, string name) =>
        folder.Read(name) is { } content ? Encoding.UTF8.GetString(content) : null;

    /// <summary>A disk on which the journal is written whole, its flush fails, and it cannot be removed.</summary>
    private sealed class StuckJournalDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
        {
            base.Write(path, content, flush: false);
            if (path.EndsWith("commit.journal", StringComparison.Ordinal))
                throw new IOException("Input/output error");
        }

        public override void Delete(string path)
        {
            if (path.EndsWith("commit.journal", StringComparison.Ordinal))
                throw new IOException("Input/output error");
            base.Delete(path);
        }
    }
}
