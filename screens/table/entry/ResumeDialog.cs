namespace Game.UI;

/// <summary>Asks whether to go on with a saved match, and says what giving it up costs.</summary>
public sealed partial class ResumeDialog : Dialog
{
    private Action? _resumeCallback;
    private Action? _newGameCallback;

    public void SetData(int penalty, Action? resumeCallback, Action? newGameCallback)
    {
        var question = penalty > 0 ? "info_dialog_ask_for_resume_chip_mode" : "info_dialog_ask_for_resume";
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
