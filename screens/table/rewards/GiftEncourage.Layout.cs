/*
 * Builds the gift dialog, with one button for the video, one for VIPs and one to close.
 */
namespace Game.UI;

public sealed partial class GiftEncourage
{
    private readonly RewardButton vipBtn = new("gift_encourage_vip", Theme.Secondary with { Icon = "icon-vip" });
    private readonly RewardButton watchAdBtn = new("reward_watch", Theme.Video);
    private readonly Label adRewardLbl;
    private readonly Label vipRewardLbl;
    private readonly Button _closeBtn;

    public GiftEncourage() : base(new Showcase("niche-jade", RewardArt.Get("envelopes")))
    {
        (adRewardLbl, vipRewardLbl) = (watchAdBtn.Amount, vipBtn.Amount);
        vipBtn.AddSeal($"X{VIP_MULTIPLIER}");
        var words = new LocalizeText("gift_encourage_content", Theme.Caption with { Size = 28 });
        _closeBtn = AddWindow("gift_encourage_title", width: 736,
            Showcase.Inscribed(words),
            new Row(watchAdBtn, vipBtn) { Gap = 32 }).AddCloseButton();
    }
}
