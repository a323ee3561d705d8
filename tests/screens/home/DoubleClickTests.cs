/*
 * Each test launches its own headless game, double-clicks a control of the home screen and then
 * looks at Dialog.TopMost. The dialog that the first click opens must still be there, with nothing
 * in it pressed by the second click at the same point.
 */
namespace Sambrola.Tests;

/// <summary>The second half of a double click must not press what the first half brought up.</summary>
public sealed class DoubleClickTests
{
    [Fact]
    public void TheShopButtonBuysNothing()
    {
        using var game = HeadlessGame.Launch(coins: 1_000);

        game.DoubleClick(game.Find<Image>(image => image.Sprite?.Name == "icon-shop").WorldCenter.AddY(16));

        Assert.Equal(1_000, Database.PlayerData.Coin);
        Assert.IsType<ShopDialog>(Dialog.TopMost);
    }

    [Fact]
    public void NoPointOfAModesTileChoosesForThePlayer()
    {
        using var game = HeadlessGame.Launch();

        foreach (var tile in game.All<ModeTile>().ToArray())
        {
            // What lies under the second click depends on its height, so five heights up to 120
            // units from the tile's centre are tried.
            foreach (var y in (float[])[-120, -60, 0, 60, 120])
            {
                game.DoubleClick(tile.WorldCenter.AddY(y));
                Assert.True(Dialog.TopMost is BettingDialog or ScoreModeChooseDialog, $"{tile.Name} at {y}");
                game.Dismiss();
            }
        }
    }

    [Fact]
    public void TheGiftButtonLeavesItsDialogOpen()
    {
        using var game = HeadlessGame.Launch();

        game.DoubleClick(game.Find<HourlyGiftButton>());

        Assert.IsType<HourlyGiftDialog>(Dialog.TopMost);
    }
}
