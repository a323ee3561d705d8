/*
 * Checks the cards of a match by replaying the table's events on 52-bit masks, one ulong per
 * player, kept under the name of the mode. FollowCards registers the handlers anew at each launch,
 * and a deal or a resume must set a mode's hands before a play can look them up. CompareCards then
 * holds those hands against the engine and the screen. Both dictionaries outlive a relaunch, which
 * is what lets OnResumed judge a saved match.
 */
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tools;

// The referee keeps his own account of the four hands, from the deal and the plays that the table has shown.
public sealed partial class Referee
{
    private const ulong Deck = (1UL << 52) - 1;

    private readonly Dictionary<string, ulong[]> _shownHands = [];

    /// <summary>The engine is a move ahead of the table for some frames, and a save holds the engine's position.</summary>
    private readonly Dictionary<string, ulong[]> _engineHands = [];

    /// <summary>
    /// The demo has a key of its own, so its hands never overwrite those of a real match.
    /// </summary>
    private string ModeName => _game.Mode is DemoMode ? "Demo" : _game.Mode.GameModeType.ToString();

    private static ulong[] HandsOf(State match) => [.. match.PlayerStates.Select(player => player.Collection.mask)];

    private static string Text(params ulong[] hands) =>
        string.Join(" | ", hands.Select(hand => CardCollection.Create(hand).AsText()));

    private void FollowCards()
    {
        Follow<NewGameEventArgs>(OnDealt);
        Follow<LoadedGameEventArgs>(OnResumed);
        Follow<PlayedEventArgs>(OnPlayed);
        // A pass moves no card, but following it still restarts the stall clock and notes the
        // engine's hands.
        Follow<PassedEventArgs>(_ => { });
        Follow<GamblerFinishedEventArgs>(finish =>
        {
            if (finish.playerIndex == Config.DEFAULT_USER_INDEX)
                _coverage.Count("places", Config.DemoPlay ? "Demo" : finish.ranking.ToString());
        });
        Follow<GameOverEventArgs>(_ => _coverage.Count(Matches, ModeName));
    }

    /// <summary>
    /// The check must run before the engine's hands are noted: OnResumed needs those of the last
    /// event before the relaunch, not the ones just loaded.
    /// </summary>
    private void Follow<TEvent>(Action<TEvent> check) => Events.Register<TEvent>(ev =>
    {
        _tableStillFor = 0;
        check(ev);
        _engineHands[ModeName] = HandsOf(_game.Match);
    });

    private void OnDealt(NewGameEventArgs deal)
    {
        var hands = _shownHands[ModeName] = [.. deal.collections.Select(hand => hand.mask)];
        GameFault.Unless(
            deal.collections.Combine() == Deck && deal.collections.All(hand => hand.count == Config.MAX_CARDS_PER_PLAYER),
            () => $"The deal is not the deck: {Text(hands)}");
    }

    private void OnResumed(LoadedGameEventArgs resumed)
    {
        var hands = HandsOf(resumed.state);
        if (_shownHands.TryGetValue(ModeName, out var left))
        {
            GameFault.Unless(hands.SequenceEqual(left) || hands.SequenceEqual(_engineHands[ModeName]),
                () => $"The match was left at {Text(left)} and resumed at {Text(hands)}");
        }

        // The match may resume ahead of what the table had shown, so later plays must be taken
        // from the resumed hands.
        _shownHands[ModeName] = hands;
        _coverage.Count("matches resumed", ModeName);
    }

    private void OnPlayed(PlayedEventArgs play)
    {
        var hands = _shownHands[ModeName];
        var held = hands[play.playerIndex];
        hands[play.playerIndex] = play.remaining.mask;
        // With 1110 held and 0110 played, the XOR leaves 1000. The subset test is needed too: 1000
        // held and 0110 played would give 1110, a hand that grew.
        GameFault.Unless(
            (held & play.played.mask) == play.played.mask && (held ^ play.played.mask) == play.remaining.mask,
            () => $"Held, played and kept do not add up: {Text(held, play.played.mask, play.remaining.mask)}");
        GameFault.Unless(
            Checker.combination(play.played) && (play.beaten.empty || Checker.greater(play.played, play.beaten)),
            () => $"{play.played.AsText()} was played on {play.beaten.AsText()}");
    }

    /// <summary>Once the table has caught up, the engine, the account and the cards in sight must agree.</summary>
    private void CompareCards(GameScene table)
    {
        // While an event is still queued, the engine may be ahead of the account, and comparing
        // them would raise a false fault.
        if (table.CurrentState != StateType.Playing || Events.NextEvent is not null)
            return;

        var (match, account) = (_game.Match, _shownHands[ModeName]);
        GameFault.Unless(HandsOf(match).SequenceEqual(account),
            () => $"The plays leave {Text(account)} but the engine holds {Text(HandsOf(match))}");
        GameFault.Unless(match.WinningCollection.empty || match.WinningCollection.mask == table.Dealer.OnTable.mask,
            () => $"The table shows {table.Dealer.OnTable.AsText()} for {match.WinningCollection.AsText()}");

        if (match.PlayerStates[Config.DEFAULT_USER_INDEX] is { Finished: false, Collection: var mine })
        {
            var seen = table.PlayerGambler.Hand.Children.OfType<UnfixedCard>().Where(card => card.Active).ToList();
            GameFault.Unless(seen.Count == mine.count && seen.Combine() == mine.mask,
                () => $"The hand shows {string.Join(' ', seen.Select(card => card.ThisCard))} for {mine.AsText()}");
        }
    }
}
