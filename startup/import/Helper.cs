using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cocos2dxImport;

/// <summary>Carries the earlier edition's progress over, once. A file that fails stays for the next start.</summary>
public static class Helper
{
    public const string FileName = "cocos.2dx";

    public static void ReadFromAndroidDevice()
    {
        var path = DataFolder.Current.PathOf(FileName);
        try
        {
            if (!File.Exists(path)
                || Parse<ImportData>(File.ReadAllText(path)) is not { hash.Length: > 0, saveData.Length: > 0 } file
                || file.hash != CreateMD5(BuildSettings.EarlierEditionSalt + file.saveData))
                return;

            // Windows keeps a read-only file, which would then replace the progress again at every start.
            if (OperatingSystem.IsWindows())
                File.SetAttributes(path, FileAttributes.Normal);

            // The old file is the only copy of the progress until the records are on disk, and would replace them
            // again at the next start if it outlived them: it goes in the same commit.
            Database.InOneCommit(() =>
            {
                if (TryApplySaveData(file) && SaveImported())
                    DataFolder.Current.Delete(FileName);
            });
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"Could not import {FileName}: {exception.Message}");
        }
    }

    public static string CreateMD5(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Replaces the wallet and the counters, and grants the styles. False if there is no record.</summary>
    public static bool TryApplySaveData(ImportData importData)
    {
        if (Parse<SavedData>(importData.saveData ?? "") is not { } saved)
            return false;

        var player = Database.PlayerData;
        (player.Chip, player.Coin, player.Key) = (saved.chip, saved.coin, saved.key);
        if (saved.cardAncientClaimed)
            ShopDialog.GiveCardStyleAncient();
        if (saved.cardPirateClaimed)
            ShopDialog.GiveCardStylePirate();

        var play = Database.GamePlayData;
        play.CasinoModePlayedCount = saved.casinoModeNo;
        play.CountCardModePlayedCount = saved.countCardModeNo;
        play.ScoreModePlayedCount = saved.scoreModeNo;

        Database.TrackingSaveData.WatchRewardedAdCount = saved.watchAdTime;
        Database.TrackingSaveData.VisitShopCount = saved.purchaseTime;
        return true;
    }

    /// <summary>The old file is the only copy of the progress until all of these are on disk.</summary>
    private static bool SaveImported() =>
        Database.PlayerData.TrySave() && Database.GamePlayData.TrySave() && Database.TrackingSaveData.TrySave();

    private static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
