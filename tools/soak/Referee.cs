namespace Sambrola.Tools;

/// <summary>Watches every frame of a game, across its launches, and fails the run when a promise is broken.</summary>
public sealed partial class Referee
{
    public const string Matches = "matches finished";
    public const string Screens = "screens";

    /// <summary>The longest that the table may stand still, or the game show nothing to click, in seconds.</summary>
    private const double Patience = 20;

    /// <summary>A search of the whole stage costs more than a frame of the game.</summary>
    private const int FramesBetweenSearches = 10;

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
        FollowRewards();
        AudioMixer.Current.Played += (_, clip) => _coverage.Count("sounds", clip.Name);
        FrameLoop.Current.On(FramePhase.Layout, WatchFrame);
    }

    private void WatchFrame()
    {
        var time = GameTime.Current;
        Seconds += time.UnscaledDelta;
        GameFault.Unless(_complaint is null, () => $"The log says: {_complaint}");
        SettleWallet(time.UnscaledDelta);
        WatchScreens(time);
        FollowPrizes(time.UnscaledDelta);
        if (_game.Stage.Scene is GameScene { IsTopMost: true, IsOpen: true } table)
            WatchTable(table, time);
        else
            _tableStillFor = 0;
    }

    private void WatchScreens(GameTime time)
    {
        var top = Dialog.TopMost;
        if (top is not null && top != _screen)
            _coverage.Count(Screens, (_screen = top).GetType().Name);

        var isUsable = top is { IsOpen: true, IsDestroyed: false } and not WaitingDialog && !_game.IsSwitchingScenes;
        _nothingToClickFor = isUsable || _game.Overlay is not null ? 0 : _nothingToClickFor + time.UnscaledDelta;
        GameFault.Unless(_nothingToClickFor < Patience, () => $"There is nothing to click; on top is {top}.");

        if (isUsable && time.Frame % FramesBetweenSearches == 0)
        {
            var front = _game.All<Dialog>().LastOrDefault(dialog => dialog.IsOpen);
            GameFault.Unless(front is null || front == top || top is { Alpha: 0 },
                () => $"The game goes on in {top}, but {front} is in front.");
        }
    }

    private void WatchTable(GameScene table, GameTime time)
    {
        _tableStillFor += time.UnscaledDelta;
        if (table.PlayerGambler is { IsMyTurn: true, PlayButton.IsVisible: true }
            || (time.Frame % FramesBetweenSearches == 0 && _game.ButtonSaying("table_go_home") is not null))
        {
            _tableStillFor = 0;
        }

        GameFault.Unless(_tableStillFor < Patience, () => $"The match has stalled in {table.CurrentState}.");
        GameFault.Unless(Config.DemoPlay == _game.Mode is DemoMode, () => "The demo and a real match are mixed up.");
        CompareCards(table);
    }
}
