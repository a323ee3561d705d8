/*
 * Shows what its seat hands it and keeps no player data beyond what its labels and images display.
 * Init fills the name, portrait and chips together, and the other setters change one thing at a
 * time. The ring turns from creation onwards, so marking a turn only shows or hides it.
 */
namespace Game.UI;

/// <summary>A player's portrait, name and chips, the ring of his turn, and his reactions to points.</summary>
public sealed partial class Avatar : Node
{
    private const float EmotionSeconds = 1;

    public new string Name
    {
        get => _nameText.Text;
        set => _nameText.Text = value;
    }

    public string ChipText => _chipText.Text;

    public void Init(GamblerProfileSaveData profile)
    {
        Name = profile.Name ?? "";
        SetAvatar(profile.Avatar);
        SetChipText(profile.chip);
    }

    public void SetAvatar(Sprite? sprite) => _avatarImage.Sprite = sprite;

    public void SetChipText(long value) => _chipText.Text = Money.Format(value);

    public void SetActiveBorder(bool enable) => _border.Active = enable;

    public void ShowEmotion(float point)
    {
        (_emotion.Sprite, _emotion.Active) = (Emotion.Select(point), true);
        // The interval sets the length: the joined pop takes only the first 0.2 seconds, and the
        // face is hidden when the full second is over.
        TweenManager.CreateSequence(this)
            .AppendInterval(EmotionSeconds)
            .Join(_emotion.ScaleTo(1, 0.2f).From(0.5f).SetEase(Ease.OutBack))
            .OnComplete(() => _emotion.Active = false)
            .Play();
    }

    public void ShowPointChange(long value) => _pointChangedAnimation.ShowText(value);

    public void HidePointChange() => _pointChangedAnimation.Active = false;

    /// <summary>
    /// A whole turn at linear speed ends at the angle where it began, so the loop shows no jump.
    /// </summary>
    protected override void OnCreate() => _border.Rotate(-360, 6).SetEase(Ease.Linear).SetLoops(Tween.Forever);
}
