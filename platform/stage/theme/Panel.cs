namespace Sambrola.Staging;

/// <summary>The theme's window: a column of content on cream in a gold frame, under a title ribbon if it has a title.</summary>
public class Panel : Column
{
    /// <summary>From the panel's edge to its content, at the sides.</summary>
    public const float Margin = 48;

    public Panel(Label? title, float width, params ReadOnlySpan<Node> content) : base(content)
    {
        (Width, Gap, BlocksPointer) = (width, 24, true);
        Padding = new Insets(Margin, title is null ? 56 : 76, Margin, Margin);
        this.Backed(Theme.Art["panel"]);
        if (title is not null)
            Add(new Ribbon(title).Wide(Math.Clamp(width - 176, 320, 520)).CenterOn(Anchor.Top, 0, -20));
    }

    /// <summary>Puts the round cross on the frame's upper right corner.</summary>
    public Button AddCloseButton() => Add(new CrossButton().CenterOn(Anchor.TopRight, -28, -26));
}
