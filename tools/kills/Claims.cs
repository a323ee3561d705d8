namespace Sambrola.Tools;

/// <summary>
/// Kills a process at each write of each claim in turn, and has the next launch find the claim whole: the ledger and
/// the claim's marker both as they were before it, or both as it left them, or as they stand between two moves of
/// the others, which the resumed match plays on from.
/// </summary>
internal static class Claims
{
    public static int Run(Coverage coverage)
    {
        List<string> faults = [];
        foreach (var (index, claim) in Claim.All.Index())
        {
            var counted = Count(index);
            var outcomes = new (string Found, string? Fault)[counted.Writes.Count];
            Lanes.Run(outcomes.Length, write => outcomes[write] = StopAt(index, write + 1, counted));

            // What a kill leaves just before a move is whole: that move and those after it are still to be played.
            var betweenMoves = counted.MoveStarts.Select(write => outcomes[write - 1].Found).ToHashSet();
            var broken = outcomes.Index()
                .Where(outcome => outcome.Item.Fault is not null && !betweenMoves.Contains(outcome.Item.Found))
                .Select(outcome => (outcome.Index, outcome.Item.Fault))
                .ToList();
            coverage.Count("claims stopped", claim.Name, outcomes.Length);
            coverage.Count("claims whole", claim.Name, outcomes.Length - broken.Count);
            Console.WriteLine($"{claim.Name}: {outcomes.Length} writes ({string.Join(", ", counted.Writes)}), "
                + $"whole after a kill at {outcomes.Length - broken.Count}");
            foreach (var (write, outcome) in broken)
                faults.Add($"{claim.Name}, killed at write {write + 1} ({counted.Writes[write]}): {outcome}");
        }

        faults.ForEach(Console.WriteLine);
        return faults.Count;
    }

    /// <summary>Lets a child make the claim to its end, and tells what it wrote and what it left.</summary>
    private static ClaimChild Count(int claim)
    {
        var folder = Directory.CreateTempSubdirectory("sambrola-claim-");
        try
        {
            var child = new ClaimChild(claim, folder.FullName, stopAt: 0);
            GameFault.Unless(child.ReadUntil() && child is { Before: not null, After: not null },
                () => $"{Claim.All[claim].Name} did not finish.");
            GameFault.Unless(child.Before != child.After, () => $"{Claim.All[claim].Name} paid nothing.");
            child.Dispose();
            return child;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Kills a child at one write of the claim, and tells what the next launch found, and what is wrong with it.</summary>
    private static (string Found, string? Fault) StopAt(int claim, int write, ClaimChild counted)
    {
        var folder = Directory.CreateTempSubdirectory("sambrola-claim-");
        try
        {
            using (var child = new ClaimChild(claim, folder.FullName, write))
            {
                if (!child.ReadUntil(write) || child.Writes[^1] != counted.Writes[write - 1] || child.Before != counted.Before)
                    return ("", $"the child did not repeat the counted claim: it began {string.Join(", ", child.Writes)}");
                child.Kill();
            }

            using var game = HeadlessGame.Open(folder.FullName);
            var (found, marker) = (NextLaunch.Settle(game), Claim.All[claim].Marker());
            bool Left(string standing) => Claim.MarkerOf(standing) == marker && NextLaunch.Matches(found, Claim.LedgerOf(standing));
            return ($"{found}\t{marker}", Left(counted.Before!) || Left(counted.After!)
                ? null
                : $"the next launch found {marker}\n  against before the claim ({Claim.MarkerOf(counted.Before!)}): "
                    + $"{NextLaunch.Difference(found, Claim.LedgerOf(counted.Before!))}\n"
                    + $"  against after it ({Claim.MarkerOf(counted.After!)}): {NextLaunch.Difference(found, Claim.LedgerOf(counted.After!))}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
