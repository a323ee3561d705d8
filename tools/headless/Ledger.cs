namespace Sambrola.Tools;

/// <summary>All that the player owns and has paid for, as one value that two launches can compare.</summary>
/// <param name="Styles">The card styles owned.</param>
/// <param name="Shards">The shards toward styles not yet owned.</param>
/// <param name="Trials">The deals left of styles lent for a trial.</param>
/// <param name="Purchases">The store purchases counted.</param>
/// <param name="MatchPayments">The matches whose result has been paid.</param>
public sealed record Ledger(
    long Chips, long Coins, long Keys, int Styles, int Shards, int Trials, int Purchases, long MatchPayments)
{
    /// <summary>As the card styles manager lists them for a wallet that has none: the first two are free.</summary>
    private const int FreeStyles = 2;

    /// <summary>The ledger of the running launch.</summary>
    public static Ledger Read() => Of(Database.PlayerData, Database.TrackingSaveData);

    /// <summary>The ledger of records as they are, with nothing owed to them.</summary>
    public static Ledger Of(PlayerData player, TrackingSaveData tracking)
    {
        // A list that the shop would make afresh reads as that list.
        var styles = player.CardStyles;
        var (owned, shards, trials) = styles.Count == ShopItems.CardStyles.Count
            ? (styles.Count(style => style.owned), styles.Sum(style => style.shard), styles.Sum(style => style.tryTime))
            : (FreeStyles, 0, 0);
        return new Ledger(
            player.Chip, player.Coin, player.Key, owned, shards, trials, tracking.PurchaseCount, player.MatchPayments);
    }

    public override string ToString() =>
        $"chips {Chips}, coins {Coins}, keys {Keys}, styles {Styles}, shards {Shards}, trials {Trials}, "
        + $"purchases {Purchases}, payments {MatchPayments}";

    internal long[] Values => [Chips, Coins, Keys, Styles, Shards, Trials, Purchases, MatchPayments];
}
