namespace Sambrola.Core;

public sealed partial class DataFolder
{
    private const string DraftEnding = ".tmp";

    /// <summary>How long held changes wait before they are tried again by themselves.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();

    // What the launch did with the last commit as it opened the folder, to log once the host's log listens.
    private readonly List<string> _opening = [];

    // The changes held back for the commit under way, and those of one that failed, which go with the next: a file's
    // latest content, or null where it goes. Memory holds them already, so dropping them would let a later commit
    // write one record of an act without the other.
    private readonly Dictionary<string, byte[]?> _held = [];
    private readonly List<Func<bool>> _holds = [];
    private int _depth;
    private bool _changed;
    private DateTimeOffset _retryAt;

    /// <summary>What makes the changes. Only runs that fail the disk at a chosen write swap it.</summary>
    public Disk Disk { get; set; }

    /// <summary>Hears each commit before its first write, with its changes. Only runs that check the disk set it.</summary>
    public Action<IReadOnlyDictionary<string, byte[]?>>? Committing { get; set; }

    /// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
    /// <remarks>Inside <see cref="InOneCommit"/> it is held back, and goes to the disk with the rest of the commit.</remarks>
    /// <returns>As for <see cref="InOneCommit"/>.</returns>
    public bool WriteAtomically(string fileName, ReadOnlySpan<byte> content) => Change(fileName, content.ToArray());

    /// <summary>Removes a file, if it is there; inside <see cref="InOneCommit"/>, with the rest of the commit.</summary>
    /// <returns>As for <see cref="InOneCommit"/>.</returns>
    public bool Delete(string fileName) => Change(fileName, null);

    /// <summary>A file's content as the commit under way leaves it, or null where there is none.</summary>
    /// <exception cref="IOException">A folder stands where the file should be.</exception>
    public byte[]? Read(string fileName)
    {
        lock (_gate)
        {
            if (_held.TryGetValue(fileName, out var held))
                return held;
        }

        var path = PathOf(fileName);
        if (Directory.Exists(path))
            throw new IOException($"A folder is in the way of {fileName}.");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Makes changes that belong together: after a crash at any moment, all of them are on disk or none.</summary>
    /// <remarks>
    /// Their writes are held back until the outermost such call ends, and then commit as one, however many files
    /// they touch and however often. A failure to commit is logged, and leaves every file as it was; its changes
    /// stay held, and go with the next commit, or by themselves once <see cref="RetryInterval"/> has passed.
    /// </remarks>
    /// <returns>Whether the changes are on disk, or held for the outer call or for an act under way.</returns>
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
            TellTrouble();
        }

        return committed;
    }

    /// <summary>Commits all that is held, now, even inside an act: what the act did so far must stand on its own.</summary>
    /// <remarks>For a store, which keeps a purchase as owed before the game hears of it.</remarks>
    /// <returns>Whether it is on disk. Not while an act that spans frames is under way, which it would split.</returns>
    public bool CommitNow()
    {
        bool committed;
        lock (_gate)
        {
            if (IsHeldBack())
            {
                Log.Warning("Nothing can be committed apart while an act is under way.");
                return false;
            }

            committed = TryCommit();
        }

        TellTrouble();
        return committed;
    }

    /// <summary>Whether an act that spans frames holds every commit back now: the disk has none of it yet.</summary>
    public bool HoldsBack
    {
        get
        {
            lock (_gate)
                return IsHeldBack();
        }
    }

    /// <summary>Holds every commit back while an act that spans frames is under way, such as a deal.</summary>
    /// <param name="isUnderWay">Asked at the end of each commit; an act that fails to answer is taken as ended.</param>
    /// <returns>Ends the hold, and commits what it held unless a commit is under way that will.</returns>
    public IDisposable HoldWhile(Func<bool> isUnderWay)
    {
        lock (_gate)
            _holds.Add(isUnderWay);
        return new Hold(this, isUnderWay);
    }

    private bool Leave()
    {
        lock (_gate)
        {
            if (--_depth > 0 || IsHeldBack())
                return true;

            // Changes that failed are tried again with the next that come, or by themselves a while later.
            if (!_changed && (_held.Count == 0 || Clock.GetUtcNow() < _retryAt))
                return _held.Count == 0;
            return TryCommit();
        }
    }

    private bool Change(string fileName, byte[]? content)
    {
        bool committed;
        lock (_gate)
        {
            _depth++;
            (_held[fileName], _changed) = (content, true);
            committed = Leave();
        }

        TellTrouble();
        return committed;
    }

    private bool IsHeldBack() => _holds.Exists(static isUnderWay =>
    {
        try
        {
            return isUnderWay();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    });

    /// <summary>Commits what is held; in the lock.</summary>
    private bool TryCommit()
    {
        var anew = _changed;
        _changed = false;
        try
        {
            SetAsideUnreadable(_held.Keys);
            Commit(_held);
            _held.Clear();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _retryAt = Clock.GetUtcNow() + RetryInterval;
            Log.Error($"Could not save {string.Join(", ", _held.Keys)}, which is tried again: {exception.Message}");
            Tell(SaveTrouble.Of(exception, this, _held.Keys), anew);
            return false;
        }

        Tell(null);
        return true;
    }

    /// <summary>Writes the drafts and the journal that names them, swaps them in, and removes the journal.</summary>
    /// <remarks>
    /// One change needs no journal: its swap is a single step. Each draft and the journal are flushed, so that a name
    /// that the disk keeps holds its content. The folder is flushed once the journal is written, so that no swap is
    /// kept without the names of the journal and of every draft, and again after the swaps, so that the journal's
    /// removal is kept with all of them. The removal itself need not be flushed: a journal that a power cut brings
    /// back names its drafts by their hashes, and those found then are the next commit's, which the launch drops.
    /// </remarks>
    private void Commit(Dictionary<string, byte[]?> changes)
    {
        // A journal left by a commit that failed half way names drafts that this one would write over.
        FinishLastCommit(Log.Warning);
        Committing?.Invoke(changes);

        WriteDrafts(changes);
        if (changes.Count == 1)
        {
            Finish([.. changes.Select(change => (change.Key, change.Value is not null))], journal: null);
            return;
        }

        var journal = PathOf(CommitJournal.FileName);
        try
        {
            Disk.Write(journal, CommitJournal.Write(changes), flush: true);
            FlushNames();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A journal that may be read as whole goes before its drafts do, though without them it would be dropped.
            Disk.Delete(journal);
            DropDrafts(changes);
            throw;
        }

        Finish([.. changes.Select(change => (change.Key, change.Value is not null))], journal);
    }

    private void WriteDrafts(Dictionary<string, byte[]?> changes)
    {
        try
        {
            foreach (var (name, content) in changes)
            {
                if (content is not null)
                    Disk.Write(PathOf(name + DraftEnding), content, flush: true);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // No journal names them yet, so they are nothing but litter.
            DropDrafts(changes);
            throw;
        }
    }

    private void DropDrafts(Dictionary<string, byte[]?> changes)
    {
        foreach (var (name, content) in changes)
        {
            if (content is not null && File.Exists(PathOf(name + DraftEnding)))
                Log.Guard(() => Disk.Delete(PathOf(name + DraftEnding)));
        }
    }

    /// <summary>Swaps each draft in, flushes the folder, and removes the journal. Any step can be done again.</summary>
    private void Finish(List<(string Name, bool Replaced)> changes, string? journal)
    {
        foreach (var (name, replaced) in changes)
            Apply(name, replaced);
        FlushNames();
        if (journal is not null)
            Disk.Delete(journal);
    }

    /// <summary>The changes of a journal still to make, or null where a draft is gone or is not the one named.</summary>
    private List<(string Name, bool Replaced)>? Unswapped(List<CommitJournal.Entry> entries)
    {
        List<(string, bool)> left = [];
        foreach (var entry in entries)
        {
            // A journal from before drafts had hashes swaps in each draft still there, as it always did.
            if (!entry.Replaced || entry.Hash is null)
                left.Add((entry.Name, entry.Replaced));
            else if (entry.IsHeldBy(PathOf(entry.Name + DraftEnding)))
                left.Add((entry.Name, true));
            else if (!entry.IsHeldBy(PathOf(entry.Name)))
                return null;
        }

        return left;
    }

    /// <summary>Swaps a draft in over its file, or removes the file.</summary>
    private void Apply(string name, bool replaced)
    {
        var (path, draft) = (PathOf(name), PathOf(name + DraftEnding));
        if (replaced && File.Exists(draft))
            Disk.Move(draft, path);
        else if (!replaced && File.Exists(path))
            Disk.Delete(path);
    }

    private void FlushNames() => Disk.FlushFolder(Root);

    private sealed class Hold(DataFolder folder, Func<bool> isUnderWay) : IDisposable
    {
        public void Dispose()
        {
            lock (folder._gate)
            {
                if (!folder._holds.Remove(isUnderWay) || folder._depth > 0 || folder.IsHeldBack() || !folder._changed)
                    return;
                folder.TryCommit();
            }

            folder.TellTrouble();
        }
    }
}
