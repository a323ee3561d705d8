/*
 * Relaunches a game to bring up the welcome-back dialog and checks that its gift is paid once:
 * 10,000 chips, or 30,000 for a whole video.
 */
namespace Sambrola.Tests;

public class WelcomeBackTests
{
    [Fact]
    public void TheFreeGiftIsPaidOnceEvenIfTakenDuringTheFadeIn()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        game.Relaunch();
        game.RunUntil(() => Dialog.TopMost is WelcomeBack);
        var dialog = game.Find<WelcomeBack>();
        var free = game.All<RewardButton>(dialog).First();

        // Clicks a position as soon as the dialog is topmost, while it still fades in. The later
        // click must not make it 20,000.
        game.Click(free.WorldCenter);
        game.Run(0.5);
        game.Click(free);
        game.Click(new Vector2(-620, 0));

        Assert.Equal((10_000, true), (Database.PlayerData.Chip, dialog.IsOpen));
        game.WaitFor<HourlyGiftDialog>(within: 2);
    }

    [Fact]
    public void AVideoTriplesTheGiftAndACancelledOneLeavesTheChoiceOpen()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        game.Relaunch();
        var dialog = game.WaitFor<WelcomeBack>();

        game.TakeVideoOffer(toTheEnd: false);
        Assert.Equal(0, Database.PlayerData.Chip);
        // The same dialog has to accept the next offer.
        Assert.All(game.All<Button>(dialog), button => Assert.True(button.Interactable));

        game.TakeVideoOffer();
        game.ClickText("reward_claim");
        game.Relaunch(killed: true);
        Assert.Equal(30_000, Database.PlayerData.Chip);
    }
}
