/*
 * Grows the wheel and then hands over to IdleState, which alone accepts a flick; this state
 * overrides no pointer input. ONStateChanged hears true before the growth begins. The
 * constructor's changes come before the old state's ExitState, those of EnterState after it.
 */
namespace Script.Spinner;

/// <summary>The wheel growing to the middle of the screen.</summary>
public sealed class MaximizedState : BaseState
{
    public MaximizedState(Spinner spinner) : base(spinner)
    {
        General.HideBannerAtBottom();
        spinner.notificationIcon.Active = false;
        spinner.spinnerSlide.MaximizedMode();
    }

    public override void EnterState()
    {
        Spinner.closeButton.Active = Spinner.dimLayer.Active = true;
        Spinner.spinnerParticle.Stop();
        Spinner.windEffect.Alpha = 0;
        Spinner.PutOutGlow();
        Spinner.ONStateChanged?.Invoke(true);

        NewSequence()
            .Append(Spinner.mainCircleUI.ScaleAndMoveUp(ChangeSeconds))
            .SetEase(Ease.OutCubic)
            .OnComplete(() => Spinner.SwitchState(new Spinner.IdleState(Spinner)))
            .Play();
        TrackHelper.TrackOpen(CategoryKeys.Spinner);
    }
}
