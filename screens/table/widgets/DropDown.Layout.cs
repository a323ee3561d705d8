namespace Game.UI;

public sealed partial class DropDown
{
    private readonly Node _window;
    private readonly Column _moveableBlock;

    /// <param name="category">The screen that it is on, for tracking.</param>
    /// <param name="side"><see cref="Anchor.Left"/> or <see cref="Anchor.Right"/>: where the list lines up.</param>
    /// <param name="items">The list, from the top: most often <see cref="MenuItem"/>s.</param>
    public DropDown(CategoryKeys category, Vector2 side, params ReadOnlySpan<Node> items)
    {
        _category = category;
        _moveableBlock = new Column(items) { Gap = 4, Padding = new Insets(16, 16, 16, 20), BlocksPointer = true }
            .Backed(Theme.Art["board"])
            .Pin(Anchor.Top);
        _window = new Node(_moveableBlock) { ClipsChildren = true, Pivot = side with { Y = 1 } }
            .CenterOn(side with { Y = 0 })
            .Hidden();
        this.Sized(64).With(_window, Trigger = new RoundButton("glyph-menu") { Name = "Menu" });
    }

    public Button Trigger { get; }

    /// <summary>Fits the window to the items that show now, with the list tucked away above it.</summary>
    private void Unfold()
    {
        (_window.Size, _window.Active) = (_moveableBlock.Size, true);
        _moveableBlock.At(0, _moveableBlock.Height);
    }
}
