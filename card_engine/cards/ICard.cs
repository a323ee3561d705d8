namespace engine.core;

/// <summary>One card of the deck, known by its index.</summary>
public interface ICard : IMask
{
    int index { get; }
}

/// <summary>A card with its rank and suit.</summary>
public interface ICard<TRank, TSuit> : ICard
{
    TRank rank { get; }
    TSuit suit { get; }
}
