using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

public sealed partial class Referee
{
    /// <summary>Ends the launch and begins the next, which must find the wallet and the matches as they were.</summary>
    public void Relaunch(bool killed, Action? prepare = null)
    {
        var (player, matches) = (Database.PlayerData, Database.GameModeSaveData);
        var settled = Wallet.Of(player) with { Chips = ChipsOnceSettled() };
        _closing = !killed;
        _game.Relaunch(prepare, killed);
        SettleWallet(0);

        // Closing the window pays what is still on its way. After a crash, a match's next launch does.
        var (before, after) = (Wallet.Of(player), Wallet.Of(Database.PlayerData));
        GameFault.Unless(after == before || (killed && after == settled),
            () => $"The relaunch has turned {before} into {after}");
        foreach (var mode in Enum.GetValues<PointMode>())
        {
            GameFault.Unless(matches.HasSavedGame(mode) == Database.GameModeSaveData.HasSavedGame(mode),
                () => $"The relaunch has lost or revived the saved {mode} match.");
        }

        WatchLaunch();
    }

    private static long ChipsOnceSettled() => ServiceLocator.GetService<GameMode>() is ChipMode mode
        ? Events.Queued<PointChangedEventArgs>()
            .Where(change => change.playerIndex == Config.DEFAULT_USER_INDEX)
            .Aggregate(Database.PlayerData.Chip, (chips, change) => Math.Max(chips + mode.ToChips(change.changed), 0))
        : Database.PlayerData.Chip;

    private void FollowWallet() => EventManager.Subscribe(nameof(PlayerDataChangedEvent), (_, ev) =>
    {
        if (ev is PlayerDataChangedEvent(var what, var lost) && (lost != 0 || what == Change.NickName))
            _coverage.Count("wallet", what + (lost < 0 ? "+" : lost > 0 ? "-" : ""));
    });

    private sealed record Wallet(long Chips, long Coins, long Keys, string? Name, string CardStyles)
    {
        public static Wallet Of(PlayerData player) => new(player.Chip, player.Coin, player.Key, player.NickName,
            string.Join(' ', player.CardStyles.Select(style => style.owned ? "owned" : $"{style.shard}/{style.tryTime}")));
    }
}
