namespace Sambrola.Core;

// What a launch does as it opens the folder: it sets aside what is in the way, and finishes the last commit.
public sealed partial class DataFolder
{
    /// <summary>Notes a file that was put aside, with where it is kept.</summary>
    public void NoteSetAside(SetAsideFile file)
    {
        _setAside.Add(file);
        Log.Guard(() => FileSetAside?.Invoke(file));
    }

    /// <summary>Logs what the folder did as it opened, before there was a log. A host calls it once its log listens.</summary>
    public void LogOpening()
    {
        foreach (var (name, keptAs) in _setAside)
            Log.Warning($"{name} is a folder, not a file; kept as {Path.GetFileName(keptAs)}");
        _opening.ForEach(Log.Warning);
    }

    /// <summary>A folder where a record's file should be would fail every save of it: it is moved aside first.</summary>
    private void SetAsideFoldersInTheWay()
    {
        foreach (var folder in Directory.EnumerateDirectories(Root).Where(IsFileName).ToList())
        {
            var name = Path.GetFileName(folder);
            var keptAs = $"{folder}.{Clock.GetUtcNow().Ticks:x}.unreadable";
            try
            {
                Disk.MoveFolder(folder, keptAs);
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                throw new LaunchException(
                    $"a folder is in the way of {name} in the data folder {Root}, and cannot be moved: {exception.Message}",
                    "launch_folder_in_the_way", Root, name, exception.Message);
            }

            NoteSetAside(new SetAsideFile(name, keptAs));
        }
    }

    /// <summary>The names of the files that the folder keeps: records, settings, drafts and the journal.</summary>
    private static bool IsFileName(string path) =>
        Path.GetExtension(path) is ".dat" or ".json" or DraftEnding || Path.GetFileName(path) == CommitJournal.FileName;

    /// <summary>Completes the commit that a crash cut short, and drops the drafts of one that it cut before its journal.</summary>
    /// <remarks>
    /// What it removes reaches the disk before anything else is written: a journal that a power cut brought back
    /// would find the next commit's drafts, and take them for its own where they hold the same bytes, or where it
    /// names no hashes.
    /// </remarks>
    private void Recover()
    {
        try
        {
            SetAsideFoldersInTheWay();
            var removed = FinishLastCommit(_opening.Add);
            foreach (var draft in Directory.EnumerateFiles(Root, "*" + DraftEnding))
            {
                Disk.Delete(draft);
                removed = true;
            }

            if (removed)
                FlushNames();
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is LaunchException)
        {
            _lock.Dispose();
            throw exception as LaunchException
                ?? new LaunchException(
                    $"cannot finish the last save in the data folder {Root}: {exception.Message}",
                    "launch_unfinished", Root, exception.Message);
        }
    }

    /// <summary>
    /// Completes the commit that a journal names, and removes the journal. A journal that is not whole, or that names
    /// a draft which is neither swapped in nor there as it was written, is dropped: its commit never reached its first
    /// swap, or finished and was followed by another, whose drafts are those found.
    /// </summary>
    /// <param name="tell">Hears what became of the commit, in a line for the log.</param>
    /// <returns>Whether there was a journal, which is gone now.</returns>
    private bool FinishLastCommit(Action<string> tell)
    {
        var journal = PathOf(CommitJournal.FileName);
        if (!File.Exists(journal))
            return false;

        var entries = CommitJournal.Read(File.ReadAllBytes(journal));
        var left = entries is null ? null : Unswapped(entries);
        var names = entries is null ? "" : $" of {string.Join(", ", entries.Select(entry => entry.Name))}";
        if (left is not null)
        {
            Finish(left, journal);
            tell($"Finished the last commit{names}, which was cut short.");
            return true;
        }

        Disk.Delete(journal);
        tell(entries is null
            ? "Dropped the last commit, whose journal is not whole."
            : $"Dropped the last commit{names}, whose drafts are not all there.");
        return true;
    }
}
