namespace Sambrola.Core;

// Files that would not load. Until one is set aside it is the only copy of what it held, so no commit may change it.
public sealed partial class DataFolder
{
    private readonly Dictionary<string, UnreadableFile> _unreadable = [];

    /// <summary>Notes a file that would not load, and sets it aside now if it can.</summary>
    /// <remarks>
    /// Where it cannot, it stays as it is, and a commit that would change it sets it aside first. Until that works
    /// the whole commit fails and is held, as on a failing disk: no record of an act goes to the disk without the rest.
    /// </remarks>
    /// <returns>Whether it is set aside, or gone.</returns>
    public bool NoteUnreadable(string fileName, Exception reason)
    {
        lock (_gate)
        {
            if (!_unreadable.TryGetValue(fileName, out var file) || file.IsKept)
                _unreadable[fileName] = file = new UnreadableFile(this, fileName, reason);
            return file.TryKeep();
        }
    }

    /// <summary>Whether a file would not load and is not set aside yet, which keeps every commit that changes it back.</summary>
    internal bool IsStillUnreadable(string fileName) =>
        _unreadable.TryGetValue(fileName, out var file) && !file.IsKept;

    /// <summary>Sets aside each unreadable file among those that a commit changes; in the lock, before it writes.</summary>
    private void SetAsideUnreadable(IEnumerable<string> fileNames)
    {
        foreach (var name in fileNames)
        {
            if (_unreadable.TryGetValue(name, out var file))
                file.Keep();
        }
    }
}
