namespace Game.UI;

/// <summary>The light that every triumph shares.</summary>
internal static class Radiance
{
    /// <summary>Gives a figure a shock wave and sparks at a moment, and rays that turn and then rest.</summary>
    public static Clip Radiate(this Clip clip, Node figure, float size, float at, float until)
    {
        var rays = new Image("rays").Sized(size);
        var wave = new Image(EffectArt.Get("shockwave")).Sized(size * 1.1f);
        var light = new Node(new Image("glow") { Color = Theme.Gold }.Sized(size), rays);
        var sparks = EffectArt.Sparks(count: 20, speed: size * 1.2f, size: 24 + size / 16);
        figure.Add(new Node(light, wave, sparks)).MoveToBack();
        return clip
            .Cue(0, sparks.Clear)
            .Cue(at, sparks.Play)
            .Scale(light, (at, 0), (at + 0.4f, 1.25f, Ease.OutCubic), (until, 0.9f))
            .Rotation(rays, (at, 0), (until, -120, Ease.OutQuad))
            .Scale(wave, (at, 0), (at + 0.6f, 1.2f, Ease.OutCubic))
            .Alpha(wave, (at + 0.15f, 1), (at + 0.6f, 0));
    }
}
