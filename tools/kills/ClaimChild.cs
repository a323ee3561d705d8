using System.Diagnostics;

namespace Sambrola.Tools;

/// <summary>A child process that makes one claim on a folder of its own, and may be killed at one of its writes.</summary>
internal sealed class ClaimChild : IDisposable
{
    public const string Command = "claim";

    private const string BeforeLine = "before ";
    private const string AfterLine = "after ";
    private const string MoveLine = "move";

    private readonly Process _process;

    /// <param name="stopAt">The write, from 1, at which the child waits to be killed; 0 lets it finish.</param>
    public ClaimChild(int claim, string folder, int stopAt)
        => _process = ChildProcess.Start([Command, $"{claim}", folder, $"{stopAt}"], input: true);

    /// <summary>The ledger and the marker on disk before the claim.</summary>
    public string? Before { get; private set; }

    /// <summary>The ledger and the marker on disk once the claim was paid; only a child that finishes tells it.</summary>
    public string? After { get; private set; }

    /// <summary>The files of the writes that the child has begun, in order.</summary>
    public List<string> Writes { get; } = [];

    /// <summary>The first write, from 1, of each commit that follows a move of the match: there the next move begins.</summary>
    public List<int> MoveStarts { get; } = [];

    /// <summary>The child's side: brings the game up to the claim, makes it, and tells each write on the way.</summary>
    public static int Perform(int index, string folder, int stopAt)
    {
        var claim = Claim.All[index];
        using var game = claim.Prepare(folder);
        Console.WriteLine(BeforeLine + claim.Standing);
        DataFolder.Current.Disk = new WaitingDisk(stopAt > 0 ? stopAt : null);
        Moves.FollowCommits(() => Console.WriteLine(MoveLine));
        claim.Make(game);
        game.Run(Claim.Aftermath);
        Console.WriteLine(AfterLine + claim.Standing);

        // Whatever it writes as it closes is no part of the claim.
        DataFolder.Current.Disk = new Disk();
        return 0;
    }

    /// <summary>Reads the child's reports until it finishes, or until it has told so many writes.</summary>
    /// <returns>Whether it got so far.</returns>
    public bool ReadUntil(int writes = int.MaxValue)
    {
        while (Writes.Count < writes && _process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(WaitingDisk.Line, StringComparison.Ordinal))
                Writes.Add(line[WaitingDisk.Line.Length..]);
            else if (line == MoveLine)
                MoveStarts.Add(Writes.Count + 1);
            else if (line.StartsWith(BeforeLine, StringComparison.Ordinal))
                Before = line[BeforeLine.Length..];
            else if (line.StartsWith(AfterLine, StringComparison.Ordinal))
            {
                After = line[AfterLine.Length..];
                return writes == int.MaxValue;
            }
        }

        return Writes.Count >= writes;
    }

    /// <summary>Sends SIGKILL to the child, which waits at the write that it told last.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }
}
