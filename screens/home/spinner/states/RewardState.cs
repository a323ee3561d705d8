/*
 * Shows the prize for about five seconds and pays it in ExitState. EnterState reads the prize from
 * the resting reel and starts several sequences side by side; the one from FadeOutLater ends in
 * Finish, which switches to IdleState. That switch calls ExitState, as does the spinner's
 * OnDestroy, so both ways out pay. The reel must not scroll while this state lasts, because
 * ExitState reads the prize from it again.
 */
namespace Script.Spinner;

/// <summary>The prize on show. It is paid on leaving, so that closing the game meanwhile does not lose it.</summary>
public sealed class RewardState : BaseState
{
    private const float ShowSeconds = 5;
    private const float FadeSeconds = 0.5f;
    private const float ReelFadeSeconds = 0.2f;
    private const float LabelScale = 1.5f;

    /// <summary>
    /// Records the labels' places before EnterState moves them; HomeY reads the records, and
    /// ExitState drops them.
    /// </summary>
    public RewardState(Spinner spinner) : base(spinner)
    {
        DefaultValues.AddRect(Caption);
        DefaultValues.AddRect(Number);
    }

    private Label Caption => Spinner.winLabelText;

    private Label Number => Spinner.winLabelNumber;

    public override void EnterState()
    {
        ServiceLocator.Require<ParticleCanvas>().SpawnChipExplosion(Number.WorldPosition);
        var win = Spinner.spinnerSlide.FindWinPrize();
        // The sound goes by the amount: a jackpot tile of 5000 * 10 = 50000 gets the big one, 2500
        // * 10 = 25000 the small.
        AudioManager.Current.PlaySfx(win < Spinner.PRIZES[^1] ? Spinner.spinWinSmallSfx : Spinner.spinWinBigSfx);

        Spinner.spinnerSlide.Fade(fadeIn: false, ReelFadeSeconds);
        Spinner.windEffect.Alpha = Spinner.leftStick.Alpha = Spinner.rightStick.Alpha = 0;
        ShowLabels(win);
        Shine();
        CountSpin();
        FadeOutLater();
    }

    public override void ExitState()
    {
        DefaultValues.RemoveRect(Caption);
        DefaultValues.RemoveRect(Number);

        Spinner.SavedData.Pay(Spinner.spinnerSlide.FindWinPrize());
    }

    private static float HomeY(Label label) => DefaultValues.GetRect(label)!.AnchoredPosition.Y;

    private void ShowLabels(int win)
    {
        Number.Text = $"{win}";
        // The caption's distance grows with the scale: with homes at 132 and 56 it goes to (132 -
        // 56) * 1.5 = 114 while the number goes to 0.
        NewSequence()
            .Append(Enlarge(Number, y: 0))
            .Join(Enlarge(Caption, y: (HomeY(Caption) - HomeY(Number)) * LabelScale))
            .AppendInterval(1)
            .Append(PutBack(Number))
            .Join(PutBack(Caption))
            .Play();

        static Sequence Enlarge(Label label, float y) => new Sequence(label)
            .Append(label.FadeTo(1, FadeSeconds))
            .Join(label.ScaleTo(LabelScale, FadeSeconds))
            .Join(label.MoveAnchoredY(y, 0));

        static Sequence PutBack(Label label) => new Sequence(label)
            .Append(label.ScaleTo(1, FadeSeconds))
            .Join(label.MoveAnchoredY(HomeY(label), FadeSeconds));
    }

    /// <summary>
    /// Three yoyo loops run up, down and up again, so the glow ends at 1 and needs the extra fade
    /// to 0.
    /// </summary>
    private void Shine() => NewSequence()
        .Append(Spinner.borderGlowImg.FadeTo(1, FadeSeconds).SetLoops(3, yoyo: true))
        .Append(Spinner.borderGlowImg.FadeTo(0, 0.3f))
        .Insert(0, Spinner.winLight.FadeTo(1, FadeSeconds))
        .Insert(0, Spinner.winRays.Rotate(-120, ShowSeconds + FadeSeconds).From(0).SetEase(Ease.Linear))
        .Play();

    private void CountSpin()
    {
        // This spin is not in the count yet, as Pay adds it on leaving.
        var count = Spinner.SavedData.SpinCount;
        NewSequence()
            .AppendInterval(2)
            .AppendCallback(() => Spinner.checkboxPanel.ToggleCheckBoxes(count))
            .Append(Spinner.checkboxPanel.Blink(count, 0.2f, 4))
            .Play();
    }

    private void FadeOutLater()
    {
        var fade = NewSequence().AppendInterval(ShowSeconds).Append(Number.FadeTo(0, FadeSeconds));
        foreach (var node in (Node[])[Caption, Spinner.winLight, .. Spinner.checkboxPanel.Boxes])
            fade.Join(node.FadeTo(0, FadeSeconds));
        fade.OnComplete(Finish).Play();
    }

    private void Finish()
    {
        Spinner.spinnerSlide.Fade(fadeIn: true, ReelFadeSeconds);
        Spinner.leftStick.Alpha = Spinner.rightStick.Alpha = 1;
        Spinner.checkboxPanel.Hide();
        Spinner.SwitchState(new Spinner.IdleState(Spinner));
    }
}
