namespace Sambrola.Staging;

/// <summary>The settings of a tween or a sequence. Each returns it, so that they chain.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays so many times, or <see cref="Tween.Forever"/>; as a yoyo, every second time backwards.</summary>
    public static T SetLoops<T>(this T tween, int loops, bool yoyo = false) where T : Tween
    {
        (tween.Loops, tween.Yoyo) = (loops, yoyo);
        return tween;
    }

    /// <summary>Keeps it alive after it completes, for <see cref="Tween.Restart"/>.</summary>
    public static T Keep<T>(this T tween) where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Starts a sequence, or resumes what was paused.</summary>
    public static T Play<T>(this T tween) where T : Tween
    {
        tween.Resume();
        return tween;
    }
}
