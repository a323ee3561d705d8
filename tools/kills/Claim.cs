using Sambrola.Services;

namespace Sambrola.Tools;

/// <summary>An act that pays the player for something that it marks as taken, and how to bring a game up to it.</summary>
/// <param name="Prepare">Installs a game on a data folder and leaves it one click before the claim.</param>
/// <param name="Make">Makes the claim, and waits until it is paid.</param>
/// <param name="Marker">What the records on disk say of the claim, read afresh from them.</param>
internal sealed record Claim(string Name, Func<string, HeadlessGame> Prepare, Action<HeadlessGame> Make, Func<string> Marker)
{
    public static IReadOnlyList<Claim> All { get; } =
    [
        new("hourly gift",
            folder =>
            {
                var game = HeadlessGame.Launch(chips: 0, dataRoot: folder);
                game.Click(game.Find<HourlyGiftButton>());
                game.WaitFor<HourlyGiftDialog>();
                return game;
            },
            game => game.ClaimHourlyGift(),
            () => $"step {Savable.Loaded<HourlyGiftManager.SaveData>().ReceivedGiftIndex}"),
        new("spin",
            folder =>
            {
                var game = HeadlessGame.Launch(keys: 3, dataRoot: folder);
                game.OpenSpinner();
                return game;
            },
            game =>
            {
                game.FlickReel();
                game.FinishSpin();
            },
            () => $"spins {Savable.Loaded<Spinner.SaveData>().SpinCount}"),
        new("free-chip video",
            folder =>
            {
                var game = HeadlessGame.Launch(chips: 0, coins: 0, dataRoot: folder);
                game.OpenShop("chips");
                return game;
            },
            game =>
            {
                game.Click(game.BuyButtonOf(ShopItems.Chips[0]));
                game.WatchVideo();
            },
            () => $"videos {Savable.Loaded<ShopSaveData>().FreeChipWatchCount}"),
        new("coin pack",
            folder =>
            {
                var game = HeadlessGame.Launch(chips: 0, coins: 0, dataRoot: folder);
                game.OpenShop("coins");
                return game;
            },
            game =>
            {
                game.Click(game.BuyButtonOf(ShopItems.Coins[2]));
                game.AnswerStore(buy: true);
            },
            () => $"unfinished {LocalStore.Current.Unfinished.Count}, purchases {Savable.Loaded<TrackingSaveData>().PurchaseCount}"),
        .. new[] { PointMode.Casino, PointMode.CountCard, PointMode.Score }.Select(MatchEnd),
    ];

    /// <summary>
    /// A match's end, from its last card until the dialogs that lead to the next deal come: the deal is an act of its
    /// own, which saves the match's position again.
    /// </summary>
    private static Claim MatchEnd(PointMode mode) => new(
        $"{mode.ToString().ToLowerInvariant()} match's end",
        folder =>
        {
            var game = HeadlessGame.Launch(100_000, dataRoot: folder);
            game.SitDownTo(mode, MatchEnds.Freeze);
            return game;
        },
        game =>
        {
            game.Play("A♥");
            game.RunUntil(() => game.IsMatchOver, within: 120);
            game.Run(4);
        },
        () => $"wins {Savable.Loaded<GamePlayData>().WinCount}");

    /// <summary>The frames that the claim is given after its last step, for what it saves on the way out.</summary>
    public const double Aftermath = 1;

    /// <summary>The ledger and the marker as the files hold them, once a launch has settled them.</summary>
    public string Standing => $"{new LedgerOnDisk(DataFolder.Current.Root, DataFolder.Current.Read).Settled}{MarkerStart}{Marker()}";

    private const string MarkerStart = "\tmarker ";

    /// <summary>The records of a standing, as <see cref="RecordLedger.ToString"/> writes them.</summary>
    public static string LedgerOf(string standing) => standing[..standing.LastIndexOf(MarkerStart, StringComparison.Ordinal)];

    public static string MarkerOf(string standing) =>
        standing[(standing.LastIndexOf(MarkerStart, StringComparison.Ordinal) + MarkerStart.Length)..];
}
