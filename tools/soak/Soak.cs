/*
 * Plays consecutive seeds, each in its own game with its own coverage, and merges the results.
 * Play returns null for a clean seed or the text of its fault, and that decides the failed list,
 * the printed line and the exit code. The seed picks the starting wallet as well as the dice.
 */
using Sambrola.Startup;

namespace Sambrola.Tools;

/// <summary>Lets the random player loose on a run of seeds, and reports what broke and what was reached.</summary>
public static class Soak
{
    public static int Run(int firstSeed, int minutes, int seeds)
    {
        var total = new Coverage();
        List<int> failed = [];
        Lanes.Run(seeds, index =>
        {
            var seed = firstSeed + index;
            var coverage = new Coverage();
            var fault = Play(seed, minutes, coverage);
            // Seeds may end on different threads, so the shared total, the failed list and the
            // report line are handled under one lock.
            lock (total)
            {
                total.Add(coverage);
                if (fault is not null)
                    failed.Add(seed);
                Console.WriteLine($"seed {seed}: {fault ?? $"clean, {coverage.Total(Referee.Matches)} matches"}");
            }
        });

        Console.WriteLine(total);
        var unseen = PreLoadAssets.lazyLoadClass.Select(dialog => dialog.Type.Name)
            .Where(name => total[Referee.Screens, name] == 0);
        Console.WriteLine($"dialogs never seen: {string.Join(", ", unseen.DefaultIfEmpty("none"))}");
        Console.WriteLine(failed.Count == 0
            ? $"{seeds} × {minutes} minutes clean"
            : $"FAILED with --minutes {minutes} and --seed {string.Join(", ", failed.Order())}");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed, and tells what went wrong, if anything did.</summary>
    private static string? Play(int seed, int minutes, Coverage coverage)
    {
        // Seed 5 leaves 1 modulo 4, 6 is a new player, 7 a poor one, and 8 a rich VIP, while 4 is
        // rich without VIP. The game is disposed only after the catch block, which still needs it
        // for the screenshot.
        using var game = Install(seed);
        // Declared outside the try so that the catch can read the diary; it stays null if the
        // constructor throws.
        RandomPlayer? player = null;
        try
        {
            player = new RandomPlayer(game, seed, coverage);
            // The limit is game time, not the clock on the wall: 5 minutes are 300 played seconds,
            // and the last act may run past them.
            while (player.Seconds < minutes * 60)
                player.Act();
            // Inside the try, so a fault in the closing relaunch fails the seed too.
            player.Relaunch(killed: false);
            return null;
        }
        catch (Exception fault)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"sambrola-soak-{seed}.png");
            Log.Guard(picture, game.SaveScreenshot);
            return $"FAILED: {fault}\n{player?.Diary}\nThe last frame is in {picture}";
        }
    }

    /// <summary>Seeds take turns at being a new player, a poor one, a rich one and a VIP.</summary>
    private static HeadlessGame Install(int seed) => (seed % 4) switch
    {
        1 => HeadlessGame.Launch(chips: 200_000, coins: 100, keys: 4, matches: 5, language: Language.En, seed: seed),
        2 => HeadlessGame.Install(seed),
        3 => HeadlessGame.Launch(chips: 7_000, coins: 0, matches: 2, seed: seed),
        _ => HeadlessGame.Launch(chips: 40_000_000, coins: 9_000, keys: 20, matches: 50, vip: seed % 8 == 0, seed: seed,
            prepare: new Spinner.SaveData { SpinCount = Spinner.SaveData.MAX_SPIN_COUNT_TO_JACKPOT - 1 }.Save),
    };
}
