namespace Game.UI;

/// <summary>The rays behind a prize on offer. They turn slowly whenever they are in sight.</summary>
public sealed class TurningRays() : Image("rays")
{
    private const float TurnSeconds = 24;

    protected override void OnEnable() =>
        this.Rotate(-360, TurnSeconds).From(0).SetEase(Ease.Linear).SetLoops(Tween.Forever);

    protected override void OnDisable() => this.KillTweens();
}
