/*
 * Checks small helpers that share no state with each other: short money texts, stickers, pictures
 * for the settings, tween sequences by owner, remembered rectangles and the safe area. Those that
 * need time or a stage get a headless loop or host of their own, and the rest are plain calls.
 */
using Helper;

namespace Sambrola.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. The half in 1.125
    /// goes to the even digit, 1.12. The smallest long has no positive counterpart, so code that
    /// negates it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "±0")]
    [InlineData(-1, "-1", "-1")]
    [InlineData(999, "999", "+999")]
    [InlineData(1000, "1K", "+1K")]
    [InlineData(1125, "1.12K", "+1.12K")]
    [InlineData(999_999, "1000K", "+1000K")]
    [InlineData(-2_500_000, "-2.5M", "-2.5M")]
    [InlineData(12_300_000_000, "12.3B", "+12.3B")]
    [InlineData(long.MinValue, "-9223.37Q", "-9223.37Q")]
    public void MoneyIsShort(long value, string plain, string signed) =>
        Assert.Equal((plain, signed), (Money.Format(value), Money.Format(value, signed: true)));

    /// <summary>
    /// Rounded up, -1.2 becomes -1, -0.9 becomes 0 and 0.3 becomes 1, which puts them in three
    /// different groups.
    /// </summary>
    [Theory]
    [InlineData(-3.5f, "cry-1 joy startle")]
    [InlineData(-1.2f, "angry confuse cry-2 headache oh ops sad vomit")]
    [InlineData(-0.9f, "feel look_down think")]
    [InlineData(0.3f, "boss grin miao")]
    [InlineData(100, "haha leu_leu shout")]
    public void StickersSuitThePointsRoundedUp(float point, string names)
    {
        using var host = new HeadlessLoop();
        // A hundred picks make it very likely that each sticker of a group appears. The expected
        // names must be listed in sorted order.
        var picked = Enumerable.Range(0, 100).Select(_ => Emotion.Select(point)?.Name);
        Assert.Equal(names.Split(' '), picked.Distinct().Order());
    }

    [Fact]
    public void EveryChoiceOfTheSettingsHasItsPictures()
    {
        Assert.Equal(["avatar-3", "avatar-1"], Constant.LoadAvatarsByIndexes(3, 1).Select(sprite => sprite?.Name));
        Assert.Equal(6, Constant.LoadAvatarsByIndexes().OfType<Sprite>().Count());
        // The bound is the game's own constant, so raising it without adding the pictures fails
        // here.
        for (var table = 0; table < Constant.TOTAL_TABLE_BACKGROUND; table++)
        {
            Assert.True(Constant.LoadBackgroundSpritesByIndex(table) is (not null, not null));
            Assert.NotNull(Constant.LoadTableThumbnailByIndex(table));
        }

        for (var style = 0; style < Constant.ATLAS_FRONT_CARD_STYLES.Length; style++)
        {
            Assert.Equal(52, Constant.LoadFrontCardsAtlas(style).Sprites.Count());
            Assert.NotNull(Constant.LoadBackCardsSprite(style));
        }
    }

    [Fact]
    public void KillingEndsAllOfOneOwnersSequencesAndNobodyElses()
    {
        using var host = new HeadlessHost();
        // Two separate strings with equal text: owners must be told apart by reference, not by
        // value.
        var (owner, equalOwner, completed) = (new string('x', 1), new string('x', 1), new List<object>());
        foreach (var requester in new[] { owner, owner, equalOwner })
            TweenManager.CreateSequence(requester).AppendInterval(1).OnComplete(() => completed.Add(requester)).Play();

        TweenManager.KillSequence(owner);
        // Killing again finds nothing left and must do no harm.
        TweenManager.KillSequence(owner);
        host.Run(2);

        Assert.Same(equalOwner, Assert.Single(completed));
    }

    [Fact]
    public void DefaultValuesAreThoseOfTheLastAdd()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node().At(100, 0)).Add(new Node().Sized(40));
        DefaultValues.AddRect(node);
        DefaultValues.AddRect(node.At(5, 6));
        // Moved after the last add, to show that a stored rectangle is a copy that does not follow
        // the node.
        node.At(0, 0);

        // The parent stands at x = 100 and the node at 5, which gives the world position 105
        // beside the local 5.
        Assert.Equal(new(new(new(105, 6), 0, Vector2.One), new(5, 6), new(40)), DefaultValues.GetRect(node));
        Assert.Null(DefaultValues.Get(node));
    }

    [Fact]
    public void OnlyTheSidesOfAPanelFollowTheSafeArea()
    {
        using var host = new HeadlessHost();
        var panel = host.Show(new Canvas()).Add(new SafeAreaAdjust());
        // The area leaves out 80 at the left and nothing at the right, so the panel narrows to
        // 1200 and its centre moves by half of 80. The top and bottom margins are ignored, and the
        // height stays 720.
        host.Stage.SafeArea = new Rect(new(80, 40), new(1200, 600));
        host.Step();

        Assert.Equal((new Vector2(1200, 720), new Vector2(40, 0)), (panel.Size, panel.WorldCenter));
    }
}
