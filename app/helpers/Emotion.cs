namespace Script.Data;

/// <summary>The stickers with which a seat takes a gain or a loss.</summary>
public static class Emotion
{
    private static readonly Dictionary<float, string[]> EMOTIONS = new()
    {
        [-2] = ["cry-1", "joy", "startle"],
        [-1] = ["angry", "confuse", "cry-2", "headache", "oh", "ops", "sad", "vomit"],
        [0] = ["feel", "look_down", "think"],
        [1] = ["boss", "grin", "miao"],
        [2] = ["haha", "leu_leu", "shout"],
    };

    /// <summary>One of the stickers that suit the points just won or lost, at random.</summary>
    public static Sprite? Select(float point) =>
        EMOTIONS.TryGetValue(Math.Clamp(MathF.Ceiling(point), -2, 2), out var names)
            ? Constant.LoadEmotions().GetSprite(RandomSource.Shared.Pick(names))
            : null;
}
