/*
 * Shows the VIP perks and pays out two timed rewards, keys by the calendar day and chips by the
 * clock. OnWillShow sets both buttons from the due times in VipData. A press moves its due time on
 * and pays the wallet, then FinishClaim saves, disables the button, cheers and tracks the amount.
 */
namespace Game.UI;

/// <summary>Describes what a VIP gets, and hands a VIP the daily keys and the three-hourly chips.</summary>
public sealed partial class VipDialog : Dialog
{
    public const int KEY_CLAIMED_AMOUNT = 3;
    public const int KEY_CLAIMED_DATE = 1;
    public const int CHIP_CLAIMED_AMOUNT = 120_000;
    public const int CHIP_CLAIMED_HOURS = 3;

    private const CategoryKeys Here = CategoryKeys.VipDialog;

    /// <summary>
    /// Compares dates: after a claim on the 5th the due date is the 6th, which gives −1 on the 5th
    /// and 0 on the 6th. The stored value should stay a bare date, because Days drops fractions and
    /// half a day early would count as 0.
    /// </summary>
    public static bool KeyAvailable => (WallClock.Now.Date - VipData.Data.NextClaimKeyDateTime).Days >= 0;
    /// <summary>
    /// Runs from the moment of the claim: chips taken at 14:20 are due again at 17:20.
    /// </summary>
    public static bool ChipAvailable => WallClock.Now >= VipData.Data.NextClaimChipDateTime;

    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        claimKeyButton.WhenClicked(OnClaimKeyButtonPressed);
        claimChipButton.WhenClicked(OnClaimChipButtonPressed);
        termOfUseBtn.WhenClicked(OnTermsOfUsePressed);
        privacyBtn.WhenClicked(OnPrivacyPolicyPressed);
        this.RegisterService();
    }

    protected override void OnWillShow()
    {
        descriptionLbl.Text = Localization.GetLocalizeString("vip_member_contents_android");
        _claims.Active = VipData.Data.VipActivated;
        SetClaimable(claimKeyButton, KeyAvailable);
        SetClaimable(claimChipButton, ChipAvailable);
        General.HideBannerAtBottom();
        _showcase.Present();
    }

    protected override void OnShow() => TrackConversionRelatedHelper.TrackOpen(Here);

    protected override void OnHide() => VipData.Data.Save();

    /// <summary>
    /// Covers a dialog that is destroyed without being hidden first.
    /// </summary>
    protected override void OnDestroy() => VipData.Data.Save();

    private static void SetClaimable(RewardButton button, bool claimable)
    {
        button.Interactable = claimable;
        button.Caption.SetKey(claimable ? "reward_claim" : "reward_claimed");
    }

    private static void OnTermsOfUsePressed() => Links.Open(BuildSettings.TermsOfUseUrl);

    private static void OnPrivacyPolicyPressed() => Links.Open(BuildSettings.PrivacyPolicyUrl);

    private void OnClaimKeyButtonPressed()
    {
        // Counted from today and not from the old due date, so missed days do not add up to
        // several claims.
        VipData.Data.NextClaimKeyDateTime = WallClock.Now.Date.AddDays(KEY_CLAIMED_DATE);
        Database.PlayerData.Key += KEY_CLAIMED_AMOUNT;
        FinishClaim(claimKeyButton, KEY_CLAIMED_AMOUNT, SourceTypeKeys.Key);
    }

    private void OnClaimChipButtonPressed()
    {
        VipData.Data.NextClaimChipDateTime = WallClock.Now.AddHours(CHIP_CLAIMED_HOURS);
        Database.PlayerData.Chip += CHIP_CLAIMED_AMOUNT;
        FinishClaim(claimChipButton, CHIP_CLAIMED_AMOUNT, SourceTypeKeys.Chip);
    }

    private void FinishClaim(RewardButton button, int amount, SourceTypeKeys currency)
    {
        // Saved along with the wallet, or a crash before the dialog hides would open the claim again.
        VipData.Data.Save();
        // The due times are not read again until the next showing, so without this the button
        // would stay open to a second payout.
        SetClaimable(button, false);
        _showcase.Cheer(amount);
        TrackHelper.TrackAddSoftCurrency(amount, Here, SinkTypeKeys.Null, currency);
    }
}
