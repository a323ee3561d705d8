namespace Game;

public static partial class Database
{
    /// <summary>The cheat console's switches. They start off and are never saved.</summary>
    public static class DebugMode
    {
        private static readonly PerLaunch<bool> AutoPlay = new();
        private static readonly PerLaunch<bool> NoDialogs = new();
        private static readonly PerLaunch<bool[]> Passes = new(() => new bool[Constant.SEAT_COUNT]);

        /// <summary>The search chooses and plays the user's moves.</summary>
        public static ref bool Player_AutoPlay => ref AutoPlay.Value;

        /// <summary>The next match follows without end-of-match dialogs or ads.</summary>
        public static ref bool NoDialogAndAds => ref NoDialogs.Value;

        /// <summary>By seat: the seat passes whenever it is its turn.</summary>
        public static bool[] Players_Pass => Passes.Value;
    }
}
