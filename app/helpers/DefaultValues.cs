using System.Runtime.CompilerServices;

namespace Game.Helper;

/// <summary>Remembers where a view was built, as the home of its later animations.</summary>
public static class DefaultValues
{
    private static readonly PerLaunch<ConditionalWeakTable<Node, TransformDefaultValue>> TRANSFORM_STORAGE =
        new(() => []);

    private static readonly PerLaunch<ConditionalWeakTable<Node, RectTransformDefaultValue>> RECT_TRANSFORM_STORAGE =
        new(() => []);

    /// <summary>Takes the node's placement in the world, in place of any taken earlier.</summary>
    public static void Add(Node node) => TRANSFORM_STORAGE.Value.AddOrUpdate(node, TransformOf(node));

    public static TransformDefaultValue? Get(Node node) =>
        TRANSFORM_STORAGE.Value.TryGetValue(node, out var value) ? value : null;

    public static void Remove(Node node) => TRANSFORM_STORAGE.Value.Remove(node);

    /// <summary>Takes the node's anchored rectangle as well, in place of any taken earlier.</summary>
    public static void AddRect(Node node) =>
        RECT_TRANSFORM_STORAGE.Value.AddOrUpdate(node, new(TransformOf(node), node.AnchoredPosition, node.SizeDelta));

    public static RectTransformDefaultValue? GetRect(Node node) =>
        RECT_TRANSFORM_STORAGE.Value.TryGetValue(node, out var value) ? value : null;

    public static void RemoveRect(Node node) => RECT_TRANSFORM_STORAGE.Value.Remove(node);

    private static TransformDefaultValue TransformOf(Node node) =>
        new(node.WorldPosition, WorldRotation(node), node.Scale);

    private static float WorldRotation(Node? node) => node is null ? 0 : node.Rotation + WorldRotation(node.Parent);

    /// <summary>A position and a rotation in the world, and a local scale.</summary>
    public sealed record TransformDefaultValue(Vector2 Position, float Rotation, Vector2 Scale);

    /// <summary>A placement together with the rectangle's offset from its anchors and its size beyond them.</summary>
    public sealed record RectTransformDefaultValue(
        TransformDefaultValue TransformDefaultValue, Vector2 AnchoredPosition, Vector2 SizeDelta);
}
