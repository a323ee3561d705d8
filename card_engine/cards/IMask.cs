namespace engine.core;

/// <summary>Anything that stands for some cards: bit n of the mask is the card with index n.</summary>
public interface IMask
{
    ulong mask { get; }
}
