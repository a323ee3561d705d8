/*
 * Tests single widgets in mid-animation and after a change of the data they show. Pointer clicks
 * drive the menu, while the prize tile, the counter and the table background are placed on a host
 * by themselves. Time is run in short stretches, so that both the value on the way and the final
 * one can be read.
 */
namespace Sambrola.Tests;

public class WidgetTests
{
    [Fact]
    public void TheMenuOpensOnceForADoubleClickAndClosesAtAnyRelease()
    {
        using var game = HeadlessGame.Launch();
        var menu = game.Find<DropDown>();
        // Once beside the menu and once on its own trigger: either click must close it.
        foreach (var closeAt in (Vector2[])[new(0, 280), menu.Trigger.WorldCenter])
        {
            game.Click(menu.Trigger);
            // Comes while the menu is still opening and must not close it again.
            game.Click(menu.Trigger);
            game.Run(DropDown.DURATION);
            Assert.True(menu.IsOpened);
            Assert.All(game.All<MenuItem>(), item => Assert.NotNull(game.PointOn(item)));

            game.Click(closeAt);
            game.Run(DropDown.DURATION + 0.1);
            Assert.False(menu.IsOpened);
            Assert.Empty(game.All<MenuItem>());
        }
    }

    [Fact]
    public void APrizeTileCountsToItsLatestPrize()
    {
        using var host = new HeadlessHost();
        var tile = host.Show(new PrizeBlock(Theme.Art["tile"]));
        tile.SetPrize(500);
        host.Run(0.2);
        Assert.InRange(int.Parse(tile.Text.Text), 1, 499);

        // Replaces the target before the first count has ended. Prize takes the new value at once,
        // while the text needs time to reach it. A float cannot hold 25,000,001 exactly, so the
        // last digit shows whether precision was lost.
        tile.SetPrize(25_000_001);
        Assert.Equal(25_000_001, tile.Prize);
        host.Run(0.6);
        Assert.Equal("25000001", tile.Text.Text);
    }

    [Fact]
    public void CountersAndTheTableFollowTheirOwnValues()
    {
        using var game = HeadlessGame.Install(prepare: () => Database.PlayerData.Coin = 40);
        var coins = game.Show(new ResourceStat(PlayerDataChangedEvent.WhatChange.Coin));
        var table = game.Show(new TableBackground());
        // A change of chips must leave the coin counter at 40.
        Database.PlayerData.Chip = 9;
        Assert.Equal(("40", "table-0"), (coins.Text.Text, table.Table?.Sprite?.Name));

        Database.PlayerData.Coin = 1_500;
        Database.SettingSaveData.TableIndex = 4;
        Assert.Equal(("1.5K", "background-4"), (coins.Text.Text, table.Background.Sprite?.Name));
    }
}
