/*
 * Shows one question or message at a time: a setter writes the text, picks the visible buttons and
 * stores the callbacks, the caller then shows the window, and a click hides it before running the
 * matching callback.
 */
namespace Game;

/// <summary>The one message window: a text with Yes and No, or with OK. Set the message, then show it.</summary>
public sealed partial class ConfirmDialog : Dialog
{
    private Action? _onYesBtnClick;
    private Action? _onNoBtnClick;
    private Action? _onOkBtnClick;

    public ConfirmDialog SetYesNo(string title, Action? onYesBtnClick, Action? onNoBtnClick = null)
    {
        // Must come before the callbacks are stored, because SetMessage clears all three.
        SetMessage(title, asks: true);
        (_onYesBtnClick, _onNoBtnClick) = (onYesBtnClick, onNoBtnClick);
        return this;
    }

    public ConfirmDialog SetOk(string title, Action? onOkBtnClick = null)
    {
        SetMessage(title, asks: false);
        _onOkBtnClick = onOkBtnClick;
        return this;
    }

    protected override void OnAwake()
    {
        // Each handler reads its field at the click, so attaching it once serves whatever callback
        // a later setter stores.
        _yesBtn.WhenClicked(() => Answer(_onYesBtnClick));
        _noBtn.WhenClicked(() => Answer(_onNoBtnClick));
        _okBtn.WhenClicked(() => Answer(_onOkBtnClick));
        SetOk("");
        this.RegisterService();
    }

    private void SetMessage(string title, bool asks)
    {
        _title.Text = title;
        _yesBtn.Active = _noBtn.Active = asks;
        _okBtn.Active = !asks;
        ForgetCallbacks();
    }

    private void Answer(Action? callback)
    {
        Hide();
        callback?.Invoke();
        ForgetCallbacks();
    }

    private void ForgetCallbacks() => _onYesBtnClick = _onNoBtnClick = _onOkBtnClick = null;
}
