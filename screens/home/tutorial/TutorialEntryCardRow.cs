namespace Game.UI;

/// <summary>One rule: a title and a text, beside example cards if it has any. The words follow the language.</summary>
public sealed class TutorialEntryCardRow : Row
{
    /// <summary>The width of the words, and of the cards beside them.</summary>
    public const float Half = 396;

    public const float Margin = 20;

    private readonly LocalizeText _title = new("", Theme.Heading) { Alignment = Anchor.Left };
    private readonly LocalizeText _description = new("", Theme.Body with { Size = 21 }) { Alignment = Anchor.Left };
    private readonly Row _layout = new() { Alignment = Anchor.Right };

    public TutorialEntryCardRow()
    {
        (Gap, Padding) = (0, new Insets(Margin, 12, Margin, 16));
        this.With(new Column(_title, _description) { Gap = 0 }, _layout.Wide(Half)).Backed(Theme.Art["tile"]);
    }

    public void Init(string titleKey, string descKey, List<Card<Rank, Suit>> cards)
    {
        _title.SetKey(titleKey);
        _description.SetKey(descKey);
        _layout.Active = cards.Count > 0;
        _title.Width = _description.Width = cards.Count > 0 ? Half : 2 * Half;

        // The cards overlap as far as they must to keep clear of the words.
        var room = Half - Theme.Gap - cards.Count * TutorialEntryCard.CardWidth;
        _layout.Gap = Math.Min(0, room / Math.Max(1, cards.Count - 1));
        foreach (var sprite in ServiceLocator.Require<CardStylesManager>().GetFrontSprites(cards))
            _layout.Add(new TutorialEntryCard()).Init(sprite);
    }
}
