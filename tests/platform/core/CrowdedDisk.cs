namespace Sambrola.Tests;

/// <summary>
/// A disk that is full until it is freed, where a write takes what room is left and then fails; and on which one
/// file may be held so that it cannot be moved, as another program that has it open would hold it.
/// </summary>
/// <param name="room">How many bytes a write still puts in its file before the disk is found full.</param>
internal sealed class CrowdedDisk(int room = 0, string? held = null) : Disk(flushes: false)
{
    private const int NoSpaceLeft = 28;
    private const int Busy = 16;

    public bool IsFull { get; private set; } = true;

    /// <summary>The name of each file whose content was written in full.</summary>
    public List<string> Written { get; } = [];

    public void Free() => IsFull = false;

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        if (IsFull)
        {
            base.Write(path, content[..Math.Min(room, content.Length)], flush: false);
            throw new IOException($"No space left on device : '{path}'", NoSpaceLeft);
        }

        base.Write(path, content, flush);
        Written.Add(Path.GetFileName(path));
    }

    public override void Move(string from, string to)
    {
        if (from == held)
            throw new IOException($"Device or resource busy : '{from}'", Busy);
        base.Move(from, to);
    }
}
