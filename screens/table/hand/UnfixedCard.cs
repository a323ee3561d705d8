namespace Game.UI;

/// <summary>A card of a hand: it reports touches, and is raised and tinted while it is selected.</summary>
public sealed class UnfixedCard : Card, IMask
{
    public static readonly Color SLIVER = Color.FromBytes(200, 200, 200);

    private const float Rise = 15;
    private const float RiseSeconds = 0.1f;

    private bool _isSelected;

    private UnfixedCard()
    {
        PointerEntered += OnPointerEnter;
        PointerClicked += OnPointerClick;
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            Highlight(_isSelected = value);

            // Only the picture moves, so that a sliding finger never slips off the card's lower edge.
            Image.KillTweens();
            Image.MoveAnchoredY(value ? Rise : 0, RiseSeconds);
        }
    }

    public static UnfixedCard Create(Node parent) => parent.Add(new UnfixedCard());

    public UnfixedCard ChangeMask(int index)
    {
        Init(index);
        return this;
    }

    public void Highlight(bool selected) => Color = selected ? SLIVER : Color.White;

    /// <summary>Drops the selection, the tint and any motion, at once.</summary>
    public void MakePlain()
    {
        this.KillTweens();
        Image.KillTweens();
        Image.At(0, 0);
        Highlight(_isSelected = false);
    }

    /// <summary>A click adds nothing to the touch that began it.</summary>
    public void OnPointerClick(PointerEvent eventData)
    {
    }

    public void OnPointerEnter(PointerEvent eventData)
    {
        if (eventData.IsDown)
            EventManager.Notify(new PlayerTouchCardEvent(this), this);
    }
}
