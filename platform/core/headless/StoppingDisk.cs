namespace Sambrola.Core;

/// <summary>
/// A disk that counts its writes and stops for good at a chosen one, as a killed process would: that write is left
/// half done, or not done where it is a single step, and nothing is written after it.
/// </summary>
/// <remarks>Its files are throw-away ones: no flush of it reaches the system.</remarks>
/// <param name="stopAt">The number of the write at which it stops, from 1; with none it only counts.</param>
/// <param name="countsFlushes">
/// Whether a flush counts as a write of its own, named as <see cref="FailingDisk"/> names it, so that a kill can fall
/// just before it.
/// </param>
public sealed class StoppingDisk(int? stopAt = null, bool countsFlushes = false) : Disk(flushes: false)
{
    /// <summary>The writes that were begun, the one that stopped it included.</summary>
    public int Writes { get; private set; }

    public bool HasStopped => Writes >= stopAt;

    /// <summary>Hears the write at which it stops, before anything more is done.</summary>
    public Action? Stopped { get; set; }

    /// <summary>The file of each write that was begun, in order.</summary>
    public List<string> Written { get; } = [];

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        if (Begin(path) is not { } whole)
            return;
        base.Write(path, whole ? content : content[..(content.Length / 2)], flush: false);
        if (whole && flush && countsFlushes)
            Begin(path + FailingDisk.FlushEnding);
    }

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        if (Begin(path) is { } whole)
            base.Append(path, whole ? content : content[..(content.Length / 2)]);
    }

    public override void Move(string from, string to)
    {
        if (Begin(to) == true)
            base.Move(from, to);
    }

    public override void Copy(string from, string to)
    {
        if (Begin(to) == true)
            base.Copy(from, to);
    }

    public override void Delete(string path)
    {
        if (Begin(path) == true)
            base.Delete(path);
    }

    public override void MoveFolder(string from, string to)
    {
        if (Begin(to) == true)
            base.MoveFolder(from, to);
    }

    public override void FlushFolder(string folder)
    {
        if (countsFlushes)
            Begin(FailingDisk.FolderName);
    }

    /// <summary>True for a write that goes ahead, false for the one that stops, null for any after it.</summary>
    private bool? Begin(string path)
    {
        if (HasStopped)
            return null;

        Writes++;
        Written.Add(path == FailingDisk.FolderName ? path : Path.GetFileName(path));
        if (HasStopped)
            Stopped?.Invoke();
        return !HasStopped;
    }
}
