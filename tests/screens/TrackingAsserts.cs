using Sambrola.Services;

namespace Sambrola.Tests;

/// <summary>Checks what an act of the player tells analytics, word for word and in order.</summary>
internal static class TrackingAsserts
{
    private static readonly string[] FieldOrder =
    [
        "scenename", "id", "result", "sinktype", "sourcetype", "itemname", "value", "rewardname", "buttonname",
        "ad_format", "ad_result", "level_result", "game_mode", "level",
    ];

    /// <summary>The lines of a reward that a video has earned.</summary>
    public static string[] Earned(string place, string reward, string source, int amount) =>
    [
        $"reward {place} reward_claim {reward}",
        $"soft_currency {place} #1 sink_rewarded_ad 1",
        $"soft_currency {place} #1 {source} {amount}",
    ];

    public static void AssertTracks(HeadlessGame game, Action act, params string[] expected) =>
        Assert.Equal(expected, Tracked(game, act));

    /// <summary>The video itself must be reported for this place; the rest is what it earns.</summary>
    public static void AssertVideoTracks(HeadlessGame game, Button button, string place, params string[] expected)
    {
        Database.TrackingSaveData.WatchRewardedAdCount = 100;
        var tracked = Tracked(game, () =>
        {
            game.Click(button);
            game.WatchVideo();
        }).ToLookup(line => line.StartsWith("ad ", StringComparison.Ordinal));

        Assert.Equal([$"ad {place} rewarded ad_start", $"ad {place} rewarded ad_done"], tracked[true]);
        Assert.Equal(expected, tracked[false]);
    }

    /// <summary>A line an event: its name and the words that tell, with the track ids numbered as they come.</summary>
    public static string[] Tracked(HeadlessGame game, Action act)
    {
        var journal = game.RecordAnalytics();
        act();
        game.Run(1);
        var ids =
            journal.Select(entry => entry.Parameters.GetValueOrDefault("id")).OfType<object>().Distinct().ToList();
        return [.. journal.Select(entry => string.Join(' ', [entry.Name.Replace("track_", ""), .. Words(entry)]))];

        IEnumerable<string> Words(JournalEntry entry) => entry.Parameters
            .OrderBy(field => Array.IndexOf(FieldOrder, field.Key))
            .Select(field => field.Key == "id" ? $"#{ids.IndexOf(field.Value) + 1}" : $"{field.Value}")
            .Where(word => word is not ("" or "soft_currency_done"));
    }
}
