/*
 * Builds a table in its constructor: a heading line, then a thin rule and a line for each entry of
 * Lines, with a cell for each entry of Modes. AddLine lays out both kinds of line and asks a
 * callback for each cell, so the columns stay aligned.
 */
namespace Game.UI;

/// <summary>What the twos and the bombs are worth in each mode, read from the engine's own tables.</summary>
public sealed class BombValueTable : Column
{
    /// <summary>
    /// The name and the three modes fill a row exactly: 288 + 3 × 168 = 792, which is twice
    /// TutorialEntryCardRow.Half. Another mode needs narrower columns.
    /// </summary>
    private const float NameWidth = 288;
    private const float ValueWidth = 168;

    private static readonly (string Key, PointMode Mode)[] Modes =
    [
        ("tutorial_values_score", PointMode.Score),
        ("tutorial_values_casino", PointMode.Casino),
        ("tutorial_values_count_card", PointMode.CountCard),
    ];

    /// <summary>
    /// Each function returns the values that share one cell: four for the twos, by suit, and one
    /// for each bomb.
    /// </summary>
    private static readonly (string Key, Func<IPoint, float[]> Values)[] Lines =
    [
        ("tutorial_values_twos", point =>
            [point.spades_of_two, point.clubs_of_two, point.diamonds_of_two, point.hearts_of_two]),
        ("tutorial_card_combination_three_sequential", point => [point.three_sequential_sequence]),
        ("tutorial_card_combination_foak", point => [point.four_of_a_kind]),
        ("tutorial_card_combination_four_sequential", point => [point.four_sequential_sequence]),
    ];

    public BombValueTable()
    {
        var text = Theme.Strong with { Size = 20 };
        var heading = Theme.Heading with { Size = 22, LineHeight = 1.1f };
        (Gap, Padding) = (6, new Insets(TutorialEntryCardRow.Margin, 12, TutorialEntryCardRow.Margin, 20));
        this.Backed(Theme.Art["tile"]);

        AddLine(new LocalizeText("tutorial_values", Theme.Heading), mode => new LocalizeText(mode.Key, heading));
        foreach (var (key, values) in Lines)
        {
            Add(new Box(Theme.GoldShade.WithAlpha(0.3f)).Sized(2 * TutorialEntryCardRow.Half, 1));
            AddLine(new LocalizeText(key, text),
                mode => new Label(text, string.Join(" · ", values(Point.Create(mode.Mode)))));
        }
    }

    private void AddLine(Label name, Func<(string Key, PointMode Mode), Label> cell)
    {
        name.Alignment = Anchor.Left;
        Add(new Row([name.Wide(NameWidth), .. Modes.Select(mode => cell(mode).Wide(ValueWidth))]) { Gap = 0 });
    }
}
