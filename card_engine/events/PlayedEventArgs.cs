namespace engine.zandor;

/// <summary>A play: the cards that it beat (none on a lead), the cards played, and the hand after it.</summary>
public sealed record PlayedEventArgs(
    int playerIndex,
    CardCollection beaten,
    CardCollection played,
    CardCollection remaining)
{
    public override string ToString() =>
        $"{GetType()} - {playerIndex} - beaten: {beaten} - played: {played} - remaining: {remaining}";
}
