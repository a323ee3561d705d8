namespace Game;

/// <summary>A modal window or a whole screen. It fades in and out, and pauses the dialog beneath it.</summary>
/// <remarks>
/// A subclass builds its layout in its constructor, most often with <see cref="AddWindow"/>, and registers itself in
/// <see cref="OnAwake"/> with <c>this.RegisterService()</c>.
/// </remarks>
public abstract partial class Dialog : Canvas, IDialogQueueMember
{
    public const float FADE_DURATION = 0.2f;

    private readonly List<Action> _onDidShowCallback = [];
    private readonly List<Action> _onDidHideCallback = [];
    private readonly List<Tween> _fadeOuts = [];

    protected Dialog() => Enabled = false;

    /// <summary>True from <see cref="Show"/> until the end of the fade out.</summary>
    public bool IsShowing => Enabled;

    /// <summary>Shown, and not yet told to hide. Its buttons can still be clicked while it fades out.</summary>
    public bool IsOpen { get; private set; }

    public Rect CanvasSize => Rect;

    /// <summary>When false, the dialog appears and disappears at once.</summary>
    protected bool Fades { get; init; } = true;

    protected bool IgnoreOutsideClick { get; set; }

    /// <summary>Whether the node is made inactive after its fade out, which stops its updates.</summary>
    protected bool DisableWhenHidden { get; set; }

    private bool FadesNow => Fades && GameTime.Current.Scale != 0;

    /// <summary>Runs the action once, at the end of the next fade out.</summary>
    public virtual void AddDidHideCallback(Action callback) => _onDidHideCallback.Add(callback);

    /// <summary>Runs the action once, at the end of the next fade in.</summary>
    public Dialog AddDidShowCallback(Action callback)
    {
        _onDidShowCallback.Add(callback);
        return this;
    }

    /// <summary>Fades in above the other dialogs. Does nothing while it is showing, or still fading out.</summary>
    public virtual void Show()
    {
        if (IsShowing)
            return;

        // Hidden twice, it has a second fade out running, which would put it out while it is top-most.
        _fadeOuts.ForEach(fade => fade.Kill());
        _fadeOuts.Clear();

        OnWillShow();
        Active = Enabled = IsOpen = true;
        MoveToFront();
        Push();
        if (FadesNow)
            PopWindow();
        Fade(1, DidShow);
    }

    /// <summary>Resumes the dialog beneath at once, and fades out.</summary>
    public void Hide()
    {
        if (!IsShowing)
            return;

        IsOpen = false;
        Pop();
        if (Fade(0, DidHide) is { } fade)
            _fadeOuts.Add(fade);
    }

    protected sealed override void OnCreate()
    {
        Alpha = 0;
        OnAwake();
    }

    /// <summary>The dialog has joined the stage, hidden.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnClickedOutside(PointerEvent eventData)
    {
        if (!IgnoreOutsideClick)
            Hide();
    }

    /// <summary>It is top-most again.</summary>
    protected virtual void OnResume()
    {
    }

    /// <summary>Another dialog is being shown above it.</summary>
    protected virtual void OnPause()
    {
    }

    /// <summary>The fade in is about to begin: the moment to fill in what the dialog shows.</summary>
    protected virtual void OnWillShow()
    {
    }

    /// <summary>The fade in has ended.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>The fade out has ended.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>What an action adds to the list meanwhile is for the next time.</summary>
    private static void RunOnce(List<Action> actions)
    {
        var due = actions.ToArray();
        foreach (var action in due)
            action();
        foreach (var action in due)
            actions.Remove(action);
    }

    private Tween? Fade(float alpha, Action then)
    {
        if (FadesNow)
            return this.FadeTo(alpha, FADE_DURATION).OnComplete(then);

        Alpha = alpha;
        then();
        return null;
    }

    private void DidShow()
    {
        OnShow();
        RunOnce(_onDidShowCallback);
    }

    private void DidHide()
    {
        Enabled = false;
        if (DisableWhenHidden)
            Active = false;
        OnHide();
        RunOnce(_onDidHideCallback);
    }
}
