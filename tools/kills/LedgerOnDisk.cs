using System.Text.Json.Nodes;

namespace Sambrola.Tools;

/// <summary>
/// Every record that a data folder holds, followed commit by commit, as the next launch would settle them: with the
/// chips that a saved match still owes, the prize of a spin cut short, and the coin packs bought and not yet delivered.
/// </summary>
internal sealed class LedgerOnDisk
{
    private const string Player = "PlayerData.dat";
    private const string Tracking = "TrackingSaveData.dat";
    private const string Matches = "GameModeSaveData.dat";
    private const string Spins = "Spinner.dat";
    private const string UnfinishedKey = "store_unfinished_purchases";

    private readonly Dictionary<string, byte[]?> _files = [];

    /// <summary>Reads the files as they stand now.</summary>
    /// <param name="folder">The folder whose records are followed, or null for one that holds none yet.</param>
    /// <param name="read">A file's content by its name, or null where there is none.</param>
    public LedgerOnDisk(string? folder, Func<string, byte[]?> read)
    {
        var names = folder is null ? [] : Directory.EnumerateFiles(folder, "*.dat").Select(Path.GetFileName).OfType<string>();
        foreach (var name in names.Append(RecordLedger.PreferencesFile))
            _files[name] = read(name);
    }

    /// <summary>The records as the files stand, settled.</summary>
    public RecordLedger Settled => Settle();

    /// <summary>The records once a commit has made these changes, settled.</summary>
    public RecordLedger After(IReadOnlyDictionary<string, byte[]?> changes)
    {
        foreach (var (name, content) in changes)
        {
            if (name.EndsWith(".dat", StringComparison.Ordinal) || name == RecordLedger.PreferencesFile)
                _files[name] = content;
        }

        return Settled;
    }

    /// <summary>What the next launch does first: it pays the chips owed, then delivers the purchases left unfinished.</summary>
    /// <remarks>The home screen pays a spin's prize as it opens, which the next launch reaches before it is checked.</remarks>
    private RecordLedger Settle()
    {
        var trees = _files.Where(file => file.Value is not null)
            .ToDictionary(file => file.Key, file => RecordLedger.Tree(file.Key, file.Value!));
        var player = Record(trees, Player);
        if (trees.GetValueOrDefault(Matches)?["OwedChips"] is JsonObject { } owed)
        {
            var amounts = owed["amounts"]?.AsArray().Select(amount => (long)amount!).ToArray() ?? [];
            for (var next = Number(player, "MatchPayments") - (long)owed["paidBefore"]!; next >= 0 && next < amounts.Length; next++)
            {
                if (amounts[next] != 0)
                    player["MatchPayments"] = Number(player, "MatchPayments") + 1;
                player["Chip"] = Number(player, "Chip") + amounts[next];
            }
        }

        if (trees.GetValueOrDefault(Spins) is JsonObject spins && Number(spins, "PrizeUnderWay") is > 0 and var prize)
        {
            player["Chip"] = Number(player, "Chip") + prize;
            spins["SpinCount"] = Number(spins, "SpinCount") + 1;
            spins.Remove("PrizeUnderWay");
        }

        if (trees.GetValueOrDefault(RecordLedger.PreferencesFile) is JsonObject preferences
            && preferences[UnfinishedKey]?.GetValue<string>() is { } ids)
        {
            var tracking = Record(trees, Tracking);
            foreach (var pack in ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => CoinPack.All.FirstOrDefault(pack => pack.ProductId == id)).OfType<CoinPack>())
            {
                player["Coin"] = Number(player, "Coin") + pack.Coins;
                tracking["PurchaseCount"] = Number(tracking, "PurchaseCount") + 1;
            }

            preferences.Remove(UnfinishedKey);
        }

        return RecordLedger.Of(trees);
    }

    /// <summary>A record's tree, made where there is no file: the launch writes such a record once it changes.</summary>
    private static JsonObject Record(Dictionary<string, JsonNode?> trees, string name)
    {
        if (trees.GetValueOrDefault(name) is JsonObject tree)
            return tree;
        var made = new JsonObject();
        trees[name] = made;
        return made;
    }

    private static long Number(JsonObject tree, string field) => tree[field] is { } value ? (long)value : 0;
}
