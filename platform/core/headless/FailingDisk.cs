namespace Sambrola.Core;

/// <summary>
/// A disk that fails while the game goes on: at one chosen write only, or, once full, at every write of content from
/// it on until it is freed. A flush counts as a write of its own, after the content that it waits for.
/// </summary>
/// <param name="failAt">The number of the write that fails, from 1; with none it only counts.</param>
/// <param name="fills">Whether the disk is full from that write on, rather than failing that one alone.</param>
public sealed class FailingDisk(int? failAt = null, bool fills = false) : Disk(flushes: false)
{
    /// <summary>How a flush of a file is named among the writes, after the file's name.</summary>
    public const string FlushEnding = " (flush)";

    /// <summary>How a flush of the folder is named among the writes.</summary>
    public const string FolderName = ".";

    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;

    private bool _isFreed;

    /// <summary>The writes that were begun, failed ones included.</summary>
    public int Writes { get; private set; }

    /// <summary>What each write was, in order: a file's name, with " (flush)" for a flush and "." for the folder.</summary>
    public List<string> Written { get; } = [];

    /// <summary>Whether the chosen write has come.</summary>
    public bool HasFailed => Writes >= failAt;

    /// <summary>Whether writes of content fail now.</summary>
    public bool IsFull => fills && HasFailed && !_isFreed;

    /// <summary>Gives the full disk its space back.</summary>
    public void Free() => _isFreed = true;

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        var fails = Begin(path, content: true);
        if (fails && IsFull)
        {
            // A full disk still makes the file; it only refuses what goes in it.
            base.Write(path, [], flush: false);
            throw Failure(NoSpaceLeft, path);
        }

        if (fails)
            throw Failure(InputOutputError, path);
        base.Write(path, content, flush: false);
        if (flush && Begin(path + FlushEnding, content: false))
            throw Failure(InputOutputError, path);
    }

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        if (Begin(path, content: true))
            throw Failure(IsFull ? NoSpaceLeft : InputOutputError, path);
        base.Append(path, content);
    }

    public override void Move(string from, string to) => Unless(to, () => base.Move(from, to));

    public override void Copy(string from, string to)
    {
        if (Begin(to, content: true))
            throw Failure(IsFull ? NoSpaceLeft : InputOutputError, to);
        base.Copy(from, to);
    }

    public override void Delete(string path) => Unless(path, () => base.Delete(path));

    public override void MoveFolder(string from, string to) => Unless(to, () => base.MoveFolder(from, to));

    /// <summary>Counts the flush; the files of a throw-away run need not reach the platter.</summary>
    public override void FlushFolder(string folder) => Unless(FolderName, () => { });

    private void Unless(string path, Action write)
    {
        if (Begin(path, content: false))
            throw Failure(InputOutputError, path);
        write();
    }

    /// <summary>Counts a write, and tells whether it fails.</summary>
    private bool Begin(string path, bool content)
    {
        Writes++;
        Written.Add(path == FolderName ? path : Path.GetFileName(path));
        return IsFull ? content : Writes == failAt;
    }

    private static IOException Failure(int error, string path) =>
        new($"{(error == NoSpaceLeft ? "No space left on device" : "Input/output error")} : '{path}'", error);
}
