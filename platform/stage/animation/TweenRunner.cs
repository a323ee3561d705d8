namespace Sambrola.Staging;

/// <summary>Advances the living tweens once a frame, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        // What a callback starts now has its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsPlaying: true, IsNested: false, IsAlive: true } tween)
                continue;
            if (tween is { Loops: Tween.Forever, Target.IsResting: true })
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }
}
