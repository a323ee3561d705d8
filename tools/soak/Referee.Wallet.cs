using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

public sealed partial class Referee
{
    private static readonly System.Text.Json.JsonSerializerOptions RecordJson = new() { IncludeFields = true };

    /// <summary>Ends the launch and begins the next, which must find the wallet and the matches as they were.</summary>
    public void Relaunch(bool killed, Action? prepare = null)
    {
        var (player, matches) = (Database.PlayerData, Database.GameModeSaveData);
        var settled = Wallet.Of(player) with { Chips = ChipsOnceSettled() };

        // An act under way, such as a deal, is undone by a crash: the next launch finds the last commit.
        var committed = killed && DataFolder.Current.HoldsBack ? Committed() : null;
        _closing = !killed;
        _game.Relaunch(prepare, killed);
        SettleWallet(0);

        // Closing the window pays what is still on its way. After a crash, a match's next launch does.
        var (before, after) = (Wallet.Of(player), Wallet.Of(Database.PlayerData));
        GameFault.Unless(after == before || (killed && (after == settled || after == committed)),
            () => $"The relaunch has turned {before} into {after}");
        foreach (var mode in Enum.GetValues<PointMode>())
        {
            GameFault.Unless(matches.HasSavedGame(mode) == Database.GameModeSaveData.HasSavedGame(mode),
                () => $"The relaunch has lost or revived the saved {mode} match.");
        }

        WatchLaunch();
    }

    /// <summary>The wallet as the files hold it, with the chips that their saved match owes paid, as a launch pays them.</summary>
    private static Wallet Committed()
    {
        var player = OnDisk<PlayerData>();
        OnDisk<GameModeSaveData>().OwedChips?.PayInto(player);
        return Wallet.Of(player);
    }

    /// <summary>A record as its file holds it, past any change held back; read as a draft, which never saves.</summary>
    private static T OnDisk<T>() where T : Savable
    {
        var path = DataFolder.Current.PathOf($"{typeof(T).Name}.dat");
        var text = File.Exists(path)
            ? Savable.EncryptDecrypt(File.ReadAllText(path), BuildSettings.SaveScrambleKey)
            : "{}";
        return System.Text.Json.JsonSerializer.Deserialize<T>(text, RecordJson)!;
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
