namespace Game.UI;

/// <summary>A row of card views over a set of cards. Its owner says where the views come from and go to.</summary>
public class CardContainer<TCards> : Node where TCards : Card
{
    /// <summary>The views, lowest card first as they were built.</summary>
    public List<TCards> Cards { get; private set; } = [];

    /// <summary>The row's own copy of its cards.</summary>
    public CardCollection Collection { get; private set; } = new();

    /// <summary>The largest distance between the centres of neighbours.</summary>
    public float MaxCardPadding { get; set; } = 100;

    protected Func<int, TCards> CardsConstructor { get; private set; } =
        _ => throw new InvalidOperationException("Call Init first.");

    protected Action<TCards> CardsDestructor { get; private set; } = card => card.Destroy();

    /// <summary>Takes the two functions and, given cards, makes their views. Clear earlier ones first.</summary>
    public void Init(CardCollection? collection, Func<int, TCards> cardConstructor, Action<TCards> cardDestructor)
    {
        (CardsConstructor, CardsDestructor) = (cardConstructor, cardDestructor);
        if (collection is null)
            return;

        Collection = collection.DeepCopy();
        Cards = new List<TCards>(Collection.count);
        Collection.ForEach(index => Cards.Add(cardConstructor(index)));
    }

    public void ClearCards()
    {
        Cards.ForEach(CardsDestructor);
        Cards.Clear();
        Collection.clear();
    }

    /// <summary>Slides the cards to their places; with no duration, puts them there and in drawing order.</summary>
    /// <param name="cardWidth">The room that a card is to take; less than its width makes neighbours overlap.</param>
    public void RearrangeTween(float cardWidth, float duration, CardContainerArrangeType arrangeType)
    {
        var gaps = Cards.Count - 1;
        var span = Width > 0 ? Width : Cards.Count * cardWidth;
        var step = gaps > 0 ? Math.Min((span - cardWidth) / gaps, MaxCardPadding) : 0;
        var fromLeft = arrangeType == CardContainerArrangeType.LeftToRight && Width != 0;
        var first = (fromLeft ? cardWidth - Width : -gaps * step) / 2;

        foreach (var (i, card) in Cards.Index())
        {
            var x = first + i * step;
            if (duration > 0)
                card.MoveLocalX(x, duration);
            else
                (card.LocalPosition, card.SiblingIndex) = (new Vector2(x, 0), i);
        }
    }
}
