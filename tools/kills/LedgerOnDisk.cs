using System.Text;
using System.Text.Json;
using Sambrola.Services;

namespace Sambrola.Tools;

/// <summary>
/// The ledger that a data folder holds, followed commit by commit, as the next launch would settle it: with the chips
/// that a saved match still owes, the prize of a spin cut short, and the coin packs bought and not yet delivered.
/// </summary>
internal sealed class LedgerOnDisk
{
    private const string Player = "PlayerData.dat";
    private const string Tracking = "TrackingSaveData.dat";
    private const string Matches = "GameModeSaveData.dat";
    private const string Spins = "Spinner.dat";
    private const string Preferences = "preferences.json";
    private const string UnfinishedKey = "store_unfinished_purchases";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly Dictionary<string, byte[]?> _files = [];

    /// <summary>Reads the files as they stand now.</summary>
    /// <param name="read">A file's content by its name, or null where there is none.</param>
    public LedgerOnDisk(Func<string, byte[]?> read)
    {
        foreach (var name in (string[])[Player, Tracking, Matches, Spins, Preferences])
            _files[name] = read(name);
    }

    /// <summary>The ledger as the files stand.</summary>
    public Ledger Settled => Settle(Record<PlayerData>(Player), Record<TrackingSaveData>(Tracking));

    /// <summary>The ledger once a commit has made these changes.</summary>
    public Ledger After(IReadOnlyDictionary<string, byte[]?> changes)
    {
        foreach (var (name, content) in changes)
        {
            if (_files.ContainsKey(name))
                _files[name] = content;
        }

        return Settled;
    }

    /// <summary>What the next launch does first: it pays the chips owed, then delivers the purchases left unfinished.</summary>
    /// <remarks>The home screen pays a spin's prize as it opens, which the next launch reaches before it is checked.</remarks>
    private Ledger Settle(PlayerData player, TrackingSaveData tracking)
    {
        // Records read by the deserialiser alone are drafts, which neither save nor tell the bus.
        Record<GameModeSaveData>(Matches).OwedChips?.PayInto(player);
        player.Chip += Record<Spinner.SaveData>(Spins).PrizeUnderWay;
        foreach (var pack in Unfinished().Select(id => CoinPack.All.FirstOrDefault(pack => pack.ProductId == id)))
        {
            if (pack is null)
                continue;
            player.Coin += pack.Coins;
            tracking.PurchaseCount++;
        }

        return Ledger.Of(player, tracking);
    }

    private IEnumerable<string> Unfinished() =>
        _files[Preferences] is { } content
        && JsonSerializer.Deserialize<Dictionary<string, string>>(content)?.GetValueOrDefault(UnfinishedKey) is { } ids
            ? ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [];

    /// <summary>A record of no file is one of defaults, still a draft: a record made with new would save itself.</summary>
    private T Record<T>(string name) where T : Savable => JsonSerializer.Deserialize<T>(
        _files[name] is { } content
            ? Savable.EncryptDecrypt(Encoding.UTF8.GetString(content), BuildSettings.SaveScrambleKey)
            : "{}",
        Json) ?? throw new JsonException($"{name} holds no record.");
}
