/*
 * Shows log entries as lines in a scrolling window and runs what is typed below them. Entries wait
 * in a queue from the moment they are written until the next frame turns them into labels. Typed
 * lines go to the command table, and their echo and results come back through the same log.
 */
using System.Collections.Concurrent;

namespace Sambrola.Staging;

/// <summary>A tester's window onto the log, with a line for commands. Closed, it shrinks to a button.</summary>
public sealed partial class DebugConsole : Node
{
    private const int MaxLines = 200;

    private readonly ConcurrentQueue<LogEntry> _arrived = new();

    public DebugConsole()
    {
        // Must come before BuildLayout, which places the view in the window.
        _log = new ScrollView(_lines);
        BuildLayout();
        BuiltInCommands.AddTo(Commands, LogText);
        _input.Submitted += Submit;
        _closeButton.Clicked += () => SetOpen(false);
        _reopenButton.Clicked += ShowLogWindow;
    }

    public CommandTable Commands { get; } = new();

    public void ShowLogWindow()
    {
        SetOpen(true);
        _input.BeginEditing();
    }

    protected override void OnCreate()
    {
        Log.Written += _arrived.Enqueue;
        EveryFrame(ShowArrived);
    }

    protected override void OnDestroy() => Log.Written -= _arrived.Enqueue;

    /// <summary>
    /// Covers only what the window still holds, at most MaxLines after a frame; entries still
    /// queued are left out. The cast needs every child of the column to be a label.
    /// </summary>
    private string LogText() => string.Join('\n', _lines.Children.Cast<Label>().Select(line => line.Text));

    private void SetOpen(bool open) => (_window.Active, _reopenButton.Active) = (open, !open);

    private void Submit(string line)
    {
        _input.Text = "";
        if (string.IsNullOrWhiteSpace(line))
            return;

        // Logged before the command runs, so the echo stands above its output.
        Log.Info($"> {line}");
        Commands.Run(line);
        // Enter ends the editing after this; a tester usually has another command to type.
        FrameLoop.Current.Post(_input.BeginEditing);
    }

    private void ShowArrived()
    {
        if (_arrived.IsEmpty)
            return;

        while (_arrived.TryDequeue(out var entry))
            _lines.Add(LineFor(entry));
        // Relies on Destroy taking the line out of Children at once. With 200 lines shown and 5
        // arriving, the 5 oldest go.
        while (_lines.Children.Count > MaxLines)
            _lines.Children[0].Destroy();
        _log.Offset = _log.MaxOffset;
    }
}
