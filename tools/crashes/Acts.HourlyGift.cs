/*
 * Builds one act for each step of the hourly gift's ladder: its preparation claims the steps
 * before, the act claims its own, and the saved gift index tells whether that claim was kept.
 */
namespace Sambrola.Tools;

public static partial class Acts
{
    /// <summary>Each step of the hourly gift's ladder: the free one, then those that cost a video.</summary>
    private static IEnumerable<Act> HourlyGift() => HourlyGiftDialog.ITEMS.Select((_, step) => new Act(
        step == 0 ? "hourly_gift.free" : $"hourly_gift.video_{step}",
        seed =>
        {
            var game = HeadlessGame.Launch(chips: 0, seed: seed);
            game.Click(game.Find<HourlyGiftButton>());
            // For step 2 this claims gifts 0 and 1, leaving the third for the act.
            for (var claimed = 0; claimed < step; claimed++)
            {
                game.Skip(TimeSpan.FromHours(2));
                game.ClaimHourlyGift();
            }

            game.Skip(TimeSpan.FromHours(2));
            game.WaitFor<HourlyGiftDialog>();
            return game;
        },
        game =>
        {
            game.ClaimHourlyGift();
            game.Run(1);
        },
        _ => Saved<HourlyGiftManager.SaveData>().ReceivedGiftIndex > step));
}
