namespace Sambrola.Core;

public sealed partial class DataFolder
{
    private const string DraftEnding = ".tmp";

    private readonly Lock _gate = new();

    // The changes held back for the commit under way, and those of one that failed, which go with the next: a file's
    // latest content, or null where it goes. Memory holds them already, so dropping them would let a later commit
    // write one record of an act without the other.
    private readonly Dictionary<string, byte[]?> _held = [];
    private int _depth;
    private bool _changed;

    /// <summary>What makes the changes. Only runs that stop the game at a chosen write swap it.</summary>
    public Disk Disk { get; set; } = new();

    /// <summary>Hears each commit before its first write, with its changes. Only runs that check the disk set it.</summary>
    public Action<IReadOnlyDictionary<string, byte[]?>>? Committing { get; set; }

    /// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
    /// <remarks>Inside <see cref="InOneCommit"/> it is held back, and goes to the disk with the rest of the commit.</remarks>
    /// <returns>As for <see cref="InOneCommit"/>.</returns>
    public bool WriteAtomically(string fileName, ReadOnlySpan<byte> content) => Change(fileName, content.ToArray());

    /// <summary>Removes a file, if it is there; inside <see cref="InOneCommit"/>, with the rest of the commit.</summary>
    /// <returns>As for <see cref="InOneCommit"/>.</returns>
    public bool Delete(string fileName) => Change(fileName, null);

    /// <summary>Whether a file's draft can be written now, for an act that must not go ahead unless it can be saved.</summary>
    public bool CanWrite(string fileName)
    {
        var draft = PathOf(fileName + DraftEnding);
        try
        {
            lock (_gate)
            {
                Disk.Write(draft, [], flush: false);
                Disk.Delete(draft);
            }

            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }

    /// <summary>A file's content as the commit under way leaves it, or null where there is none.</summary>
    public byte[]? Read(string fileName)
    {
        lock (_gate)
        {
            if (_held.TryGetValue(fileName, out var held))
                return held;
        }

        var path = PathOf(fileName);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Makes changes that belong together: after a crash at any moment, all of them are on disk or none.</summary>
    /// <remarks>
    /// Their writes are held back until the outermost such call ends, and then commit as one, however many files
    /// they touch and however often. A failure to commit is logged, and leaves every file as it was; its changes
    /// stay held, and go with the next commit.
    /// </remarks>
    /// <returns>Whether the changes are on disk, or, in an inner call, held for the outer one.</returns>
    public bool InOneCommit(Action changes)
    {
        lock (_gate)
            _depth++;

        var committed = true;
        try
        {
            changes();
        }
        finally
        {
            committed = Leave();
        }

        return committed;
    }

    private bool Leave()
    {
        lock (_gate)
        {
            // Changes that failed are tried again with the next that come, not in every frame.
            if (--_depth > 0 || !_changed)
                return true;

            _changed = false;
            try
            {
                Commit(_held);
                _held.Clear();
                return true;
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                Log.Error($"Could not save {string.Join(", ", _held.Keys)}, which the next save tries again: "
                    + exception.Message);
                return false;
            }
        }
    }

    private bool Change(string fileName, byte[]? content)
    {
        lock (_gate)
        {
            _depth++;
            (_held[fileName], _changed) = (content, true);
            return Leave();
        }
    }

    /// <summary>Writes the drafts, then the journal that names them, swaps them in, and removes the journal.</summary>
    /// <remarks>One change needs no journal: its swap is a single step.</remarks>
    private void Commit(Dictionary<string, byte[]?> changes)
    {
        // A journal left by a commit that failed half way names drafts that this one would write over.
        FinishLastCommit();
        Committing?.Invoke(changes);

        List<string> drafts = [];
        try
        {
            foreach (var (name, content) in changes)
            {
                if (content is null)
                    continue;
                Disk.Write(PathOf(name + DraftEnding), content, FlushesToDisk);
                drafts.Add(name);
            }

            if (changes.Count > 1)
                Disk.Write(PathOf(CommitJournal.FileName), CommitJournal.Write(changes), FlushesToDisk);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            foreach (var name in drafts)
                Log.Guard(() => Disk.Delete(PathOf(name + DraftEnding)));
            throw;
        }

        foreach (var (name, content) in changes)
            Apply(name, replaced: content is not null);
        if (changes.Count > 1)
            Disk.Delete(PathOf(CommitJournal.FileName));
    }

    /// <summary>Swaps a draft in over its file, or removes the file. Either can be done again without harm.</summary>
    private void Apply(string name, bool replaced)
    {
        var (path, draft) = (PathOf(name), PathOf(name + DraftEnding));
        if (replaced && File.Exists(draft))
            Disk.Move(draft, path);
        else if (!replaced && File.Exists(path))
            Disk.Delete(path);
    }

    /// <summary>Completes the commit that a crash cut short, and drops the drafts of one that it cut before its journal.</summary>
    private void Recover()
    {
        try
        {
            FinishLastCommit();
            foreach (var draft in Directory.EnumerateFiles(Root, "*" + DraftEnding))
                Disk.Delete(draft);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _lock.Dispose();
            throw new LaunchException($"cannot finish the last save in the data folder {Root}: {exception.Message}");
        }
    }

    /// <summary>Completes the commit that a journal names, if there is one whole.</summary>
    private void FinishLastCommit()
    {
        var journal = PathOf(CommitJournal.FileName);
        if (!File.Exists(journal))
            return;

        foreach (var (name, replaced) in CommitJournal.Read(File.ReadAllBytes(journal)) ?? [])
            Apply(name, replaced);
        Disk.Delete(journal);
    }
}
