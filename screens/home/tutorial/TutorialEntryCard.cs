namespace Game.UI;

/// <summary>One example card of the rules.</summary>
public sealed class TutorialEntryCard : Image
{
    public const float CardWidth = 72;

    public TutorialEntryCard() => Size = CardFaces.Size * (CardWidth / CardFaces.Size.X);

    public void Init(Sprite? sprite) => Sprite = sprite;
}
