namespace Game.UI;

/// <summary>The view of one card: its face or the back, in the styles that the player has chosen.</summary>
/// <remarks>
/// In this namespace the name hides the engine's card, which is spelled <c>Card&lt;Rank, Suit&gt;</c> here.
/// The place, turn and scale that a view has when it is created are its defaults.
/// </remarks>
public class Card : Node
{
    private Vector2 _defaultArPosition;
    private float _defaultRotation;
    private Vector2 _defaultScale = Vector2.One;

    public Card() => Image = this.Sized(CardFaces.Size.X, CardFaces.Size.Y).Add(new Image().Stretch());

    /// <summary>The picture, which fills the view and may move on its own.</summary>
    public Image Image { get; }

    public Card<Rank, Suit> ThisCard { get; private set; }
    public int Index => ThisCard.index;
    public ulong mask => ThisCard.mask;

    public bool IsFaceDown
    {
        get;
        set
        {
            field = value;
            RefreshSprite();
        }
    } = true;

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    /// <summary>The width that the card takes up in its parent, at its scale.</summary>
    public new float Width => base.Width * Scale.X;

    /// <summary>The height that the card takes up in its parent, at its scale.</summary>
    public new float Height => base.Height * Scale.Y;

    /// <summary>Shows the face of the card with this index.</summary>
    public void Init(int index)
    {
        ThisCard = new Card<Rank, Suit>(index);
        IsFaceDown = false;
    }

    public void RefreshSprite()
    {
        var styles = ServiceLocator.Require<CardStylesManager>();
        Image.Sprite = IsFaceDown ? styles.GetBackSprite() : styles.GetFrontSprite(ThisCard);
    }

    /// <summary>Drops any tint, and fades.</summary>
    public Tween Fade(float from, float to, float duration)
    {
        Color = Color.White;
        return this.FadeTo(to, duration).From(from);
    }

    public Tween ChangeColor(Color newColor, float duration) => Image.Tint(newColor, duration);

    public void SetParent(Node parent)
    {
        parent.Add(this);
        ResetToDefault();
    }

    public void ResetToDefault()
    {
        (AnchoredPosition, Rotation, Scale) = (_defaultArPosition, _defaultRotation, _defaultScale);
        (Color, Alpha, Image.Active) = (Color.White, 1, true);
    }

    protected override void OnCreate()
    {
        (_defaultArPosition, _defaultRotation, _defaultScale) = (AnchoredPosition, Rotation, Scale);
        RefreshSprite();
        this.Subscribe(SettingsChangedEvent.WhatChange.FrontCard, RefreshSprite);
        this.Subscribe(SettingsChangedEvent.WhatChange.BackCard, RefreshSprite);
    }
}
