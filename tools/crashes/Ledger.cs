namespace Sambrola.Tools;

/// <summary>What the player owns, as the records hold it once a launch has settled.</summary>
public sealed record Ledger(long Chips, long Coins, long Keys, int Styles, int Shards, int Trials, int Purchases)
{
    /// <summary>Reads the records of the running launch.</summary>
    public static Ledger Read()
    {
        var player = Database.PlayerData;
        var styles = player.CardStyles;
        return new Ledger(
            player.Chip,
            player.Coin,
            player.Key,
            styles.Count(style => style.owned),
            styles.Sum(style => style.shard),
            styles.Sum(style => style.tryTime),
            Database.TrackingSaveData.PurchaseCount);
    }

    public override string ToString() =>
        $"chips {Chips} coins {Coins} keys {Keys} styles {Styles} shards {Shards} trials {Trials} purchases {Purchases}";

    internal long[] Values => [Chips, Coins, Keys, Styles, Shards, Trials, Purchases];
}
