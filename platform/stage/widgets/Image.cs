namespace Sambrola.Staging;

/// <summary>How a sprite fills a rectangle of another shape. A nine-slice sprite always stretches.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Shows a sprite: at its natural size, or in proportion to the one side that it is given.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>Shows a sprite of the theme.</summary>
    public Image(string themeSprite) : this(Theme.Art[themeSprite])
    {
    }

    public Sprite? Sprite { get; set => SetLayout(ref field, value); }
    public ImageFit Fit { get; set => Set(ref field, value); }

    protected override Vector2 ContentSize => Sprite switch
    {
        null => Vector2.Zero,
        { Size: var natural, Slice: var slice } when slice != default => natural,
        { Size: var natural } => natural * (GivenWidth / natural.X ?? GivenHeight / natural.Y ?? 1),
    };

    protected override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = Rect;
        if (Fit != ImageFit.Stretch && Sprite.Slice == default)
        {
            var ratio = area.Size / Sprite.Size;
            var scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
            area = Rect.Around(area.Center, Sprite.Size * scale);
        }

        painter.DrawSprite(Sprite, area, Color);
    }
}
