using System.Runtime.CompilerServices;

namespace Sambrola.Tools;

public static partial class Acts
{
    // The matches counted in the statistics when each prepared game began, which a relaunch compares.
    private static readonly ConditionalWeakTable<HeadlessGame, StrongBox<int>> CountedBefore = [];

    private static IEnumerable<Act> Table() =>
    [
        .. new[] { PointMode.Casino, PointMode.CountCard, PointMode.Score }.SelectMany(mode =>
            MatchEnds.Of(mode).Select(ending => MatchEnd(mode, ending))),
        new("table.first_deal", WithATrial, game =>
        {
            game.ClickMode(PointMode.Casino);
            game.ChooseBet();
            game.PlayUntilMyTurn();
        }, NoTrialLeftChosen),
        new("table.next_deal", seed =>
        {
            var game = WithATrial(seed);
            game.WinCountingCards("3♣", "4♣", "6♠");
            while (Dialog.TopMost is not LuckyDraw)
            {
                game.WaitThroughAds(() => Dialog.TopMost is RewardDialog or LuckyDraw);
                if (Dialog.TopMost is RewardDialog)
                    game.Dismiss();
            }

            // The draw pays before the deal, so that the deal is all that the act does.
            game.RunUntil(() => game.All<LocalizeButton>(Dialog.TopMost).Any(button => button.Interactable));
            game.ClickText("lucky_draw_continue");
            game.Run(1);
            return game;
        }, game =>
        {
            game.GoOnToNextDeal();
            game.PlayUntilMyTurn();
        }, NoTrialLeftChosen),
        new("table.big_win", AtTheEnd(losses: 0, shown: typeof(BigWin)), TakeTheVideo),
        new("table.consolation", AtTheEnd(losses: GiftEncourage.SaveData.MAX_LOSE_COUNT, typeof(GiftEncourage)),
            TakeTheVideo),
        new("table.lucky_draw", AtTheEnd(losses: 0, typeof(LuckyDraw)), game =>
        {
            game.ClickText("lucky_draw_continue");
            game.Run(4);
        }),
    ];

    /// <summary>
    /// The last move of a match, or the deal that ends it at once, until the end has been shown. Its marker is the
    /// statistics, which must count the match exactly when the wallet has its chips.
    /// </summary>
    private static Act MatchEnd(PointMode mode, Ending ending) => new(
        $"table.end.{mode.ToString().ToLowerInvariant()}.{Snake(ending)}",
        seed =>
        {
            var game = MatchEnds.Prepare(mode, ending, seed);
            CountedBefore.AddOrUpdate(game, new(CountedMatches()));
            return game;
        },
        game =>
        {
            MatchEnds.MakeLastMove(game, mode, ending);
            game.RunUntil(() => MatchEnds.IsShowingTheEnd(game), within: 120);
            game.Run(4);
        },
        game => CountedBefore.TryGetValue(game, out var before) ? CountedMatches() > before.Value : null)
    {
        GoesOnIntoMoves = true,
    };

    private static int CountedMatches() => Database.GamePlayData.WinCount + Database.GamePlayData.LoseCount;

    private static string Snake(Ending ending) =>
        string.Concat(ending.ToString().Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToLowerInvariant();

    /// <summary>A player who has played enough to be lent a style, and has just been lent one.</summary>
    private static HeadlessGame WithATrial(int seed)
    {
        var game = HeadlessGame.Launch(matches: 5, seed: seed);
        game.Click(game.Find<TryCardStyleButton>());
        game.WatchVideo();
        game.ReachHome();
        return game;
    }

    /// <summary>A trial that has run out must leave no style of it chosen, or it is lent for ever.</summary>
    private static bool? NoTrialLeftChosen(HeadlessGame game)
    {
        var styles = Database.PlayerData.CardStyles;
        var settings = Database.SettingSaveData;
        bool Lent(int index) => styles[index] is { owned: false, tryTime: 0 };
        return Lent(settings.FrontCardStyleIndex) || Lent(settings.BackCardStyleIndex) ? false : null;
    }

    /// <summary>After a won Count-card match, with the dialog of that type on top, and those before it declined.</summary>
    private static Func<int, HeadlessGame> AtTheEnd(int losses, Type shown) => seed =>
    {
        var game = HeadlessGame.Launch(60_000, seed: seed, prepare: () =>
            new GiftEncourage.SaveData { LoseCount = losses }.Save());
        game.WinCountingCards("3♣ 5♦", "4♣", "6♠");
        while (true)
        {
            game.WaitThroughAds(() => Dialog.TopMost is RewardDialog or LuckyDraw);
            if (Dialog.TopMost?.GetType() == shown)
                break;
            game.Dismiss();
        }

        if (shown == typeof(LuckyDraw))
            game.ReachLuckyDraw();
        game.Run(0.5);
        return game;
    };

    private static void TakeTheVideo(HeadlessGame game)
    {
        game.TakeVideoOffer();
        game.Run(1);
    }
}
