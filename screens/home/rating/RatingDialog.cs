namespace Game.UI;

/// <summary>Asks for a rating. Five stars lead to the store's listing, and fewer to the feedback form.</summary>
public sealed partial class RatingDialog : Dialog
{
    private const int StarCount = 5;

    public void OnStarPressed(int index)
    {
        if (!IsOpen)
            return;

        LightStars(index + 1);
        if (index >= StarCount - 1)
            Links.Open(BuildSettings.StoreListingUrl);
        else
            ServiceLocator.Require<FeedbackDialog>().Show();
        Hide();
    }

    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        foreach (var (index, star) in _stars.Index())
        {
            star.WhenClicked(() => OnStarPressed(index));
            star.PointerEntered += _ => LightStars(index + 1);
        }

        this.RegisterService();
    }

    protected override void OnWillShow() => LightStars(StarCount);

    protected override void OnShow()
    {
        // Whatever the answer, the player is not asked at launch again.
        Database.TrackingSaveData.Rated = true;
        Database.TrackingSaveData.Save();
        TrackHelper.TrackOpen(CategoryKeys.RateDialog);
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.RateDialog);
    }
}
