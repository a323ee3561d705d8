namespace Sambrola.Staging;

public partial class Node
{
    private CancellationTokenSource? _lifetime;
    private bool _active = true;
    private bool _started;

    /// <summary>Raised once, after <see cref="OnDestroy"/>: the place to undo a subscription.</summary>
    public event Action? Destroyed;

    /// <summary>The node's own switch. An inactive node and all below it is not drawn, hit or updated.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            InvalidateLayout();
            _active = value;
            RefreshEnabled();
            Invalidate();
        }
    }

    /// <summary>Whether the node is on the stage and active, and all its ancestors are.</summary>
    public bool IsEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Holds still the endless tweens and looping particles of the node and of all below it.</summary>
    /// <remarks>Set it on what is covered, and the window need not be painted for its decoration.</remarks>
    public bool Rests { get; set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>The stage that the node has joined; null until it is created.</summary>
    private protected Stage? Stage { get; private set; }

    public void SetActive(bool active) => Active = active;

    /// <summary>Waits in game time. If the node is destroyed first, the awaiting method ends there.</summary>
    public Task Delay(double seconds) => FrameTask.Delay(seconds, Lifetime);

    /// <summary>Starts a routine that ends with the node at the latest.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => FrameLoop.Current.StartRoutine(steps, Lifetime);

    /// <summary>Calls back once a frame, whenever the node is enabled and has started.</summary>
    public void EveryFrame(Action update) => Stage.Current.AddUpdate(this, update);

    /// <summary>Ends the node, then its children, with their tweens, routines and waits.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Invalidate();
        IsDestroyed = true;
        RefreshEnabled();
        _lifetime?.Cancel();
        if (Stage is not null)
            Log.Guard(OnDestroy);
        Log.Guard(Destroyed);
        Destroyed = null;
        foreach (var child in _children.ToArray())
            child.Destroy();
        Detach();
    }

    /// <summary>The node has joined the stage, active or not. Its children are created, and positions hold.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first frame in which the node is enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>The node is going. Its children are still there.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window has gained or lost the focus; closing it is a loss. Every node hears, active or not.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    internal bool IsUpdating => IsEnabled && _started;

    internal bool IsResting => Rests || Parent is { IsResting: true };

    internal void BecomeRoot(Stage stage)
    {
        Create(stage);
        RefreshEnabled();
    }

    internal void Start()
    {
        if (_started || !IsEnabled)
            return;
        _started = true;
        Log.Guard(OnStart);
    }

    private void Create(Stage stage)
    {
        if (Stage is not null || IsDestroyed)
            return;
        foreach (var child in _children.ToArray())
            child.Create(stage);
        Stage = stage;
        Log.Guard(OnCreate);
    }

    private void RefreshEnabled()
    {
        var enabled = _active && !IsDestroyed && Stage is not null && (Parent?.IsEnabled ?? this == Stage.Root);
        if (enabled == IsEnabled)
            return;

        IsEnabled = enabled;
        if (enabled && !_started)
            Stage!.QueueStart(this);
        Log.Guard(this, enabled ? static node => node.OnEnable() : static node => node.OnDisable());
        foreach (var child in _children.ToArray())
            child.RefreshEnabled();
    }
}
