namespace Game.UI;

/// <summary>Takes a message for the makers and hands it to the player's mail program.</summary>
public sealed partial class FeedbackDialog : Dialog
{
    private const string Subject = "Sambrola";

    public void OnSendButtonPressed()
    {
        if (!IsOpen)
            return;

        // A mail link spells every line break as CR LF.
        var body = Uri.EscapeDataString(_inputText.Text.ReplaceLineEndings("\r\n"));
        Links.Open($"mailto:{BuildSettings.FeedbackMailAddress}?subject={Uri.EscapeDataString(Subject)}&body={body}");
        Hide();
    }

    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        _submitBtn.WhenClicked(OnSendButtonPressed);
        this.RegisterService();
    }

    protected override void OnWillShow() =>
        _inputText.Placeholder.Text = Localization.GetLocalizeString("feedback_hint");
}
