namespace Sambrola.Core;

/// <summary>Time as the frame loop counts it, in seconds since the launch. It stands still within a frame.</summary>
public sealed class GameTime
{
    /// <summary>The most that one frame counts for, so that a stall does not fast-forward the game.</summary>
    public const double MaxFrameSeconds = 0.25;

    public static GameTime Current => Launch.Current.Loop.Time;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>Whether a moment has come, forgiving the rounding that a sum of frame times gathers.</summary>
    public static bool Reached(double now, double moment) => now >= moment - 1e-5;

    internal void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, MaxFrameSeconds);
        Frame++;
        UnscaledNow += seconds;
        UnscaledDelta = (float)seconds;
        Now += seconds * Scale;
        Delta = (float)(seconds * Scale);
    }
}
