namespace Game;

/// <summary>A small mark at the top right of the window for as long as saves fail: nothing since is kept yet.</summary>
/// <remarks>
/// The notices say why, and fade; the mark stays until every held change is on the disk. It never takes the pointer,
/// and it sits beside the notices, over every scene, dialog and fade.
/// </remarks>
public sealed partial class SaveMark : Node
{
    private const float FadeSeconds = 0.3f;

    private static readonly PerLaunch<SaveMark?> _instance = new();

    private readonly Node _pill;

    private SaveMark()
    {
        ReceivesInput = false;
        this.CoverWindow();
        _pill = Build();
        Alpha = 0;
        _pill.Active = false;
    }

    public static SaveMark Instance => _instance.Value ??= Stage.Keep(new SaveMark(), Layer.System);

    /// <summary>Whether it is there, or coming; it fades in and out by itself.</summary>
    public bool IsShown { get; set; }

    protected override void OnCreate() => EveryFrame(Advance);

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private void Advance()
    {
        var step = GameTime.Current.UnscaledDelta / FadeSeconds;
        Alpha = Math.Clamp(Alpha + (IsShown ? step : -step), 0, 1);
        _pill.Active = Alpha > 0;
    }
}
