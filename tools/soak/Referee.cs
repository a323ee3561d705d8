using Sambrola.Services;
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tools;

/// <summary>Watches every frame of a game, across its launches, and fails the run when a promise is broken.</summary>
public sealed partial class Referee
{
    public const string Matches = "matches finished";
    public const string Screens = "screens";

    /// <summary>The longest that the table may stand still, or the game show nothing to click, in seconds.</summary>
    private const double Patience = 20;

    private readonly HeadlessGame _game;
    private readonly Coverage _coverage;
    private volatile string? _complaint;
    private Dialog? _screen;
    private double _tableStillFor;
    private double _nothingToClickFor;

    public Referee(HeadlessGame game, Coverage coverage)
    {
        (_game, _coverage) = (game, coverage);
        WatchLaunch();
    }

    /// <summary>The game time watched so far.</summary>
    public double Seconds { get; private set; }

    private static EventDispatcher Events => ServiceLocator.Require<EventDispatcher>();

    /// <summary>Whatever the game warns of, such as an unreadable record, has no cause in a headless run.</summary>
    private void Hear(LogEntry entry)
    {
        if (entry.Severity is LogSeverity.Warning or LogSeverity.Error)
            _complaint ??= entry.ToString();
    }

    private void WatchLaunch()
    {
        foreach (var entry in _game.Logged)
            Hear(entry);
        Log.Written += Hear;
        (_tableStillFor, _nothingToClickFor) = (0, 0);
        FollowCards();
        FollowWallet();
        FrameLoop.Current.On(FramePhase.Layout, WatchFrame);
    }

    private void WatchFrame()
    {
        var delta = GameTime.Current.UnscaledDelta;
        Seconds += delta;
        GameFault.Unless(_complaint is null, () => $"The log says: {_complaint}");
        if (_screen != Dialog.TopMost && (_screen = Dialog.TopMost) is { } screen)
            _coverage.Count(Screens, screen.GetType().Name);

        var hasInput = _game.Overlay is not null
            || (Dialog.TopMost is { IsOpen: true, IsDestroyed: false } and not WaitingDialog && !_game.IsSwitchingScenes);
        _nothingToClickFor = hasInput ? 0 : _nothingToClickFor + delta;
        GameFault.Unless(_nothingToClickFor < Patience, () => $"There is nothing to click; on top is {Dialog.TopMost}.");

        if (_game.Stage.Scene is GameScene { IsTopMost: true, IsOpen: true } table)
        {
            _tableStillFor = WaitsForPlayer(table) ? 0 : _tableStillFor + delta;
            GameFault.Unless(_tableStillFor < Patience, () => $"The match has stalled in {table.CurrentState}.");
            CompareCards(table);
        }
        else
        {
            _tableStillFor = 0;
        }
    }

    private bool WaitsForPlayer(GameScene table) =>
        table.PlayerGambler is { IsMyTurn: true, PlayButton.IsVisible: true }
        || ((table.CurrentState == StateType.GameOver || Config.DemoPlay) && _game.ButtonSaying("table_go_home") is not null);
}
