/*
 * Scrolls the spinner's reel through a thousand spins per screen size and checks that it stops on
 * the chosen prize. Scroll makes the test's moves and checks after each that tiles cover both
 * edges.
 */
namespace Sambrola.Tests;

public class SpinnerSlideTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2520, 1080)]
    public void TheReelStopsOnTheDrawnPrizeFromAnywhereAndNeverShowsAGap(int seed, int width, int height)
    {
        using var host = new HeadlessHost(seed: seed);
        host.Stage.PixelSize = new Vector2(width, height);
        var reel = host.Show(new SpinnerSlide());
        reel.UpdatePrize(Spinner.PRIZES, 1);
        var tiles = host.All<PrizeBlock>().ToArray();
        var random = RandomSource.Shared;

        for (var spin = 0; spin < 1000; spin++)
        {
            if (spin % 7 == 0)
                reel.MinimizedMode();
            Scroll(random.Range(-1f, 1f) * random.Pick([0, 100, 1000, 20_000]));

            var (prize, up) = (random.Pick(Spinner.PRIZES), spin % 2 == 0);
            var distance = reel.FindPrizePosition(prize, up);
            // The distance is signed, positive for up and negative for down.
            Assert.InRange(up ? distance : -distance, 2000, 5000);

            // A slow machine takes the whole run in a few long steps.
            var frames = random.Pick([1, 3, 120]);
            // The steps are differences on the easing curve, so they add up to the full distance
            // however many there are; a single frame covers it at once.
            for (var frame = 0f; frame < frames; frame++)
                Scroll(distance * (Ease.OutCubic.At((frame + 1) / frames) - Ease.OutCubic.At(frame / frames)));
            Assert.Equal(prize, reel.FindWinPrize());
        }

        Assert.Equal(0, reel.FindPrizePosition(123, up: true));

        void Scroll(float delta)
        {
            reel.Scroll(delta);
            // Just inside half the height, so the points do not fall on the border itself.
            var edge = new Vector2(0, SpinnerSlide.CoveredHeight * 0.499f);
            Assert.Contains(tiles, tile => tile.ContainsWorldPoint(edge));
            Assert.Contains(tiles, tile => tile.ContainsWorldPoint(-edge));
        }
    }
}
