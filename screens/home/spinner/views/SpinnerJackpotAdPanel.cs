namespace Script.Spinner;

/// <summary>Offers the video that unlocks the jackpot spin.</summary>
public sealed class SpinnerJackpotAdPanel : SpinnerCard
{
    public readonly Button jackpotAdBtn;

    public SpinnerJackpotAdPanel() : base("spinner_locked", Spinner.Art["padlock"], pictureHeight: 128) =>
        jackpotAdBtn = AddVideoButton("spinner_unlock");
}
