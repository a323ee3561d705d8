namespace engine.zandor;

/// <summary>A pass, and the hand of the player who passed.</summary>
public sealed record PassedEventArgs(int playerIndex, CardCollection remaining)
{
    public override string ToString() => $"{GetType()} - {playerIndex} - remaining: {remaining}";
}
