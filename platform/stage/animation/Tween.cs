namespace Sambrola.Staging;

/// <summary>A change over game time. It ends when it completes, when it is killed, or with its target.</summary>
public abstract class Tween
{
    /// <summary>As a number of loops: without end.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private int _loop;
    private bool _begun;

    private protected Tween(Node? target, Ease ease, bool playing)
    {
        Target = target;
        Ease = ease;
        IsPlaying = playing;
        Stage.Current.Tweens.Add(this);
    }

    public Node? Target { get; }
    public bool IsPlaying { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>False once it was killed, has lost its target, or has completed without being kept.</summary>
    public bool IsAlive
    {
        get => field && Target is not { IsDestroyed: true };
        private set;
    } = true;

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether a sequence drives it, and not the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    public void Pause() => IsPlaying = false;

    /// <summary>Stops for good, where it is and without completing.</summary>
    public void Kill() => IsAlive = IsPlaying = false;

    /// <summary>Goes back to the values that it began with, and plays from there.</summary>
    public void Restart()
    {
        if (!IsAlive)
            return;
        Rewind();
        _elapsed = 0;
        Resume();
    }

    internal void Resume() => IsPlaying = IsAlive && !IsComplete;

    internal void Advance(float seconds)
    {
        Seek(_elapsed += seconds);
        if (!IsComplete)
            return;
        if (IsKept)
            Pause();
        else
            Kill();
    }

    /// <summary>Shows the moment so many seconds after its start.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        if (!IsAlive || (!_begun && !GameTime.Reached(time, 0)))
            return;
        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var done = Loops != Forever && GameTime.Reached(time, Duration * Loops);
        if (done && IsComplete)
            return;

        var loop = done ? Loops - 1 : Duration > 0 ? (int)Math.Max(0, time / Duration) : 0;
        for (; _loop < loop && IsAlive; _loop++)
        {
            Show(progress: 1);
            if (!Yoyo)
                RewindContent();
        }

        _loop = loop;
        Show(done ? 1 : Duration > 0 ? (float)(time / Duration - loop) : 0);
        IsComplete = done && IsAlive;
        if (IsComplete)
            Completed?.Invoke();
    }

    internal void Rewind()
    {
        if (_begun && IsAlive)
            RewindContent();
        _loop = 0;
        IsComplete = false;
    }

    /// <summary>The first moment has come: the time to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float fraction);

    private protected virtual void RewindContent() => Apply(0);

    private void Show(float progress) => Apply(Ease.At(Yoyo && _loop % 2 == 1 ? 1 - progress : progress));
}
