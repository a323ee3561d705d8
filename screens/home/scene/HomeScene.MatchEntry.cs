namespace Game.UI;

public sealed partial class HomeScene
{
    /// <summary>Leads into a match of the mode: the saved one if the player wants it, or else a new one.</summary>
    public void OnPlayGameBtnPressed(PointMode pointMode)
    {
        AudioManager.Current.PlaySfxButtonClick();
        TrackHelper.TrackClick(Here, pointMode.ToButtonName());
        TrackConversionRelatedHelper.TrackClickGameMode(pointMode);
    }
}
