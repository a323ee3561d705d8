namespace Sambrola.Tools;

/// <summary>
/// A disk that tells the parent of each write before it makes it, and at a chosen one waits for good, so that the
/// parent kills the process there with the write not yet begun.
/// </summary>
/// <param name="stopAt">The number of the write at which it waits, from 1; with none it only tells.</param>
internal sealed class WaitingDisk(int? stopAt) : Disk
{
    public const string Line = "writing ";

    private int _writes;

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        Begin(path);
        base.Write(path, content, flush);
    }

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        Begin(path);
        base.Append(path, content);
    }

    public override void Move(string from, string to)
    {
        Begin(to);
        base.Move(from, to);
    }

    public override void Copy(string from, string to)
    {
        Begin(to);
        base.Copy(from, to);
    }

    public override void Delete(string path)
    {
        Begin(path);
        base.Delete(path);
    }

    private void Begin(string path)
    {
        Console.WriteLine(Line + Path.GetFileName(path));
        if (++_writes != stopAt)
            return;

        // Nothing comes on the input: it ends only when the parent is gone, and then so does this process.
        Console.In.ReadLine();
        Environment.Exit(3);
    }
}
