namespace Game;

public sealed partial class SaveMark
{
    private const float BadgeSide = 26;
    private const float Margin = 16;

    /// <summary>Below the corner's buttons (the home's other games, the shop's close), right of the shop's tabs.</summary>
    private const float Top = 136;

    private static readonly TextStyle Type = Theme.Light with { Size = 20 };

    private Node Build()
    {
        var badge = new Image("badge").Sized(BadgeSide).With(new Image("glyph-alert").Sized(17));
        var pill = new Row(badge, new LocalizeText("notice_saves_held", Type))
        {
            // Clear of the board's corner frets, 15 units in once its borders shrink to the pill's height: a pill this low
            // keeps them near its edge, and so stays narrow enough to sit right of the shop's tabs.
            Padding = new Insets(20, 6),
            Gap = 6,
            Alignment = Anchor.Left,
        };
        return Add(pill.Backed(Theme.Art["board"]).Pin(Anchor.TopRight, -Margin, -Top));
    }
}
