namespace Game.UI;

/// <summary>One rule: a title and a text, beside example cards if it has any. The words follow the language.</summary>
public sealed class TutorialEntryCardRow : Row
{
    /// <summary>The width of the words, and of the cards beside them.</summary>
    public const float Half = 396;

    public const float Margin = 20;

    private readonly LocalizeText title = new("", Theme.Heading) { Alignment = Anchor.Left };
    private readonly LocalizeText description = new("", Theme.Body with { Size = 21 }) { Alignment = Anchor.Left };
    private readonly Row layout = new() { Alignment = Anchor.Right };

    public TutorialEntryCardRow()
    {
        (Gap, Padding) = (0, new Insets(Margin, 12, Margin, 16));
        this.With(new Column(title, description) { Gap = 0 }, layout.Wide(Half)).Backed(Theme.Art["tile"]);
    }

    public void Init(string titleKey, string descKey, List<Card<Rank, Suit>> cards)
    {
        title.SetKey(titleKey);
        description.SetKey(descKey);
        layout.Active = cards.Count > 0;
        title.Width = description.Width = cards.Count > 0 ? Half : 2 * Half;

        // The cards overlap as far as they must to keep clear of the words.
        var room = Half - Theme.Gap - cards.Count * TutorialEntryCard.CardWidth;
        layout.Gap = Math.Min(0, room / Math.Max(1, cards.Count - 1));
        foreach (var sprite in ServiceLocator.Require<CardStylesManager>().GetFrontSprites(cards))
            layout.Add(new TutorialEntryCard()).Init(sprite);
    }
}
