/*
 * Builds the welcome-back window: a showcase with the text above two reward buttons side by side,
 * and a close button. The constructor only keeps the labels and buttons; OnAwake later writes the
 * amounts and binds the clicks.
 */
namespace Game.UI;

public sealed partial class WelcomeBack
{
    private readonly RewardButton freeBtn = new("reward_claim", Theme.Primary);
    private readonly RewardButton watchAdBtn = new("reward_watch", Theme.Video);
    private readonly Label freeBtnLbl;
    private readonly Label watchAdBtnLbl;
    private readonly Label adFactorLbl;
    private readonly Button _closeBtn;

    public WelcomeBack() : base(new Showcase("niche-lacquer", Theme.Art["icon-gift-open"]))
    {
        (freeBtnLbl, watchAdBtnLbl, adFactorLbl) = (freeBtn.Amount, watchAdBtn.Amount, watchAdBtn.AddSeal());
        var words = new LocalizeText("welcome_back_content", Theme.Caption with { Size = 28 });
        _closeBtn = AddWindow("welcome_back_title", width: 736,
            Showcase.Inscribed(words),
            new Row(freeBtn, watchAdBtn) { Gap = 32 }).AddCloseButton();
    }
}
