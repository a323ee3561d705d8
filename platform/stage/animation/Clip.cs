/*
 * Poses nodes at a given time by writing each track's curve value, then calls the cues passed
 * since the last pose. Tracks and cues are gathered through chained calls. ClipPlayer then drives
 * Pose with a linear tween from 0 to Length.
 */
namespace Sambrola.Staging;

/// <summary>A named keyframe animation: curves, each of which drives one property of one node.</summary>
public sealed class Clip(string name)
{
    private readonly List<(Curve Curve, Action<float> Write)> _tracks = [];
    private readonly List<(float Time, Action Act)> _cues = [];
    private float _posedAt = float.PositiveInfinity;

    public string Name => name;
    /// <summary>
    /// Cues do not lengthen a clip, and one without tracks throws here.
    /// </summary>
    public float Length => _tracks.Max(track => track.Curve.Length);

    public Clip Track(Action<float> write, params Keyframe[] keys)
    {
        _tracks.Add((new Curve(keys), write));
        return this;
    }

    /// <summary>Calls back whenever the clip reaches a moment: to start particles, for instance.</summary>
    public Clip Cue(float time, Action act)
    {
        _cues.Add((time, act));
        return this;
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scaled(scale), keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.At(x, node.AnchoredPosition.Y), keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.At(node.AnchoredPosition.X, y), keys);

    internal void Pose(float time)
    {
        foreach (var (curve, write) in _tracks)
            write(curve.Evaluate(time));

        // Posing 0 twice calls a cue at 0 once, as the last moment is excluded. Time running back,
        // as from 1 to 0.2, calls cues at 0 and 0.1 again.
        var after = time < _posedAt ? float.NegativeInfinity : _posedAt;
        _posedAt = time;
        foreach (var (moment, act) in _cues)
        {
            if (moment > after && moment <= time)
                act();
        }
    }
}
