namespace engine.zandor;

/// <summary>A round starts: its leader and his hand.</summary>
public sealed record NewRoundEventArgs(int playerIndex, CardCollection collection)
{
    public override string ToString() => $"{GetType()} - {playerIndex} - {collection}";
}
