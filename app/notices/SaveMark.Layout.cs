namespace Game;

public sealed partial class SaveMark
{
    private const float BadgeSide = 36;
    private const float Margin = 16;

    /// <summary>Below the corner's buttons (the home's other games, the shop's close), right of the shop's tabs.</summary>
    private const float Top = 136;

    private static readonly TextStyle Type = Theme.Light with { Size = 20 };

    private Node Build()
    {
        var badge = new Image("badge").Sized(BadgeSide).With(new Image("glyph-alert").Sized(22));
        var pill = new Row(badge, new LocalizeText("notice_saves_held", Type))
        {
            Padding = new Insets(12, 8, 16, 8),
            Gap = 8,
            Alignment = Anchor.Left,
        };
        return Add(pill.Backed(Theme.Art["board"]).Pin(Anchor.TopRight, -Margin, -Top));
    }
}
