using System.Security.Cryptography;

namespace Sambrola.Core;

/// <summary>A file of the data folder that would not load, and must not be lost when it is next saved.</summary>
/// <remarks>
/// It is moved aside where it can be, since a move needs no room on the disk, and copied only where it cannot be
/// moved. The copy is named after its content, so the same damage is never kept twice.
/// </remarks>
internal sealed class UnreadableFile(DataFolder folder, string name, Exception reason)
{
    private readonly string _path = folder.PathOf(name);
    private string? _keptAs;
    private bool _toldWhyCopied;

    /// <summary>Whether it is set aside, or gone: nothing saved in its place can lose it now.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Sets the file aside, unless that has been done, and logs why it could not be.</summary>
    public bool TryKeep()
    {
        try
        {
            Keep();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{name} is unreadable ({reason.GetType().Name}); it cannot be set aside, so nothing is " +
                $"saved over it: {exception.Message}");
        }

        return IsKept;
    }

    /// <summary>Sets the file aside, unless that has been done. Until it succeeds the file is the only copy.</summary>
    /// <exception cref="IOException">It could not be; the file is as it was, and no partial copy is left.</exception>
    public void Keep()
    {
        if (IsKept)
            return;

        if (_keptAs is null)
        {
            if (!File.Exists(_path) && !Directory.Exists(_path))
            {
                IsKept = true;
                return;
            }

            _keptAs = Directory.Exists(_path) ? MoveFolder()
                : DataFolder.IsFileFailure(reason) ? Move(RenamedPath())
                : MoveOrCopy();
            Log.Warning($"{name} is unreadable ({reason.GetType().Name}); kept as {Path.GetFileName(_keptAs)}");
            folder.NoteSetAside(new SetAsideFile(name, _keptAs));
        }

        // The name that it is kept by must reach the disk before any save in its place, whatever a power cut keeps.
        folder.Disk.FlushFolder(folder.Root);
        IsKept = true;
    }

    /// <summary>A file that could be read is named after its content, and moved, or else copied.</summary>
    private string MoveOrCopy()
    {
        var content = File.ReadAllBytes(_path);
        var keptAs = $"{_path}.{Convert.ToHexStringLower(SHA256.HashData(content), 0, 4)}.unreadable";
        if (Directory.Exists(keptAs) || (File.Exists(keptAs) && !File.ReadAllBytes(keptAs).AsSpan().SequenceEqual(content)))
            keptAs = RenamedPath();

        try
        {
            return Move(keptAs);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) && File.Exists(_path))
        {
            // Another program may hold the file so that it cannot be moved, and still let it be read.
            if (!_toldWhyCopied)
                Log.Warning($"{name} cannot be moved aside, so it is copied: {exception.Message}");
            _toldWhyCopied = true;
            Copy(content, keptAs);
            return keptAs;
        }
    }

    private void Copy(byte[] content, string copy)
    {
        if (File.Exists(copy))
            return;

        try
        {
            folder.Disk.Write(copy, content, flush: true);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // A copy cut short would only take the room that the saves need, and be made again at the next try.
            if (File.Exists(copy))
                Log.Guard(() => folder.Disk.Delete(copy));
            throw;
        }
    }

    private string Move(string to)
    {
        folder.Disk.Move(_path, to);
        return to;
    }

    private string MoveFolder()
    {
        var renamed = RenamedPath();
        folder.Disk.MoveFolder(_path, renamed);
        return renamed;
    }

    private string RenamedPath() => $"{_path}.{WallClock.UtcNow.Ticks:x}.unreadable";
}
