namespace engine.core;

/// <summary>One instance for each launch, made when it is first asked for.</summary>
public abstract class LazySingleton<T> where T : new()
{
    private static readonly PerLaunch<Lazy<T>> Holder = new(() => new(() => new T()));

    public static T instance => Holder.Value.Value;
}
