namespace Game;

/// <summary>How to make one of the game's long-lived nodes, and the type by which it is known.</summary>
/// <param name="Layer">Where it is kept, unless it is created on request under the dialogs' container.</param>
public sealed record Template(Type Type, Func<Node> Create, Layer Layer)
{
    private static readonly PerLaunch<IEnumerable<Template>> Known = new(() => []);

    /// <summary>The templates that can be found by path. Start-up provides them.</summary>
    public static ref IEnumerable<Template> Catalogue => ref Known.Value;

    public string Path => $"Templates/{Type.Name}";

    public static Template Of<T>(Func<T> create, Layer layer = Layer.Effects) where T : Node =>
        new(typeof(T), create, layer);

    /// <summary>The template of a <typeparamref name="T"/> with that <see cref="Path"/>.</summary>
    public static Template Find<T>(string path) where T : Node =>
        Catalogue.FirstOrDefault(template => template.Path == path && template.Type.IsAssignableTo(typeof(T)))
        ?? throw new ArgumentException($"There is no {typeof(T).Name} at \"{path}\".", nameof(path));

    /// <summary>Puts a new copy on the stage, where it outlives the scenes.</summary>
    public Node Keep() => Stage.Keep(Create(), Layer);
}
