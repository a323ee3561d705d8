namespace Sambrola.Staging;

public sealed partial class Stage
{
    private readonly Painter _painter = new();
    private readonly FrameDiff _diff = new();
    private List<DrawOp> _frame = [];
    private List<DrawOp> _lastFrame = [];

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

    /// <summary>Whether all painting keeps to the thread that asks for it, as the benchmark compares with the crew.</summary>
    public static bool PaintsAlone { get => PaintCrew.IsAlone; set => PaintCrew.IsAlone = value; }

    /// <summary>How many threads painted the window in the last paint.</summary>
    public int PaintThreads { get; private set; }

    /// <summary>The memory that the sprites' pixels take.</summary>
    public long RasterBytes => _painter.Rasters.Pixels * 4;

    private SKRectI WholeWindow => SKRectI.Create((int)PixelSize.X, (int)PixelSize.Y);

    private Matrix3x2 WorldToPixelMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(PixelSize / 2);

    public Vector2 WorldToPixel(Vector2 world) => Vector2.Transform(world, WorldToPixelMatrix);

    public Vector2 PixelToWorld(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>Paints the whole window onto a surface of <see cref="PixelSize"/>.</summary>
    /// <remarks>On a surface in the computer's memory, several threads paint side by side.</remarks>
    public void Paint(SKSurface window)
    {
        RecordFrame();
        PaintThreads = Renderer.RenderWindow(window, _frame, [WholeWindow]);
    }

    /// <summary>Brings a surface that holds the last paint up to date, and tells which parts of it that took.</summary>
    public IReadOnlyList<SKRectI> PaintChanges(SKSurface window)
    {
        RecordFrame();
        var parts = _diff.Between(_lastFrame, _frame);
        PaintThreads = Renderer.RenderWindow(window, _frame, parts);
        return parts;
    }

    /// <summary>Rasterises sprites in the background, so that the frame that first shows one does not stutter.</summary>
    public void Prepare(Sprite[] sprites) => _painter.Rasters.Prepare(sprites, PixelsPerUnit);

    /// <summary>Has the workers rasterise what a tree would need, were it shown as it stands.</summary>
    internal void Foresee(Node tree)
    {
        _painter.Foresee(tree, WorldToPixelMatrix);
        NeedsPaint = true;
    }

    private void RecordFrame()
    {
        (_frame, _lastFrame) = (_lastFrame, _frame);
        _painter.Record(Root, WorldToPixelMatrix, WholeWindow, _frame);
        NeedsPaint = _painter.IsDraft;
    }
}
