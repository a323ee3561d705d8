/*
 * Builds the big win dialog, with its message above a button to skip and one to watch a video.
 */
namespace Game.UI;

public sealed partial class BigWin
{
    private readonly Label content = new(Theme.Amount with { Size = 34, LineHeight = 1.15f });
    private readonly Button skipBtn = new LocalizeButton("big_win_skip", Theme.Secondary);
    private readonly RewardButton watchAdBtn = new("big_win_watch", Theme.Video);
    private readonly Label rewardLbl;

    public BigWin() : base(new Showcase("niche-lacquer", Theme.Art["chips-5"]))
    {
        // This is the button's own amount label, so SetWinValue changes the figure on the button
        // itself.
        rewardLbl = watchAdBtn.Amount;
        watchAdBtn.AddSeal($"X{CHIP_MULTIPLIER}");
        AddWindow("big_win_title", width: 736,
            Showcase.Inscribed(content),
            new Row(skipBtn, watchAdBtn) { Gap = 32 });
    }
}
