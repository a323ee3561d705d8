namespace Game;

public abstract partial class Dialog
{
    private Panel? _window;

    /// <summary>Adds the family's window over a dim backdrop: a column of content, under a ribbon if it has a title.</summary>
    /// <param name="titleKey">The title's key in the text tables.</param>
    protected Panel AddWindow(string? titleKey, float width, params ReadOnlySpan<Node> content)
    {
        AddDimBackground();
        var title = titleKey is null ? null : new LocalizeText(titleKey, Theme.Title);
        return _window = Add(new Panel(title, width, content));
    }

    /// <summary>Puts the round cross on the window's corner. It clicks, and then hides the dialog unless told otherwise.</summary>
    protected Button AddCloseButton(Action? onClose = null) =>
        (_window ?? throw new InvalidOperationException("Add the window first."))
        .AddCloseButton()
        .WhenClicked(onClose ?? Hide);

    /// <summary>Dims all that lies beneath the dialog; a click there is a click outside.</summary>
    protected Box AddDimBackground()
    {
        var dim = Add(new Box(Theme.Dim) { Name = "Dim" }.CoverWindow());
        dim.MoveToBack();
        dim.PointerClicked += OnClickedOutside;
        return dim;
    }

    private void PopWindow() => _window?.ScaleTo(1, FADE_DURATION).From(0.9f).SetEase(Ease.OutBack);
}
