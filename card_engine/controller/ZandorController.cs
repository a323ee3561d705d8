namespace engine.zandor;

/// <summary>The screens' entry to the engine: it runs commands, and queues their events and whose turn it is.</summary>
public sealed partial class ZandorController(PointMode pointMode) : IController
{
    private readonly StateTree<State> _tree = new();
    private readonly ControllerManager _manager = ControllerManager.instance;
    private bool _dropped;

    /// <summary>The current match; none before the first has been dealt or loaded.</summary>
    public State? State => _tree.state;

    /// <summary>While set, commands still run and report, but nobody is told to move.</summary>
    public bool Pause { get; set; }

    private State Match => State ?? throw new InvalidOperationException("No match has been started.");

    private bool IsDropped => _dropped || (_manager.controller is { } current && current != this);

    public void NewGame() => Start(new NewGame(new StateBuilder(pointMode, last: null)));

    public void NextGame() => Start(new NextGame(Match));

    public void LoadGame(State state) => Start(new LoadGame(state));

    /// <summary>Runs a seat's command. Whether it is legal is the seat's business.</summary>
    public void ProcessCommand(ICommand command) => ProcessCommand((ICommand<State>)command);

    /// <summary>Ends the visit to the table: late commands and the answers of searches come to nothing.</summary>
    public void Drop() => _dropped = Pause = true;

    /// <summary>Whether these cards may be played now, whoever holds them and whoever's turn it is.</summary>
    public bool Verify(CardCollection collection) =>
        Checker.combination(collection)
        && (Match.WinningCollection.empty || Checker.greater(collection, Match.WinningCollection))
        && collection.contain(Match.RequiredCollection);

    private void Start(ICommand<State> command)
    {
        if (IsDropped)
            return;

        _manager.eventDispatcher.ClearEvents();
        ProcessCommand(command);
    }

    private void ProcessCommand(ICommand<State> command)
    {
        if (IsDropped)
            return;

        _manager.eventDispatcher.Push(_tree.ProcessCommand(command));
        TryNextTurn();
    }

    private void TryNextTurn()
    {
        if (!Pause)
            _manager.eventDispatcher.Push(Match.NextTurnEvent());
    }

    private void ApplyAction(ZandorAction action) =>
        ProcessCommand(action.type == ZandorAction.Type.PASS ? new Pass() : new Play(action.collection));
}
