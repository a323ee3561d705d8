namespace Script.Spinner;

/// <summary>The reel running to a drawn prize, for as long as its sound lasts.</summary>
/// <param name="mouseDeltaY">The flick's last movement, of which only the direction counts.</param>
public sealed class SpinningState(Spinner spinner, float mouseDeltaY) : BaseState(spinner)
{
    /// <summary>The widest swing of the pointers, in degrees.</summary>
    public const float MAX_SPINNER_ROTATION = 30;
    public const float MAX_SPINNER_SPEED = 90;

    /// <summary>This close to its stop, the reel throws no more stars.</summary>
    private const float RestingDistance = 5;

    private readonly float _direction = mouseDeltaY >= 0 ? 1 : -1;

    public override void EnterState()
    {
        AudioManager.Current.PlaySfx(Spinner.spinningSfx);
        Spinner.PutOutGlow();
        foreach (var stars in Spinner.starParticles)
        {
            stars.Scale = stars.Scale.ReplaceY(_direction);
            stars.Play();
        }

        Blur();
        RunReel();
        TrackConversionRelatedHelper.TrackSpin();

        // The light of the prize, as big as the window, is drawn once while the reel turns, not as it stops.
        Spinner.winLight.Foresee();
    }

    /// <summary>Rises from 0 to the length and falls back, again and again.</summary>
    private static float PingPong(float value, float length) =>
        length > 0 ? Math.Abs(MathF.IEEERemainder(value, 2 * length)) : 0;

    private void Blur() => NewSequence()
        .Append(Spinner.Animate(0, 1, 0.25f, SetWind))
        .AppendInterval(1)
        .Append(Spinner.Animate(1, 0, 2.5f, SetWind))
        .Play();

    private void SetWind(float strength)
    {
        Spinner.windEffect.Alpha = strength;
        Spinner.spinnerSlide.ChangeTextColor(Color.White.WithAlpha(1 - strength));
    }

    private void RunReel()
    {
        var prize = Spinner.GetRandomPrize(Spinner.IsJackpotSpin);

        // Saved in the frame of the flick, and so in one commit with its key.
        Spinner.SavedData.PrizeUnderWay = prize;
        Spinner.SavedData.Save();
        var distance = Spinner.spinnerSlide.FindPrizePosition(prize, up: _direction > 0);
        var travelled = 0f;
        Spinner.Animate(0, 1, Spinner.spinningSfx.Length, Step).SetEase(Ease.OutCubic).OnComplete(Finish);

        void Step(float progress)
        {
            var travel = progress * distance;
            Spinner.spinnerSlide.Scroll(travel - travelled);
            travelled = travel;

            var remaining = distance - travel;
            var swing = Spinner.sticksCurve.Evaluate(progress) * MAX_SPINNER_ROTATION;
            TurnSticks(PingPong(remaining * 0.2f, swing) - swing / 2);
            ScaleStars(Math.Clamp((remaining - RestingDistance) / (distance - RestingDistance), 0, 1) * 1.1f);
        }
    }

    private void TurnSticks(float degrees) =>
        (Spinner.leftStick.Rotation, Spinner.rightStick.Rotation) = (degrees, -degrees);

    private void ScaleStars(float factor)
    {
        foreach (var stars in Spinner.starParticles)
            Spinner.ParticleProperties.ApplyTo(stars, factor);
    }

    private void Finish()
    {
        TurnSticks(0);
        ScaleStars(1);
        foreach (var stars in Spinner.starParticles)
            stars.Stop();
        Spinner.SwitchState(new RewardState(Spinner));
    }
}
