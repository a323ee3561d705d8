namespace Game;

public abstract partial class Dialog
{
    private static readonly PerLaunch<List<Dialog>> SHOWING_DIALOGS = new(() => []);
    private static readonly PerLaunch<Dialog?> LastOnTop = new();

    /// <summary>The dialog that was last made top-most. With none beneath it, it stays so after hiding.</summary>
    public static Dialog? TopMost
    {
        get => LastOnTop.Value;
        private set => LastOnTop.Value = value;
    }

    public bool IsTopMost => TopMost == this;

    private void Push()
    {
        var stack = SHOWING_DIALOGS.Value;
        if (stack is [.., { IsDestroyed: false } covered])
        {
            covered.Rests = true;
            covered.OnPause();
        }

        // A screen is never hidden, so the screens before it would never surface to be dropped.
        stack.RemoveAll(static dialog => dialog.IsDestroyed);
        stack.Add(TopMost = this);
        Rests = false;
    }

    private void Pop()
    {
        var stack = SHOWING_DIALOGS.Value;
        if (stack.LastOrDefault() != this)
            return;

        // One that is fading out is dropped too: as the top-most it would keep the table paused for good.
        while (stack is [.., { IsDestroyed: true } or { IsOpen: false }])
            stack.RemoveAt(stack.Count - 1);
        if (stack is not [.., var uncovered])
            return;

        TopMost = uncovered;
        uncovered.Rests = false;
        uncovered.OnResume();
        uncovered.MoveToFront();
    }
}
