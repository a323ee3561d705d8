namespace engine.core;

/// <summary>Owns the one event queue, which outlives every visit to the table.</summary>
public sealed class ControllerManager : LazySingleton<ControllerManager>
{
    /// <summary>The controller of the current visit. Naming one here drops all others.</summary>
    public IController? controller { get; set; }

    public EventDispatcher eventDispatcher { get; } = new();
    public Scheduler scheduler { get; } = new();
}
