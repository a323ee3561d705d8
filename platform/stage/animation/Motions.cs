namespace Sambrola.Staging;

/// <summary>The tweens of a node. Each plays by itself unless it is put into a <see cref="Sequence"/>.</summary>
public static class Motions
{
    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector2> Move(this Node node, Vector2 to, float duration) =>
        new(node, () => node.WorldPosition, value => node.WorldPosition = value, Vector2.Lerp, to, duration);

    /// <summary>Moves to a world height.</summary>
    public static ValueTween<float> MoveY(this Node node, float to, float duration) =>
        node.Animate(() => node.WorldPosition.Y, y => node.WorldPosition = node.WorldPosition with { Y = y }, to, duration);

    public static ValueTween<float> MoveLocalX(this Node node, float to, float duration) =>
        node.Animate(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration);

    public static ValueTween<float> MoveLocalY(this Node node, float to, float duration) =>
        node.Animate(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration);

    public static ValueTween<Vector2> MoveAnchored(this Node node, Vector2 to, float duration) =>
        new(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, Vector2.Lerp, to, duration);

    public static ValueTween<float> MoveAnchoredY(this Node node, float to, float duration) =>
        node.Animate(() => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), to, duration);

    /// <summary>Turns by the whole difference of the angles, not the shortest way.</summary>
    public static ValueTween<float> Rotate(this Node node, float degrees, float duration) =>
        node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

    public static ValueTween<float> ScaleTo(this Node node, float to, float duration) =>
        node.Animate(() => node.Scale.Y, value => node.Scale = new Vector2(value), to, duration);

    public static ValueTween<float> ScaleX(this Node node, float to, float duration) =>
        node.Animate(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, duration);

    /// <summary>Changes <see cref="Node.Alpha"/>.</summary>
    public static ValueTween<float> FadeTo(this Node node, float alpha, float duration) =>
        node.Animate(() => node.Alpha, value => node.Alpha = value, alpha, duration);

    public static ValueTween<Color> Tint(this Graphic graphic, Color to, float duration) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, Color.Lerp, to, duration);

    /// <summary>Runs a number from one value to another, for as long as the node lives.</summary>
    public static ValueTween<float> Animate(this Node node, float from, float to, float duration, Action<float> write) =>
        node.Animate(() => from, write, to, duration);

    /// <summary>Calls back after so many seconds of game time, unless it is killed or the node destroyed first.</summary>
    public static Sequence After(this Node node, float seconds, Action callback) =>
        new Sequence(node).AppendInterval(seconds).OnComplete(callback).Play();

    /// <summary>Kills the tweens of this node and the sequences that it owns.</summary>
    public static void KillTweens(this Node node) => Stage.Current.Tweens.KillAllOf(node);

    private static ValueTween<float> Animate(this Node node, Func<float> read, Action<float> write, float to, float duration) =>
        new(node, read, write, float.Lerp, to, duration);
}
