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

    private static StoppingDisk Commit(string root, StoppingDisk disk)
    {
        using var folder = new DataFolder(root) { Disk = disk };
        folder.InOneCommit(() =>
        {
            foreach (var (name, content) in After)
            {
                if (content is null)
                    folder.Delete(name);
                else
                    folder.WriteAtomically(name, System.Text.Encoding.UTF8.GetBytes(content));
            }
        });
        return disk;
    }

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
        folder.Read(name) is { } content ? System.Text.Encoding.UTF8.GetString(content) : null;
}
