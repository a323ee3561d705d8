/*
 * Checks the order in which dialogs call their hooks as they cover, uncover and follow each other.
 * Each Probe writes its hooks to the shared list as a name and a hook, and Calls returns that list
 * and empties it, so an assertion sees only what happened since the last look. Time moves only
 * through the host's Run, which lets a test stop in the middle of a fade. Shown brings a dialog
 * past its fade and drops the hooks of that set-up.
 */
namespace Sambrola.Tests;

public sealed class DialogTests
{
    private const float Fade = Dialog.FADE_DURATION;

    private readonly List<string> _calls = [];

    [Fact]
    public void ShowingPausesTheOneBeneathAndHidingResumesItBeforeTheFade()
    {
        using var host = new HeadlessHost();
        var (a, b) = (Shown(host, "a"), Create("b"));
        b.AddDidShowCallback(() => _calls.Add("shown")).AddDidHideCallback(() => _calls.Add("hidden"));

        b.Show();
        // The repeated call must leave no trace: WillShow and Pause appear once.
        b.Show();
        Assert.Equal("b.WillShow a.Pause", Calls());
        host.Run(Fade);
        Assert.Equal("b.Show shown", Calls());

        b.Hide();
        // Showing during the fade-out is ignored. The dialog still counts as showing until the
        // fade ends, and then it hides as if nothing had been asked.
        b.Show();
        Assert.Equal(("a.Resume", true, true), (Calls(), a.IsTopMost, b.IsShowing));
        host.Run(Fade);
        Assert.Equal(("b.Hide hidden", false), (Calls(), b.IsShowing));

        // A fade could not advance while time stands still, so the dialog must be fully shown
        // within the call itself, without a Run.
        GameTime.Current.Scale = 0;
        b.Show();
        Assert.Equal(("b.WillShow a.Pause b.Show", 1), (Calls(), b.Alpha));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("fading out")]
    [InlineData("destroyed")]
    public void ADialogThatLeftWhileCoveredIsPassedOver(string how)
    {
        using var host = new HeadlessHost();
        var (a, b, c) = (Shown(host, "a"), Shown(host, "b"), Shown(host, "c"));
        if (how == "destroyed")
            b.Destroy();
        else
            b.Hide();
        // Only the first case lets the fade finish. With 0 seconds, the second is still fading
        // when the dialog above it hides.
        host.Run(how == "hidden" ? Fade : 0);
        Assert.True(c.IsTopMost);
        _calls.Clear();

        c.Hide();

        Assert.Equal(("a.Resume", true), (Calls(), a.IsTopMost));
    }

    [Fact]
    public void AQueueShowsEachMemberAfterTheLastHasFadedEvenTheSameOneHiddenTwice()
    {
        using var host = new HeadlessHost();
        var (a, b, queue) = (Create("a"), Create("b"), new DialogQueue());
        // The member without a callback must not stall the queue, and the same dialog may stand in
        // it twice.
        queue.Add(a, new CallbackDialogQueueMember(null), a, b);
        queue.Show();
        host.Run(Fade);

        a.Hide();
        host.Run(Fade / 2);
        // This second hide falls halfway through the fade. If it counted as another end, the queue
        // would pass over the second turn of the same dialog.
        a.Hide();
        host.Run(1);
        Assert.Equal(("a.WillShow a.Show a.Hide a.WillShow a.Show", 1), (Calls(), a.Alpha));

        a.Hide();
        host.Run(1);
        b.Hide();
        host.Run(1);
        Assert.Equal(("a.Hide b.WillShow b.Show b.Hide", true), (Calls(), b.IsTopMost));
    }

    [Fact]
    public void AClickBesideTheWindowHidesItAndAClickOnItDoesNot()
    {
        using var host = new HeadlessHost();
        var dialog = Shown(host, "a");
        // Positions are measured from the centre and the window is 400 wide, so x = 0 lies on it
        // and x = 600 lies well outside.
        host.Click(Vector2.Zero);
        host.Run(Fade);
        Assert.True(dialog.IsShowing);

        host.Click(new Vector2(600, 0));
        host.Run(Fade);
        Assert.False(dialog.IsShowing);
    }

    private Probe Create(string name) => DialogsContainer.Instance.Add(new Probe(call => _calls.Add($"{name}.{call}")));

    private Probe Shown(HeadlessHost host, string name)
    {
        var dialog = Create(name);
        dialog.Show();
        host.Run(Fade);
        _calls.Clear();
        return dialog;
    }

    /// <summary>The hooks called since the last look.</summary>
    private string Calls()
    {
        // Joined before the list is cleared, as the text is all that remains of these calls.
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe : Dialog
    {
        private readonly Action<string> _record;

        public Probe(Action<string> record)
        {
            _record = record;
            AddWindow(titleKey: null, width: 400);
        }

        protected override void OnWillShow() => _record("WillShow");

        protected override void OnShow() => _record("Show");

        protected override void OnPause() => _record("Pause");

        protected override void OnResume() => _record("Resume");

        protected override void OnHide() => _record("Hide");
    }
}
