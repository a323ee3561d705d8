/*
 * Builds the feedback window, a question beside the thinking cat, a text field of at most 600
 * characters and a send button, whose field and button the dialog's other methods read and wire.
 */
namespace Game.UI;

public sealed partial class FeedbackDialog
{
    private readonly TextField _inputText =
        new TextField(Theme.Body, multiline: true) { MaxLength = 600 }.Sized(656, 192);

    private readonly Button _submitBtn = new LocalizeButton("feedback_send", Theme.Primary, "glyph-mail").Wide(260);

    public FeedbackDialog()
    {
        AddWindow("feedback_title", width: 768,
            new Row(
                new Image(Constant.LoadEmotions()["think"]).Sized(104),
                new LocalizeText("feedback_question", Theme.Body) { Alignment = Anchor.Left }.Wide(528)),
            _inputText,
            _submitBtn).Gap = Theme.Gap;
        AddCloseButton();
    }
}
