namespace Sambrola.Staging;

/// <summary>A figure of nodes with named skins that dress it and named clips that move it, one at a time.</summary>
public class ClipPlayer : Node
{
    private readonly Dictionary<string, Action> _skins = [];
    private readonly OrderedDictionary<string, Clip> _clips = [];
    private Tween? _playback;

    public string? Skin { get; private set; }
    public IEnumerable<string> SkinNames => _skins.Keys;
    public float FirstAnimationLength => _clips.GetAt(0).Value.Length;

    public void AddSkin(string name, Action dress) => _skins.Add(name, dress);

    public void AddAnimation(Clip clip) => _clips.Add(clip.Name, clip);

    public void SetSkin(string name)
    {
        _skins[name]();
        Skin = name;
    }

    /// <summary>Plays a clip from its start. Unless it loops, the figure stays in its last pose.</summary>
    public void Play(string animation, bool loop = false)
    {
        var clip = _clips[animation];
        Stop();
        clip.Pose(0);
        _playback = this.Animate(0, clip.Length, clip.Length, clip.Pose)
            .SetEase(Ease.Linear)
            .SetLoops(loop ? Tween.Forever : 1);
    }

    public void Stop() => _playback?.Kill();
}
