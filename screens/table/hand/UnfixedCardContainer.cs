/*
 * Keeps a row of cards in two forms that must change together: Collection holds the card values
 * and Cards the nodes that show them. Adding and removing update both but move nothing, so a
 * caller that wants the row closed up calls RearrangeTween afterwards.
 */
namespace Game.UI;

/// <summary>A seat's row of face-up cards.</summary>
public sealed class UnfixedCardContainer(CardContainerArrangeType arrangeType) : CardContainer<UnfixedCard>
{
    public CardCollection CardSelected => CardCollection.Create(Cards.Where(card => card.IsSelected).Combine());

    /// <summary>Replaces the row's cards.</summary>
    public void Assign(CardCollection collection)
    {
        // Copied before the row is cleared, so that the new cards survive even if the caller
        // passes the row's own collection.
        var cards = collection.DeepCopy();
        ClearCards();
        AddCardCollection(cards);
    }

    /// <summary>Adds cards after those that are there.</summary>
    public void AddCardCollection(CardCollection collection)
    {
        Collection.insert(collection);
        collection.ForEach(index => Cards.Add(CardsConstructor(index)));
    }

    public void RemoveCardCollection(CardCollection collection)
    {
        // The nodes are gathered first, because once RemoveAll has run the row no longer knows
        // which ones to destroy.
        var leaving = Cards.FindAll(collection.contain);
        Cards.RemoveAll(collection.contain);
        Collection.erase(collection);
        leaving.Reverse();
        leaving.ForEach(CardsDestructor);
    }

    public void RearrangeTween(float duration)
    {
        // The spacing is based on the first card's width, so an empty row has nothing to arrange.
        if (Cards is [var first, ..])
            RearrangeTween(first.Width, duration, arrangeType);
    }
}
