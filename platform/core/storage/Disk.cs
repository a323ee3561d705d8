using Microsoft.Win32.SafeHandles;

namespace Sambrola.Core;

/// <summary>Every change that the data folder makes to its files, one call a write. A run swaps it to fail at one.</summary>
/// <remarks>
/// A flush goes to the system itself: the runtime's own flush reports success even where the disk said that it could
/// not keep the data, and a commit must not swap in a draft that the disk has not kept.
/// </remarks>
/// <param name="flushes">Whether a flush reaches the system. Only a disk of a throw-away folder skips them.</param>
public class Disk(bool flushes = true)
{
    /// <summary>Creates or replaces a file, and when asked to, waits until the disk holds its content.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        if (flush && flushes)
            SystemFlush.File(stream.SafeFileHandle, path);
    }

    public virtual void Append(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Write(content);
    }

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    public virtual void Move(string from, string to) => SystemFlush.Move(from, to);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Moves a folder that stands where a file should be out of its way.</summary>
    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>Waits until the disk holds the folder's names as they are: those made, changed and removed.</summary>
    /// <remarks>Where the system keeps each rename on its way already (Windows), there is nothing to wait for.</remarks>
    public virtual void FlushFolder(string folder)
    {
        if (flushes)
            SystemFlush.Folder(folder);
    }
}
