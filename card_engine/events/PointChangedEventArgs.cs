namespace engine.zandor;

/// <summary>A player's points changed: what they are now, and by how much.</summary>
public sealed record PointChangedEventArgs(int playerIndex, float current, float changed)
{
    public override string ToString() => $"{GetType()} - {playerIndex} - current: {current} - changed: {changed}";
}
