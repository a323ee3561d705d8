namespace Game.UI;

public sealed partial class GiftEncourage
{
    /// <summary>The chip matches lost since the last gift.</summary>
    public sealed class SaveData : Savable
    {
        public const int MAX_LOSE_COUNT = 3;

        public int LoseCount { get; set; }

        protected override string FileName => "GiftEncourage";
    }
}
