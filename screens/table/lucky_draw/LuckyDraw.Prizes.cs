/*
 * Holds the table of prizes and the weighted draw from it. Opening the dialog refills the pool,
 * each draw removes one prize, and Pay credits it to the player's data and reports it to tracking.
 * No prize can therefore be won twice in one showing.
 */
using static Game.UI.LuckyDrawData.RewardType;

namespace Game.UI;

public sealed partial class LuckyDraw
{
    public static readonly IReadOnlyList<LuckyDrawData> PRIZES =
    [
        new(Chip, 500, 295),
        new(Chip, 1_000, 250),
        new(Chip, 1_500, 100),
        new(Chip, 2_000, 100),
        new(Chip, 2_500, 100),
        new(Chip, 3_000, 80),
        new(Chip, 5_000, 53),
        new(Chip, 6_000, 10),
        new(Chip, 50_000, 2),
        new(Key, 1, 10),
    ];

    /// <summary>The prizes still to be won, each under the sum of the weights up to its own.</summary>
    private readonly SortedList<int, LuckyDrawData> _randomizedPrizes = [];

    /// <summary>The prizes of the cards that are still turning over.</summary>
    private readonly List<LuckyDrawData> _unpaidPrizes = [];

    /// <summary>
    /// Keys are running sums of the weights: the full table gives 2, 12, 22, 75 and so on up to
    /// 1000. Each weight must be above zero, or two prizes would share a key and Add would throw.
    /// </summary>
    private void RegenerateRandomReward(bool renew)
    {
        List<LuckyDrawData> prizes = renew ? [.. PRIZES] : [.. _randomizedPrizes.Values];
        prizes.Sort(LuckyDrawData.Comparer);
        _randomizedPrizes.Clear();
        var sum = 0;
        foreach (var prize in prizes)
            _randomizedPrizes.Add(sum += prize.dropRatio, prize);
    }

    private LuckyDrawData PopRandomReward()
    {
        // Rebuilding closes the gap left by the last prize taken; otherwise its share of the rolls
        // would all fall to the next one.
        RegenerateRandomReward(renew: false);
        var roll = RandomSource.Shared.Range(0, _randomizedPrizes.Keys[^1] + 1);
        // The first sum that reaches the roll wins: in a full pool, a roll of 60 passes 22 and
        // stops at 75, the prize of 5,000 chips.
        var (key, prize) = _randomizedPrizes.First(entry => entry.Key >= roll);
        _randomizedPrizes.Remove(key);
        return prize;
    }

    private void Pay(LuckyDrawData prize)
    {
        // Taken off the list first, so that OnDestroy doesn't pay it a second time.
        _unpaidPrizes.Remove(prize);
        if (prize.rewardType == Chip)
            Database.PlayerData.Chip += prize.rewardAmount;
        else
            Database.PlayerData.Key += prize.rewardAmount;

        var currency = prize.rewardType == Chip ? SourceTypeKeys.Chip : SourceTypeKeys.Key;
        TrackHelper.TrackAddSoftCurrency(prize.rewardAmount, Here, SinkTypeKeys.Null, currency);
    }
}
