namespace Game.UI;

/// <summary>A shine that sweeps over its parent again and again.</summary>
public sealed class LightMask : Node
{
    private const float Reach = 500;
    private const float SweepSeconds = 2;
    private const float RestSeconds = 2;

    private readonly Image _light;
    private Sequence? _tween;

    /// <param name="cornerRadius">That of the face that it shines on.</param>
    /// <param name="margin">From the parent's edge to that face.</param>
    public LightMask(float cornerRadius = 16, float margin = 0)
    {
        (ClipsChildren, ClipRadius, ReceivesInput) = (true, cornerRadius, false);
        _light = this.Stretch(margin).Add(new Image(EffectArt.Get("shine")) { Fit = ImageFit.Stretch }.Rotated(-20));
    }

    public void Play() => _tween?.Play();

    /// <summary>Pauses the sweep where it is.</summary>
    public void Stop() => _tween?.Pause();

    protected override void OnStart()
    {
        // Long enough to cross the face although it slants.
        _light.Sized(_light.Width, Height * 1.1f + _light.Width);
        var x = _light.LocalPosition.X;
        _tween = new Sequence(this)
            .Append(_light.MoveLocalX(x + Reach, SweepSeconds).From(x - Reach))
            .AppendInterval(RestSeconds)
            .SetLoops(Tween.Forever)
            .Play();
    }
}
