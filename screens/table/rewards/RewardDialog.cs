namespace Game.UI;

/// <summary>A dialog that offers chips once a showing: it pays, celebrates and then hides by itself.</summary>
public abstract class RewardDialog(Showcase showcase) : Dialog
{
    private const float HideDelay = 1.5f;

    private readonly List<Button> _choices = [];

    protected Showcase Showcase => showcase;

    protected override void OnAwake() => DisableWhenHidden = true;

    // Not after the fade in: that would offer again what was taken during it.
    protected override void OnWillShow()
    {
        ReactivateButtons();
        showcase.Present();
    }

    /// <summary>Binds a button that works only while the offer stands.</summary>
    protected void BindChoice(Button button, Action handler) => _choices.Add(button.WhenClicked(() =>
    {
        if (IsOpen)
            handler();
    }));

    protected void ReactivateButtons() => SetChoosing(true);

    protected void DeactivateButtons() => SetChoosing(false);

    /// <summary>Ends the offer: pays the chips, and bursts them out of a point of the stage.</summary>
    protected void Bravo(long chips, Vector2 position, AudioClip sound)
    {
        DeactivateButtons();
        OnTaken();
        Database.PlayerData.Chip += chips;
        ServiceLocator.Require<ParticleCanvas>().SpawnChipExplosion(position);
        AudioManager.Current.PlaySfx(sound);
        showcase.Cheer(chips);
        this.After(HideDelay, Hide);
    }

    /// <summary>Marks the offer as taken, in the frame that pays it and so in the same commit.</summary>
    protected virtual void OnTaken()
    {
    }

    /// <summary>Pays the chips with the big fanfare, if a video is watched to its end.</summary>
    protected void OfferForVideo(long chips, Button button, CategoryKeys category) =>
        General.OfferVideo(category, () =>
        {
            Bravo(chips, button.WorldPosition, AudioManager.Current.Sfx_BigWin);
            TrackHelper.TrackAdRewardedSoftCurrency(chips, category, RewardName.Chip);
            TrackMonetizationHelper.TrackWatchAdReceiveChip(category);
        });

    private void SetChoosing(bool choosing)
    {
        IgnoreOutsideClick = !choosing;
        _choices.ForEach(button => button.Interactable = choosing);
    }
}
