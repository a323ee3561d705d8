namespace Sambrola.Startup;

/// <summary>How to make one of the game's long-lived nodes, and the type by which it is known.</summary>
/// <param name="Layer">Where it is kept, unless it is created on request under the dialogs' container.</param>
public sealed record Template(Type Type, Func<Node> Create, Layer Layer)
{
    public string Path => $"Templates/{Type.Name}";

    public static Template Of<T>(Func<T> create, Layer layer = Layer.Effects) where T : Node =>
        new(typeof(T), create, layer);

    /// <summary>Puts a new copy on the stage, where it outlives the scenes.</summary>
    public Node Keep() => Stage.Keep(Create(), Layer);
}
