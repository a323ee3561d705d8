/*
 * Clears away what the grown wheel showed, shrinks it, and waits for the press that grows it
 * again. EnterState hides the panels at once, but Settle runs only when the shrinking is complete.
 * A press is taken during the shrinking too, and SwitchState then kills the sequence before
 * Settle.
 */
namespace Script.Spinner;

/// <summary>The small wheel at the side of the home screen.</summary>
public sealed class MinimizedState(Spinner spinner) : BaseState(spinner)
{
    public override void EnterState()
    {
        Spinner.dimLayer.Active = false;
        Spinner.winLabelNumber.Text = "";
        Spinner.winLabelText.Alpha = Spinner.windEffect.Alpha = 0;
        Spinner.checkboxPanel.Hide();

        Spinner.spinnerParticle.WorldPosition = Spinner.mainCircleUI.MinimizedPosition;
        Spinner.spinnerParticle.Scaled(0.2f).Play();

        Spinner.costPanel.Active = Spinner.outOfKeyPanel.Active = Spinner.jackpotAdPanel.Active = false;
        Spinner.spinnerSlide.MinimizedMode();

        NewSequence()
            .Append(Spinner.mainCircleUI.ScaleAndMoveDown(ChangeSeconds))
            .SetEase(Ease.OutCubic)
            .OnComplete(Settle)
            .Play();
    }

    public override void OnMouseDown()
    {
        // With no HomeScene service, or one that is not topmost, the press is ignored.
        if (ServiceLocator.GetService<HomeScene>() is not { IsTopMost: true })
            return;

        TrackHelper.TrackClick(CategoryKeys.Home, ButtonName.Spinner);
        Spinner.SwitchState(new MaximizedState(Spinner));
    }

    private void Settle()
    {
        Spinner.IdleBorderEffect?.Play();
        Spinner.ONStateChanged?.Invoke(false);
        Spinner.notificationIcon.Active = true;
    }
}
