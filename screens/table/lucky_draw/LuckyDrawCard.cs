/*
 * Shows a prize on one side and a card back on the other, and supplies the motions for the dialog
 * to combine. The card keeps no rules of its own: it passes each click to the callback given to
 * Init, and the dialog decides whether it counts.
 */
namespace Game.UI;

/// <summary>One card of the lucky draw: a prize on its face, the player's card back behind.</summary>
public sealed partial class LuckyDrawCard : Button
{
    /// <summary>
    /// The time for half a turn: a flip narrows the card to nothing, swaps the face and widens it
    /// again, 0.4 s in all.
    /// </summary>
    public const float FLIP_DURATION = 0.2f;
    public const float MOVE_DURATION = 0.5f;

    private Vector2 _defaultAnchoredPos;
    private Action<LuckyDrawCard>? _onClicked;

    public Node rectTransform => this;
    public bool IsFrontCard => _frontCardImg.Active;

    /// <summary>The prize on the card's face.</summary>
    public LuckyDrawData? Prize { get; private set; }

    public void Init(Action<LuckyDrawCard> onClicked) => _onClicked = onClicked;

    /// <summary>
    /// Changes the content without turning the card, so a prize set while the back is up stays
    /// hidden until the flip reaches its middle.
    /// </summary>
    public void SetNewData(LuckyDrawData data)
    {
        Prize = data;
        _frontCardImg.Sprite = FaceOf(data);
        _iconImg.Sprite = data.rewardType == LuckyDrawData.RewardType.Chip ? _chipIcon : _keyIcon;
        _amountLbl.Text = Money.Format(data.rewardAmount);
        _rays.Active = false;
    }

    public void ChangeBackSprite(Sprite? sprite) => _backCardImg.Sprite = sprite;

    /// <summary>The turn to the other side, for the caller to play.</summary>
    public Sequence Flip() => new Sequence(this)
        .Append(this.ScaleX(0, FLIP_DURATION).SetEase(Ease.InQuad))
        .AppendCallback(ChangeFace)
        .Append(this.ScaleX(1, FLIP_DURATION));

    public Tween MoveToCenter() => this.MoveAnchored(Vector2.Zero, MOVE_DURATION);

    public Tween MoveBack() => this.MoveAnchored(_defaultAnchoredPos, MOVE_DURATION);

    public void ChangeFace() => ShowFace(!IsFrontCard);

    public void TurnToFront() => ShowFace(true);

    protected override void OnCreate()
    {
        // Records the place given by the layout, to which MoveBack returns; it has to be read
        // before the card is ever moved.
        _defaultAnchoredPos = AnchoredPosition;
        TurnToFront();
    }

    protected override void OnClick() => _onClicked?.Invoke(this);

    /// <summary>
    /// Sets both sides in one step, so that exactly one is active and IsFrontCard can rely on the
    /// front alone.
    /// </summary>
    private void ShowFace(bool front) => (_frontCardImg.Active, _backCardImg.Active) = (front, !front);
}
