/*
 * Builds the console's two faces, a window with the log above the command line, and a small button
 * that brings it back. BuildLayout runs once from the constructor, after the log view exists;
 * LineFor makes the label for each entry that arrives later.
 */
namespace Sambrola.Staging;

public sealed partial class DebugConsole
{
    private const float LineWidth = 880;

    private readonly Column _lines = new() { Gap = 0 };
    /// <summary>
    /// Leaves a target and a gap of the line's width for the close button beside it.
    /// </summary>
    private readonly TextField _input = new TextField().Wide(LineWidth - Theme.Target - Theme.Gap);
    private readonly Button _closeButton = new(new Image("button-close")) { Name = "Close" };
    private readonly Button _reopenButton = new RoundButton("glyph-edit", Theme.Target);
    private readonly Column _window = new() { Padding = new Insets(32, 24), BlocksPointer = true };
    private readonly ScrollView _log;

    private void BuildLayout()
    {
        _input.Placeholder.Text = "help";
        _window.With(_log.Sized(LineWidth, 320), new Row(_input, _closeButton)).Backed(Theme.Art["board"]);
        // The window starts hidden and the button shown, the same closed state that SetOpen(false)
        // gives.
        this.Stretch().With(_window.Pin(Anchor.Top, 0, -8).Hidden(), _reopenButton.Pin(Anchor.BottomLeft, 8, 24));
    }

    private static Label LineFor(LogEntry entry)
    {
        var color = entry.Severity switch
        {
            LogSeverity.Info => Theme.Cream,
            LogSeverity.Warning => Theme.Gold,
            _ => Color.Hex(0xFF9C94),
        };
        var style = Theme.Small with { Color = color };
        return new Label(style, entry.Message) { ReadsTags = false, Alignment = Anchor.Left }.Wide(LineWidth);
    }
}
