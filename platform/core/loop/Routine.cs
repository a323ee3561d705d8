namespace Sambrola.Core;

/// <summary>What a routine yields: how much game time passes before it goes on, and always at least a frame.</summary>
public readonly record struct Wait(double Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(double seconds) => new(seconds);
}

/// <summary>A method that runs across frames. A failure is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly GameTime _time;
    private readonly CancellationToken _cancellation;
    private bool _ended;
    private double _resumeAt;
    private long _lastFrame = -1;

    internal Routine(IEnumerator<Wait> steps, GameTime time, CancellationToken cancellation)
    {
        _steps = steps;
        _time = time;
        _cancellation = cancellation;
    }

    public bool IsRunning => !_ended && !_cancellation.IsCancellationRequested;

    public void Stop() => _ended = true;

    internal void Advance()
    {
        if (!IsRunning || _lastFrame == _time.Frame || !GameTime.Reached(_time.Now, _resumeAt))
            return;

        _lastFrame = _time.Frame;
        try
        {
            if (_steps.MoveNext())
                _resumeAt = _time.Now + _steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
