/*
 * Tests the confirm and waiting dialogs by clicking them as a player would. Each dialog is kept on
 * the stage and shown, and the host then runs long enough for the fades to end before the result
 * is read. Answers are gathered by the callbacks, so a click that should do nothing shows up as a
 * missing entry.
 */
namespace Sambrola.Tests;

public sealed class SharedDialogTests
{
    [Theory]
    [InlineData("yes")]
    [InlineData("no")]
    public void AnAnswerRunsItsCallbackOnceHoweverOftenItIsClicked(string answer)
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        // Needed for the sounds checked below; its own background music is the first of them.
        Stage.Keep(new AudioManager());
        var answers = new List<string>();
        var dialog = Stage.Keep(new ConfirmDialog());
        dialog.SetYesNo("Sure?", () => answers.Add("yes"), () => answers.Add("no")).Show();
        host.Run(1);

        var button = host.Find<LocalizeButton>(button => button.Key == answer);
        host.Click(button);
        // Comes while the dialog is already closing: the click still sounds, but the callback must
        // not run again.
        host.Click(button);
        host.Run(1);

        Assert.Equal([answer], answers);
        Assert.Equal(["background", "button_click", "button_click"], host.PlayedSounds);
        Assert.False(dialog.IsShowing);
    }

    [Fact]
    public void ANewMessageReplacesTheButtonsAndAClickOutsideAnswersNothing()
    {
        using var host = new HeadlessHost();
        var answered = false;
        // The second setter replaces the first one's two buttons, so exactly one button remains.
        var dialog = Stage.Keep(new ConfirmDialog()).SetYesNo("Sure?", null).SetOk("Done", () => answered = true);
        dialog.Show();
        host.Run(1);
        Assert.Equal("ok", Assert.Single(host.All<LocalizeButton>()).Key);
        Assert.Contains("Done", host.Texts);

        host.Click(new Vector2(600, 300));
        host.Run(1);
        Assert.False(dialog.IsShowing || answered);
    }

    [Fact]
    public void TheWaitingDialogSwallowsClicksAndTurnsOnlyWhileItShows()
    {
        using var host = new HeadlessHost();
        var button = host.Show(new Button().Sized(100));
        var dialog = Stage.Keep(new WaitingDialog());
        dialog.Show();
        // The same spot that closes a confirm dialog must leave this one open.
        host.Click(new Vector2(600, 300));
        host.Run(1);
        var circle = host.Find<Image>();
        // Null means that no point of the button can be clicked while the dialog covers it.
        Assert.Null(host.PointOn(button));
        Assert.NotEqual(0, circle.Rotation);

        dialog.Hide();
        host.Run(Dialog.FADE_DURATION);
        // Taken once the fade is over, so any later change would mean that the circle still turns
        // unseen.
        var stoppedAt = circle.Rotation;
        host.Run(0.25);
        Assert.Equal(stoppedAt, circle.Rotation);
        Assert.NotNull(host.PointOn(button));
    }
}
