namespace Sambrola.Tools;

public static partial class Acts
{
    private static IEnumerable<Act> Reel() => new Act[]
    {
        new("spinner.spin", AtSpinner(spins: 0, unlocked: false), Spin, _ => Saved<Spinner.SaveData>().SpinCount > 0),
        new("spinner.jackpot_spin", AtSpinner(Spinner.SaveData.MAX_SPIN_COUNT_TO_JACKPOT, true), Spin, _ => JackpotUsed()),
        new("spinner.unlock", AtSpinner(Spinner.SaveData.MAX_SPIN_COUNT_TO_JACKPOT, false), game =>
        {
            game.ClickText("spinner_unlock");
            game.WatchVideo();
            game.Run(1);
        }, _ => Saved<Spinner.SaveData>().IsJackPotAdWatched),
        new("spinner.key_video", seed =>
        {
            var game = HeadlessGame.Launch(chips: 0, keys: 0, seed: seed);
            game.OpenSpinner();
            return game;
        }, game =>
        {
            game.ClickText("spinner_get_key");
            game.WatchVideo();
            game.Run(1);
        }) { Offered = _ => Database.PlayerData.Key == 0 },
    }.Select(act => act with { Settle = OpenTheReel });

    /// <summary>The reel settles a used jackpot as it opens, so every relaunch of its acts opens it.</summary>
    private static void OpenTheReel(HeadlessGame game)
    {
        game.ReachHome();
        game.OpenSpinner();
    }

    /// <summary>On the grown reel, with a key, so many spins toward the jackpot, and its video watched or not.</summary>
    private static Func<int, HeadlessGame> AtSpinner(int spins, bool unlocked) => seed =>
    {
        var game = HeadlessGame.Launch(chips: 0, keys: 1, seed: seed, prepare: () =>
            new Spinner.SaveData { SpinCount = spins, IsJackPotAdWatched = unlocked }.Save());
        game.OpenSpinner();
        return game;
    };

    /// <summary>A jackpot spin counted past the cycle has used its video: the wheel starts the cycle anew as it opens.</summary>
    private static bool JackpotUsed() =>
        Saved<Spinner.SaveData>() is var saved && (!saved.IsJackPotAdWatched || saved.SpinCount > Spinner.SaveData.MAX_SPIN_COUNT_TO_JACKPOT);

    private static void Spin(HeadlessGame game)
    {
        game.FlickReel();
        game.FinishSpin();
        game.Run(1);
    }
}
