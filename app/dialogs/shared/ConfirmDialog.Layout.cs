/*
 * Builds the confirmation window, with its message above a single row that holds all three buttons
 * from the start.
 */
namespace Game;

public sealed partial class ConfirmDialog
{
    /// <summary>
    /// The message in the body; the ribbon takes its text from "confirm_heading".
    /// </summary>
    private readonly Label _title;
    private readonly Button _yesBtn;
    private readonly Button _noBtn;
    private readonly Button _okBtn;

    public ConfirmDialog() => AddWindow("confirm_heading", width: 640,
        new Column(_title = new Label(Theme.Body with { Size = 28 }).Wide(528)) { Padding = new Insets(0, 12) },
        new Row(
            _noBtn = new LocalizeButton("no", Theme.Secondary),
            _yesBtn = new LocalizeButton("yes", Theme.Primary),
            _okBtn = new LocalizeButton("ok", Theme.Primary)));
}
