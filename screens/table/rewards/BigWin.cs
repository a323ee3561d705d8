/*
 * Offers a bonus of twice the win for watching a video. SetWinValue supplies the amount and the
 * words, and the base class runs the choice, payment and hiding.
 */
namespace Game.UI;

/// <summary>Congratulates a big win, and offers twice as much again for a video.</summary>
public sealed partial class BigWin : RewardDialog
{
    public const int CHIP_MULTIPLIER = 2;

    private int _winValue;

    /// <summary>
    /// Widened before multiplying: a win of 1,500,000,000 gives 3,000,000,000, too much for an int.
    /// </summary>
    private long Reward => (long)CHIP_MULTIPLIER * _winValue;

    public void SetWinValue(int value)
    {
        _winValue = value;
        rewardLbl.Text = Money.Format(Reward);
        var lines = Localization.Format("big_win_content", Money.Format(value)).Split('\n');
        // A translation without a line break leaves the second line empty instead of failing.
        content.Text = $"<color=white>{lines[0]}</color>\n{lines.ElementAtOrDefault(1)}";
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        BindChoice(skipBtn, Hide);
        BindChoice(watchAdBtn, () => OfferForVideo(Reward, watchAdBtn, CategoryKeys.BigWinDialog));
        this.RegisterService();
    }

    protected override void OnShow() => TrackHelper.TrackOpen(CategoryKeys.BigWinDialog);
}
