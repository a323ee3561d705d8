namespace engine.zandor;

/// <summary>A new deal: who opens, and the four hands.</summary>
public sealed record NewGameEventArgs(int playerIndex, CardCollection[] collections)
{
    public override string ToString() =>
        $"{GetType()} - {playerIndex} - {string.Join("---\n", collections.AsEnumerable())}";
}
