namespace Game;

public abstract partial class Dialog
{
    private Panel? _window;

    /// <summary>Adds the theme's window over a dim backdrop: a column of content under a title ribbon.</summary>
    /// <param name="titleKey">The title's key in the text tables; null for no ribbon.</param>
    protected Panel AddWindow(string? titleKey, float width, params ReadOnlySpan<Node> content)
    {
        AddDimBackground();
        var title = titleKey is null ? null : new LocalizeText(titleKey, Theme.Title);
        return _window = Add(new Panel(title, width, content) { FlattensWhenScaled = true });
    }

    /// <summary>Puts the round cross on the window's corner. By default it hides the dialog.</summary>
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
