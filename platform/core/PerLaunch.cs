using System.Runtime.CompilerServices;

namespace Sambrola.Core;

/// <summary>A static variable that starts fresh with each <see cref="Launch"/>. All mutable statics are one.</summary>
public sealed class PerLaunch<T>(Func<T> initial)
{
    private readonly int _slot = PerLaunchSlots.Take();

    /// <summary>A variable that starts at its type's default value.</summary>
    public PerLaunch() : this(() => default!)
    {
    }

    public ref T Value
    {
        get
        {
            ref var slot = ref Launch.Current.Slots[_slot];
            if (slot is null)
                Interlocked.CompareExchange(ref slot, new StrongBox<T>(initial()), null);
            return ref ((StrongBox<T>)slot).Value!;
        }
    }
}

file static class PerLaunchSlots
{
    private static int _taken;

    public static int Take() => Interlocked.Increment(ref _taken) - 1;
}
