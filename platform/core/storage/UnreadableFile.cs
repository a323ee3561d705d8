using System.Security.Cryptography;

namespace Sambrola.Core;

/// <summary>A file of the data folder that would not load, and must not be lost when it is next saved.</summary>
public sealed class UnreadableFile(string path, Exception reason)
{
    private bool _isKept;

    /// <summary>Sets the file aside, unless that has been done. Until it succeeds the file is the only copy.</summary>
    public bool TryKeep()
    {
        if (_isKept || !(File.Exists(path) || Directory.Exists(path)))
            return _isKept = true;

        string outcome;
        try
        {
            var keptAs = Directory.Exists(path) ? MoveFolder() : DataFolder.IsFileFailure(reason) ? Rename() : Copy();
            DataFolder.Current.NoteSetAside(new SetAsideFile(Path.GetFileName(path), keptAs));
            outcome = $"kept as {Path.GetFileName(keptAs)}";
            _isKept = true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            outcome = $"it cannot be set aside, so nothing is saved over it: {exception.Message}";
        }

        Log.Warning($"{Path.GetFileName(path)} is unreadable ({reason.GetType().Name}); {outcome}");
        return _isKept;
    }

    /// <summary>The copy is named after its content, so meeting the same file again adds nothing.</summary>
    private string Copy()
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)), 0, 4);
        var copy = $"{path}.{digest}.unreadable";
        DataFolder.Current.Disk.Copy(path, copy);
        return copy;
    }

    /// <summary>A file that cannot even be opened cannot be copied, but may still be moved out of the way.</summary>
    private string Rename()
    {
        var renamed = RenamedPath();
        DataFolder.Current.Disk.Move(path, renamed);
        return renamed;
    }

    private string MoveFolder()
    {
        var renamed = RenamedPath();
        DataFolder.Current.Disk.MoveFolder(path, renamed);
        return renamed;
    }

    private string RenamedPath() => $"{path}.{WallClock.UtcNow.Ticks:x}.unreadable";
}
