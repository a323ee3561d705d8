namespace Game.UI;

/// <summary>
/// A button that shows itself once its feature is unlocked. It looks again when its screen regains the focus,
/// and at every deal.
/// </summary>
public abstract class FeatureButton : CaptionedButton
{
    /// <param name="category">Where the button sits: at home or at the table.</param>
    /// <param name="buttonName">What a click on it is tracked as.</param>
    protected FeatureButton(CategoryKeys category, ButtonName buttonName, string icon, string captionKey)
        : base(icon, captionKey)
    {
        Category = category;
        this.WhenClicked(() =>
        {
            TrackHelper.TrackClick(category, buttonName);
            OnBtnClicked();
        });
    }

    protected CategoryKeys Category { get; }

    /// <summary>Shows or hides the button by its gate.</summary>
    protected abstract void CheckValid();

    /// <summary>Opens the feature. The click has already sounded, and is tracked.</summary>
    protected abstract void OnBtnClicked();

    protected override void OnCreate()
    {
        this.Subscribe<SceneFocusEvent>(OnSceneFocus);
        var listeners = new EngineListeners().On<NewGameEventArgs>(OnNewGame);
        Destroyed += () => listeners.Clear();
    }

    protected override void OnStart() => CheckValid();

    private void OnSceneFocus(SceneFocusEvent ev)
    {
        if (ev.IsFocus)
            CheckValid();
    }

    private void OnNewGame(NewGameEventArgs ev) => CheckValid();
}
