namespace Game.UI;

/// <summary>Lets the player pick the target of a new Score series, and remembers the last one picked.</summary>
public sealed partial class ScoreModeChooseDialog : Dialog
{
    private const int Endless = -1;

    private static readonly (int Score, string Key, string Trophy)[] SCORES_MODES =
    [
        (31, "draw_mode_31", "trophy-bronze"),
        (51, "draw_mode_51", "trophy-silver"),
        (81, "draw_mode_81", "trophy-gold"),
        (Endless, "draw_mode_endless", "trophy-endless"),
    ];

    private static readonly PerLaunch<int> LastPicked = new(() => Endless);

    private Action<int>? _callback;

    /// <summary>The last target picked; -1 stands for an endless series.</summary>
    public static int CurrentMaxPoint => LastPicked.Value;

    public void SetData(Action<int>? callback) => _callback = callback;

    protected override void OnAwake()
    {
        foreach (var (button, mode) in _buttons.Zip(SCORES_MODES))
            button.WhenClicked(() => Pick(mode.Score));
        this.Subscribe<LanguageChangedEvent>(_ => Relabel());
        this.RegisterService();
    }

    protected override void OnStart() => Relabel();

    protected override void OnShow() => TrackHelper.TrackOpen(CategoryKeys.DrawModeDialog);

    private void Relabel()
    {
        var points = Localization.GetLocalizeString("draw_mode_points");
        foreach (var (label, mode) in _btnLbl.Zip(SCORES_MODES))
            label.Text = $"{Localization.GetLocalizeString(mode.Key)}\n{points}";
    }

    private void Pick(int score)
    {
        // A click during the fade out must not start a second series, or one that the cross has declined.
        if (!IsOpen)
            return;

        Hide();
        LastPicked.Value = score;
        _callback?.Invoke(score);
    }
}
