namespace Sambrola.Staging;

/// <summary>Everything on screen: 1280 by 720 units about the origin, y up, scaled evenly to fit the window.</summary>
public sealed partial class Stage
{
    public static readonly Vector2 Size = new(1280, 720);

    private static readonly PerLaunch<Stage> Instance = new(() => new Stage(FrameLoop.Current));

    private readonly Node[] _layers;
    private readonly Queue<Node> _starting = [];
    private readonly List<(Node Node, Action Update)> _updates = [];

    private Stage(FrameLoop loop)
    {
        _layers = [.. Enum.GetNames<Layer>().Select(name => new Node { Name = name, Size = Size })];
        Root = new Node(_layers) { Name = "Stage", Size = Size };
        Root.BecomeRoot(this);
        Pointer = new Pointer(Root);

        loop.On(FramePhase.Starts, RunStarts);
        loop.On(FramePhase.Updates, RunUpdates);
        loop.On(FramePhase.Tweens, () => Tweens.Advance(loop.Time.Delta));
        // Nodes that came into being during the frame must not be painted before they have started.
        loop.On(FramePhase.Layout, RunStarts);
    }

    public static Stage Current => Instance.Value;

    public Node Root { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public bool HasFocus { get; private set; } = true;

    /// <summary>The part of the stage that nothing of the device hides: on a desktop, all of it.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Size);

    /// <summary>A text of the game's current language by its key, for what the platform itself draws.</summary>
    public Func<string, string> Translate { get; set; } = key => key;

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Puts a node on the stage for good: it is kept when the scene changes.</summary>
    public static T Keep<T>(T node, Layer layer = Layer.Effects) where T : Node => Current._layers[(int)layer].Add(node);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        InputAct.Commit(() =>
        {
            if (!hasFocus)
                Keyboard.Focused?.EndEditing();
            foreach (var node in Root.SelfAndDescendants().ToArray())
            {
                if (!node.IsDestroyed)
                    Log.Guard(() => node.OnFocusChanged(hasFocus));
            }
        });
    }

    /// <summary>Ends the game: the focus is lost, then the scene goes, then everything that was kept.</summary>
    public void Quit()
    {
        // Even an unfocused window gets this last word, since the game goes on playing in the background.
        HasFocus = true;
        SetFocus(false);
        foreach (var layer in _layers)
            layer.Destroy();
    }

    internal void QueueStart(Node node) => _starting.Enqueue(node);

    internal void AddUpdate(Node node, Action update) => _updates.Add((node, update));

    private void RunStarts()
    {
        while (_starting.TryDequeue(out var node))
            node.Start();
    }

    private void RunUpdates()
    {
        for (var i = 0; i < _updates.Count; i++)
        {
            if (_updates[i].Node.IsUpdating)
                Log.Guard(_updates[i].Update);
        }

        _updates.RemoveAll(static entry => entry.Node.IsDestroyed);
    }
}
