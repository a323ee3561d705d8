namespace Sambrola.Staging;

public sealed partial class Stage
{
    private Painter? _painter;

    /// <summary>Whether anything has changed since the last paint.</summary>
    public bool NeedsPaint { get; set; } = true;

    /// <summary>The window in pixels. The host keeps it current.</summary>
    public Vector2 PixelSize
    {
        get;
        set
        {
            NeedsPaint |= field != value;
            field = Vector2.Max(value, Vector2.One);
        }
    } = Size;

    public float PixelsPerUnit => Math.Min(PixelSize.X / Size.X, PixelSize.Y / Size.Y);

    /// <summary>The window in stage units: the stage itself, and more of either width or height.</summary>
    public Vector2 WindowSize => PixelSize / PixelsPerUnit;

    private Painter Painter => _painter ??= new Painter();

    private Matrix3x2 WorldToPixelMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(PixelSize / 2);

    public Vector2 WorldToPixel(Vector2 world) => Vector2.Transform(world, WorldToPixelMatrix);

    public Vector2 PixelToWorld(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>Paints the whole window onto a canvas of <see cref="PixelSize"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        NeedsPaint = false;
        Painter.BeginFrame(canvas);
        Root.PaintTree(Painter, new PaintState(WorldToPixelMatrix, Alpha: 1, Brightness: 1, Grey: false));
        NeedsPaint |= Painter.EndFrame();
    }

    /// <summary>Rasterises a sprite at its natural size ahead of its first use, so that that frame does not stutter.</summary>
    public void Prepare(Sprite sprite) => Painter.Rasters.Get(sprite, sprite.Size, PixelsPerUnit, exact: true);
}
