namespace Script.Spinner;

public sealed partial class Spinner
{
    /// <summary>How far the player has come in the cycle of five spins and a jackpot spin.</summary>
    public sealed class SaveData : Savable
    {
        public const int MAX_SPIN_COUNT_TO_JACKPOT = 5;

        public bool IsJackpotSpin => SpinCount >= MAX_SPIN_COUNT_TO_JACKPOT;

        /// <summary>The spins paid since the last reset.</summary>
        public int SpinCount { get; set; }

        public bool IsJackPotAdWatched { get; set; }

        protected override string FileName => "Spinner";

        public void ResetData()
        {
            (IsJackPotAdWatched, SpinCount) = (false, 0);
            Save();
        }

        protected override void Repair() => SpinCount = Math.Clamp(SpinCount, 0, MAX_SPIN_COUNT_TO_JACKPOT + 1);
    }
}
