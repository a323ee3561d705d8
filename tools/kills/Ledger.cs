namespace Sambrola.Tools;

/// <summary>All that the player owns and has paid for, as one value that two launches can compare.</summary>
internal sealed record Ledger(long Chips, long Coins, long Keys, string Styles, int Purchases, long MatchPayments)
{
    /// <summary>As the card styles manager lists them for a wallet that has none: the first two are free.</summary>
    private const int FreeStyles = 2;

    /// <summary>The ledger of records as they are, with nothing owed to them.</summary>
    public static Ledger Of(PlayerData player, TrackingSaveData tracking) => new(
        player.Chip, player.Coin, player.Key, StylesOf(player.CardStyles), tracking.PurchaseCount, player.MatchPayments);

    public override string ToString() =>
        $"chips {Chips}, coins {Coins}, keys {Keys}, styles {Styles}, purchases {Purchases}, payments {MatchPayments}";

    /// <summary>Each style, owned or with its shards; a list that the shop would list afresh reads as that list.</summary>
    private static string StylesOf(List<CardStyleSaveData> styles)
    {
        var count = ShopItems.CardStyles.Count;
        return string.Join(' ', styles.Count == count
            ? styles.Select(style => style.owned ? "owned" : $"{style.shard}")
            : Enumerable.Range(0, count).Select(index => index < FreeStyles ? "owned" : "0"));
    }
}
