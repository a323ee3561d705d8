/*
 * Builds the VIP window in its constructor: the showcase beside the perks, then the two claim
 * buttons, then the two links. The buttons show the same constants that the claims pay out, so the
 * label and the payout agree. OnAwake wires the buttons, and OnWillShow fills in the perks and
 * hides the _claims row from players without an active VIP.
 */
namespace Game.UI;

public sealed partial class VipDialog
{
    /// <summary>
    /// The perks arrive as one localized text, which needs this many lines to match the strips
    /// behind it.
    /// </summary>
    private const int PerkCount = 5;
    private const float PerkPitch = 66;

    private readonly Showcase _showcase = new("niche-royal", Theme.Art["icon-vip"]);
    /// <summary>
    /// One label spans the strips, so its lines must keep their pitch: 28 × (66 / 28) = 66, the
    /// same as a strip of 64 and a gap of 2.
    /// </summary>
    private readonly Label descriptionLbl = new(Theme.Body with { Size = 28, LineHeight = PerkPitch / 28 });
    private readonly RewardButton claimKeyButton = new("reward_claim", Theme.Primary, currency: "key");
    private readonly RewardButton claimChipButton = new("reward_claim", Theme.Primary);
    private readonly Button termOfUseBtn = Link("vip_terms_of_use");
    private readonly Button privacyBtn = Link("vip_privacy_policy");
    private readonly Row _claims;

    public VipDialog()
    {
        claimKeyButton.Amount.Text = Money.Format(KEY_CLAIMED_AMOUNT);
        claimChipButton.Amount.Text = Money.Format(CHIP_CLAIMED_AMOUNT);
        descriptionLbl.Alignment = Anchor.Left;
        _showcase.Inscribed(new Label(Theme.Amount with { Size = 56 }, "VIP"));
        var strips = Enumerable.Range(0, PerkCount).Select(_ => new Image("tile").Sized(504, PerkPitch - 2));
        var perks = new Column([.. strips]) { Gap = 2 }.With(descriptionLbl.Pin(Anchor.Left, 20, 2));

        var window = AddWindow("vip_title", width: 928,
            new Row(_showcase, perks),
            _claims = new Row(claimKeyButton, claimChipButton) { Gap = 32 },
            new Row(termOfUseBtn, privacyBtn) { Gap = 32 });
        (window.Gap, window.Padding) = (Theme.Gap, window.Padding with { Bottom = 32 });
        AddCloseButton();
    }

    private static Button Link(string key)
    {
        var glyph = new Image("glyph-link") { Color = Theme.Lacquer }.Sized(28);
        var caption = new LocalizeText(key, Theme.Strong with { Size = 20, Color = Theme.Lacquer });
        return new Button(new Row(glyph, caption) { Gap = 8 }) { Name = key }.Sized(288, Theme.Target);
    }
}
