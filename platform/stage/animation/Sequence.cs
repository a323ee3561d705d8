/*
 * Maps its own progress to a time and seeks each contained tween to its place on that line. Insert
 * marks a tween as nested, so TweenRunner drops it and only the sequence moves it. Apply runs the
 * items in order of start, or in reverse when time goes back.
 */
namespace Sambrola.Staging;

/// <summary>Tweens and callbacks on one time line. It waits until it is played, and ends with its owner.</summary>
public sealed class Sequence(Node? owner = null) : Tween(owner, Ease.Linear, playing: false)
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _duration;
    private float _lastAppendedAt;
    private float _time;

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        // Goes behind items with an equal start, so those run in the order they were added.
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        // Measured now: a delay or loops set on the tween later would not count.
        _duration = Math.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the interval, not at its end.
        _lastAppendedAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    private protected override void Apply(float fraction)
    {
        var time = fraction * _duration;
        var backwards = time < _time;
        _time = time;
        for (var i = 0; i < _items.Count && IsAlive; i++)
        {
            var (start, tween) = _items[backwards ? _items.Count - 1 - i : i];
            // Without an owner, one destroyed target ends the whole sequence.
            if (Target is null && tween.Target is { IsDestroyed: true })
                Kill();
            else if (fraction == 1)
                tween.Seek(tween.TotalDuration);
            else if (backwards || GameTime.Reached(time, start))
                tween.Seek(time - start);
        }
    }

    private protected override void RewindContent()
    {
        _time = 0;
        // Latest first, so that where tweens share a property, the earliest one's start value
        // remains.
        for (var i = _items.Count - 1; i >= 0; i--)
            _items[i].Tween.Rewind();
    }
}
