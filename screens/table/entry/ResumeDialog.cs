namespace Game.UI;

/// <summary>Asks whether to go on with a saved match, and says what giving it up costs.</summary>
public sealed partial class ResumeDialog : Dialog
{
    private Action? _resumeCallback;
    private Action? _newGameCallback;

    /// <param name="penalty">What giving the match up costs; none in Score, or once the user's result is in.</param>
    public void SetData(PointMode mode, int penalty, Action? resumeCallback, Action? newGameCallback)
    {
        // Score starts its totals again with a new match; the chip modes pay out place by place, so they say the price.
        var question = penalty > 0 ? "info_dialog_ask_for_resume_chip_mode"
            : mode == PointMode.Score ? "info_dialog_ask_for_resume"
            : "info_dialog_ask_for_resume_free";
        _resumeText.Text = Localization.Format(question, Money.Format(penalty));
        (_resumeCallback, _newGameCallback) = (resumeCallback, newGameCallback);
    }

    protected override void OnAwake()
    {
        _resumeBtn.WhenClicked(() => Answer(_resumeCallback));
        _newGameBtn.WhenClicked(() => Answer(_newGameCallback));
        this.RegisterService();
    }

    private void Answer(Action? callback)
    {
        callback?.Invoke();
        _resumeCallback = _newGameCallback = null;
        Hide();
    }
}
