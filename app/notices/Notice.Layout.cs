/*
 * Lays out a notice once, in its constructor: a badge chosen by tone beside the message and any
 * detail, on a board. The text's length also sets how long the notice stays.
 */
namespace Game;

public sealed partial class Notice
{
    /// <summary>The board's width; the text wraps within it.</summary>
    public const float BoardWidth = 760;

    private const float BadgeSide = 56;
    /// <summary>
    /// Leaves 608 units: 760 less the badge's 56, the row's gap of 32 and its padding of 32 on
    /// either side.
    /// </summary>
    private const float TextWidth = BoardWidth - BadgeSide - 32 - 2 * 32;

    private static readonly TextStyle MessageType = Theme.Light;
    private static readonly TextStyle DetailType = Theme.Light with { Font = Fonts.Body, Size = 20, Color = Theme.Gold };

    /// <param name="message">Read for its colour and bold tags.</param>
    /// <param name="detail">A path or a name, shown as it is, below the message.</param>
    public Notice(NoticeTone tone, string message, string? detail = null)
    {
        ReceivesInput = false;
        Message = message;
        Pivot = Anchor.Top;
        var text = new Column(new Label(MessageType, message) { Alignment = Anchor.Left }.Wide(TextWidth))
        {
            Gap = 8,
            Alignment = Anchor.TopLeft,
        };
        if (detail is not null)
        {
            text.Add(new Label(DetailType, PathText.Broken(detail, DetailType, TextWidth))
            {
                ReadsTags = false,
                Alignment = Anchor.Left,
            }.Wide(TextWidth));
        }

        Add(new Row(BadgeOf(tone), text) { Padding = new Insets(32, 24), Gap = 32, Alignment = Anchor.Left }
            .Backed(Theme.Art["board"]).Pin(Anchor.Top));
        // The row must be built first, since its wrapped text decides the height.
        Size = new Vector2(BoardWidth, Children[0].Height);
        // Tags in the message count too. 100 characters give 9 seconds; 20 or fewer give 5, and
        // 200 or more give 14.
        Seconds = Math.Clamp(4 + 0.05f * (message.Length + (detail?.Length ?? 0)), 5, 14);
    }

    private static Image BadgeOf(NoticeTone tone) => new Image(tone switch
    {
        NoticeTone.Trouble => "badge",
        NoticeTone.Good => "badge-jade",
        _ => "badge-amber",
    }).Sized(BadgeSide).With(new Image(tone == NoticeTone.Good ? "glyph-check" : "glyph-alert").Sized(32));
}
