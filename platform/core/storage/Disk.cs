namespace Sambrola.Core;

/// <summary>Every change that the data folder makes to its files, one call a write. A run swaps it to stop at one.</summary>
public class Disk
{
    /// <summary>Creates or replaces a file, and waits for the disk when asked to.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flush);
    }

    public virtual void Append(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Write(content);
    }

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}
