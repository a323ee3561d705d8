namespace Game.UI;

/// <summary>A few card faces spread like a hand, as an ornament. The middle card stands on the node's centre.</summary>
public sealed class CardFan(float cardWidth, float radius, float degreesApart) : Node
{
    /// <summary>From 0 for a closed stack to 1 for the full spread.</summary>
    public float Spread
    {
        get;
        set
        {
            field = value;
            foreach (var (i, card) in Children.Index())
            {
                card.Rotation = ((Children.Count - 1) / 2f - i) * degreesApart * value;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(card.Rotation));
                card.At(-sin * radius, (cos - 1) * radius);
            }
        }
    } = 1;

    /// <param name="faces">Sprite names with spaces between them, such as "3-4 2-1".</param>
    public void Show(string faces)
    {
        this.ClearAllChildren();
        var atlas = Constant.LoadFrontCardsAtlas(0);
        foreach (var face in faces.Split(' '))
            Add(new Image(atlas[face]).Wide(cardWidth));
        Spread = Spread;
    }
}
