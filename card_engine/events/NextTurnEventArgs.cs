namespace engine.zandor;

/// <summary>A player is to answer: whether he passed earlier in the round, his hand, and the cards to beat.</summary>
public sealed record NextTurnEventArgs(int playerIndex, bool passed, CardCollection collection, CardCollection opponent)
{
    public override string ToString() =>
        $"{GetType()} - {playerIndex} - passed: {passed} - collection: {collection} - opponent: {opponent}";
}
