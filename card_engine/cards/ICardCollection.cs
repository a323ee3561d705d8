/*
 * Takes other card sets as masks, so a single card, a whole rank or another collection can be
 * tested, inserted or erased alike.
 */
namespace engine.core;

/// <summary>A set of cards that can be changed.</summary>
public interface ICardCollection<TRank, TSuit> : IMask
    where TRank : struct, IRank
    where TSuit : struct, ISuit
{
    bool empty { get; }
    int count { get; }

    bool contain<TMask>(TMask arg) where TMask : IMask;

    void insert<TMask>(TMask arg) where TMask : IMask;

    void erase<TMask>(TMask arg) where TMask : IMask;

    Card<TRank, TSuit> at(int index);

    void clear();
}
