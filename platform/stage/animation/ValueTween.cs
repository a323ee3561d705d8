namespace Sambrola.Staging;

/// <summary>Leads one value from where it is when the tween begins to a goal. It plays by itself, easing out.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;

    internal ValueTween(Node target, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T to, float duration)
        : base(target, Ease.OutQuad, playing: true)
    {
        (_read, _write, _blend, _to) = (read, write, blend, to);
        Duration = Math.Max(0, duration);
    }

    public override float Duration { get; }

    /// <summary>Begins at this value, which is also set at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _write(value);
        return this;
    }

    private protected override void Begin() => _from ??= _read();

    private protected override void Apply(float fraction) =>
        _write(fraction == 1 ? _to : _blend(_from.GetValueOrDefault(), _to, fraction));
}
