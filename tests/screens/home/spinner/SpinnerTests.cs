/*
 * Plays the prize spinner in a headless game and compares what it shows, pays and saves. Spin is
 * the common path: it flicks the reel, reads the shown prize and checks that chips arrive only
 * when the spin finishes. AssertFlickIsIgnored covers the states in which a flick must start
 * nothing. Further tests cover closing the game during a spin, the banner around the grown wheel,
 * and the odds of the draw.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public class SpinnerTests
{
    private static PlayerData Wallet => Database.PlayerData;

    [Fact]
    public void AWholeJackpotCyclePaysWhatItShowsAndSurvivesARelaunch()
    {
        using var game = HeadlessGame.Launch(keys: 6);
        game.OpenSpinner();
        for (var spin = 1; spin <= 5; spin++)
        {
            // Alternates a short flick one way with a very long one the other way, so neither
            // direction nor length may matter to the payment.
            Assert.Contains(Spin(game, distance: spin % 2 == 0 ? 150 : -9000), Spinner.PRIZES);
            Assert.Equal(6 - spin, Wallet.Key);
            Assert.Equal(spin, game.All<Image>().Count(image => image.Sprite?.Name == "box-checked"));
        }

        // One key is left, yet after five spins the reel must stay locked until a video has been
        // watched to its end.
        AssertFlickIsIgnored(game);
        game.ClickText("spinner_unlock");
        game.WatchVideo(toTheEnd: false);
        AssertFlickIsIgnored(game);
        game.ClickText("spinner_unlock");
        game.WatchVideo();
        Assert.False(game.Spinner.jackpotAdPanel.Active);
        Assert.Equal("""{"IsJackpotSpin":true,"SpinCount":5,"IsJackPotAdWatched":true}""", SaveFiles.Read("Spinner"));

        var chips = Wallet.Chip;
        // Killed between the unlocking and the spin: the relaunch must pay nothing, but the
        // unlocked spin has to be there still.
        game.Relaunch(killed: true);
        game.ReachHome();
        Assert.Equal(chips, Wallet.Chip);
        game.OpenSpinner();
        // Jackpot prizes are ten times the plain ones, so a shown 50,000 would have to match a
        // 5,000 in PRIZES.
        Assert.Contains(Spin(game) / 10, Spinner.PRIZES);
        // The sixth key is still there, because the jackpot spin was paid for by the video.
        Assert.Equal(1, Wallet.Key);
        Assert.Equal("""{"IsJackpotSpin":false,"SpinCount":0,"IsJackPotAdWatched":false}""", SaveFiles.Read("Spinner"));
        Assert.Equal(Spinner.PRIZES, game.All<PrizeBlock>().Select(tile => tile.Prize).Distinct());
    }

    [Fact]
    public void AFlickSpinsItsOwnWayAndPaysThePrizeThatWasDrawn()
    {
        using var game = HeadlessGame.Launch(keys: 30);
        game.OpenSpinner();
        for (var spin = 0; spin < 30; spin++)
        {
            // Clears the spin count each round; otherwise the reel would lock after five of the
            // thirty spins.
            game.Spinner.SavedData.ResetData();
            var direction = spin % 2 == 0 ? 1 : -1;
            var pointer = game.Stage.Pointer;
            pointer.MoveTo(Vector2.Zero);
            pointer.Press();
            pointer.MoveTo(new Vector2(0, spin * 173 - 2500));
            // The drag before this ends anywhere from -2500 to 2517. This last move of one unit
            // sets the direction, so the spin must follow the final movement and not the whole
            // drag.
            pointer.MoveTo(pointer.Position.AddY(direction));

            var chips = Wallet.Chip;
            pointer.Release();
            Assert.Equal(direction, game.Spinner.starParticles[0].Scale.Y);
            game.FinishSpin();
            Assert.Equal(game.Spinner.DrawnPrize, Wallet.Chip - chips);
        }
    }

    [Fact]
    public void WithoutKeysOneVideoEarnsOneSpin()
    {
        using var game = HeadlessGame.Launch(keys: 0);
        Assert.False(game.Spinner.notificationIcon.IsLit);

        // Each opening binds the button anew.
        game.OpenSpinner();
        game.Click(game.Spinner.closeButton);
        game.Run(0.6);
        game.OpenSpinner();
        AssertFlickIsIgnored(game);
        game.ClickText("spinner_get_key");
        game.WatchVideo(toTheEnd: false);
        Assert.Equal(0, Wallet.Key);

        var button = game.Spinner.outOfKeyPanel.keyAdBtn.WorldCenter;
        // The dialog has been opened twice and the button is clicked twice, at a position taken
        // beforehand. A doubled handler or a second video would make it more than one key.
        game.DoubleClick(button);
        game.WatchVideo();
        game.Run(1);
        Assert.Equal(1, Wallet.Key);
        Assert.Same(game.Home, Dialog.TopMost);
        Assert.False(game.Spinner.outOfKeyPanel.Active);
        Assert.Empty(game.All<BannerAdView>());

        Spin(game);
        Assert.True(game.Spinner.outOfKeyPanel.Active);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void AGameClosedOrKilledInASpinPaysItsPrizeOnceAtTheNextLaunch(double seconds, bool killed)
    {
        using var game = HeadlessGame.Launch(chips: 0, keys: 1);
        game.OpenSpinner();
        game.FlickReel();
        game.Run(seconds);
        // After 2 seconds the spin is still under way; 5 is past the 4.5 at which Spin can read
        // the win. In both cases the prize is already drawn but not collected.
        var drawn = game.Spinner.DrawnPrize;

        // The first launch has to pay the prize and the second must not pay it again. Only the
        // first may follow a kill; the key stays spent throughout.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch(killed: killed && launch == 0);
            game.ReachHome();
            Assert.Equal((0, drawn, 1), (Wallet.Key, Wallet.Chip, game.Spinner.SavedData.SpinCount));
        }
    }

    [Fact]
    public void TheGrownWheelCoversTheHomeScreenUntilItHasShrunkAgain()
    {
        using var game = HeadlessGame.Launch(keys: 1);
        var spinner = game.Spinner;
        game.RunUntil(() => game.All<BannerAdView>().Any());
        game.OpenSpinner();
        // No point of the button can be reached, so the grown wheel really covers it.
        Assert.Null(game.PointOn(game.Find<HourlyGiftButton>()));

        // Caught while it shrinks, it grows again as if it had never been closed.
        game.Click(spinner.closeButton);
        game.Step(2);
        game.OpenSpinner();
        Assert.Equal(Vector2.Zero, spinner.mainCircleUI.WorldPosition);
        Assert.False(spinner.notificationIcon.Active);
        Assert.Empty(game.All<BannerAdView>());

        game.Click(spinner.closeButton);
        game.Run(1);
        Assert.Equal(new Vector2(512, -40), spinner.mainCircleUI.WorldPosition);
        Assert.True(spinner.notificationIcon is { Active: true, IsLit: true });
        Assert.Single(game.All<BannerAdView>());
    }

    [Fact]
    public void AWheelThatEndsShrinkingBehindTheShopBringsNoBanner()
    {
        using var game = HeadlessGame.Launch();
        game.RunUntil(() => game.All<BannerAdView>().Any());
        game.OpenSpinner();

        game.Click(game.Spinner.closeButton);
        game.Run(0.2);
        // Opened 0.2 seconds into the shrinking, so the wheel finishes behind the shop. The banner
        // may return only once the shop is dismissed.
        game.OpenShop();

        Assert.Empty(game.All<BannerAdView>());
        game.Dismiss();
        Assert.Single(game.All<BannerAdView>());
    }

    [Fact]
    public void PrizesAreDrawnByTheirWeights()
    {
        using var host = new HeadlessHost();
        var spinner = new Spinner();
        var draws = Enumerable.Range(0, 200_000).CountBy(_ => spinner.GetRandomPrize(isJackpot: true)).ToDictionary();
        // Dividing 200,000 draws by 200 gives a rate per thousand, which is compared directly with
        // the weight. The tolerance grows with the root of the weight: for 100 it is about 3.3, or
        // 19,333 to 20,667 draws, nearly five standard deviations.
        foreach (var (prize, weight) in Spinner.PRIZES.Zip(Spinner.PRIZES_RATIO))
            Assert.InRange(draws[prize * 10] / 200f - weight, -Math.Sqrt(weight) / 3, Math.Sqrt(weight) / 3);
    }

    /// <summary>Spins once, flicking to no effect meanwhile, and gives the prize that was shown and paid.</summary>
    private static int Spin(HeadlessGame game, float distance = 120)
    {
        var chips = Wallet.Chip;
        game.FlickReel(distance);
        // This flick comes during the spin and the one below while the win is showing. If either
        // started a spin or changed the prize, the balance check at the end would fail.
        game.FlickReel();
        game.Run(4.5);
        game.FlickReel();
        var shown = int.Parse(game.Spinner.winLabelNumber.Text);
        Assert.Equal(chips, Wallet.Chip);
        // From 50,000 up the jackpot sound plays, whether or not the spin was a jackpot spin.
        Assert.Equal(shown < 50_000 ? "spinner_win" : "spinner_jackpot", game.PlayedSounds[^1]);

        game.FinishSpin();
        Assert.Equal(chips + shown, Wallet.Chip);
        return shown;
    }

    private static void AssertFlickIsIgnored(HeadlessGame game)
    {
        var (tile, keys) = (game.Find<PrizeBlock>(), Wallet.Key);
        var before = tile.WorldPosition;
        game.FlickReel();
        var left = tile.WorldPosition;
        game.Run(1);
        // The tile must have moved with the drag, which proves that the flick reached the reel. It
        // then has to stay put for a second, with no key taken.
        Assert.NotEqual(before, left);
        Assert.Equal((left, keys), (tile.WorldPosition, Wallet.Key));
    }
}
