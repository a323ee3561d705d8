using System.Text.Json.Serialization;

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

        /// <summary>The prize of a spin under way. The spin's key is saved with it, so a crash cannot part them.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public int PrizeUnderWay { get; set; }

        protected override string FileName => "Spinner";

        /// <summary>Counts a spin that has come to rest, and pays its prize, in one write with the wallet's.</summary>
        public void Pay(int prize) => Database.InOneCommit(() =>
        {
            (SpinCount, PrizeUnderWay) = (SpinCount + 1, 0);
            Save();
            Database.PlayerData.Chip += prize;
            TrackHelper.TrackAddSoftCurrency(prize, CategoryKeys.Spinner, SinkTypeKeys.Null, SourceTypeKeys.Chip);
        });

        /// <summary>Pays a spin that the game was closed or stopped in, as if it had come to rest.</summary>
        public void PayPrizeUnderWay()
        {
            if (PrizeUnderWay > 0)
                Pay(PrizeUnderWay);
        }

        public void ResetData()
        {
            (IsJackPotAdWatched, SpinCount) = (false, 0);
            Save();
        }

        protected override void Repair()
        {
            SpinCount = Math.Clamp(SpinCount, 0, MAX_SPIN_COUNT_TO_JACKPOT + 1);
            PrizeUnderWay = Math.Max(PrizeUnderWay, 0);
        }
    }
}
