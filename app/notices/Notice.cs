namespace Game;

/// <summary>A few lines at the top of the window that tell the player something and go by themselves.</summary>
/// <remarks>
/// It never takes the pointer, and it keeps its own time, unscaled, so that it neither pauses the game nor waits for
/// it. A <see cref="NoticeBoard"/> places it.
/// </remarks>
public sealed partial class Notice : Node
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.4f;
    private const float SlideDistance = 32;

    private float _age;
    private float? _leaveAt;

    /// <summary>How long it stays before it fades: longer for more words.</summary>
    public float Seconds { get; private set; }

    /// <summary>What it is about; a newer notice on the same topic takes its place.</summary>
    public string? Topic { get; init; }

    /// <summary>Its words, as given, tags and all.</summary>
    public string Message { get; private set; } = "";

    /// <summary>Whether it has begun to fade, or will at once.</summary>
    public bool IsLeaving => _leaveAt is not null;

    /// <summary>How far it sits above its place as it comes and goes.</summary>
    internal float Slide { get; private set; } = SlideDistance;

    /// <summary>Whether it has gone, and may be removed.</summary>
    internal bool IsOver => _leaveAt is { } leave && _age >= leave + FadeOutSeconds;

    /// <summary>Makes room at once for a newer one on the same topic.</summary>
    public void Leave() => _leaveAt = Math.Min(_leaveAt ?? float.MaxValue, Math.Max(_age, FadeInSeconds));

    /// <summary>Starts its time again, as if it had just come: the same news came again while it was shown.</summary>
    public void Renew()
    {
        if (_leaveAt is null)
            _age = Math.Min(_age, FadeInSeconds);
    }

    protected override void OnCreate() => EveryFrame(Advance);

    private void Advance()
    {
        _age += GameTime.Current.UnscaledDelta;
        if (_leaveAt is null && _age >= FadeInSeconds + Seconds)
            _leaveAt = _age;

        var shown = _leaveAt is { } leave
            ? 1 - Math.Clamp((_age - leave) / FadeOutSeconds, 0, 1)
            : Math.Clamp(_age / FadeInSeconds, 0, 1);
        Alpha = shown;
        Slide = SlideDistance * (1 - Ease.OutCubic.At(shown));
    }
}
