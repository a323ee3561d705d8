namespace Script.other;

public static partial class Constant
{
    /// <summary>The gates that open the features as the player plays. Each reads the saved counters afresh.</summary>
    public static class Features
    {
        public static bool IsOverSession2 => Database.TrackingSaveData.LaunchGameCount > 1;
        public static bool HourlyGiftCanShow => true;
        public static bool VipCanShow => MatchCount > 2;
        public static bool FreeChipCanShow => MatchCount > 2;
        public static bool DailyQuestCanShow => MatchCount > 3;
        public static bool RatingDialogCanShow => IsOverSession2 && !Database.TrackingSaveData.Rated;

        public static bool TryCardCanShow =>
            MatchCount >= 5 && Database.PlayerData.GetOneAvailableToBuyCardStyle() is not null;

        private static int MatchCount => Database.GamePlayData.MatchCount;
    }
}
