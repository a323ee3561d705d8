namespace Game.UI;

/// <summary>A reminder: the texts of which one is shown, and how long after the player has left.</summary>
public sealed class Message(TimeSpan alarmTimeAfterQuitApp, IReadOnlyList<string> contents)
{
    public Message(IReadOnlyList<string> contents) : this(TimeSpan.Zero, contents)
    {
    }

    public IReadOnlyList<string> Contents { get; } = contents;
    public TimeSpan AlarmTimeAfterQuitApp { get; } = alarmTimeAfterQuitApp;
}
