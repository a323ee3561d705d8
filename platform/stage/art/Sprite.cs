using System.Xml;

namespace Sambrola.Staging;

/// <summary>A named vector picture. It never changes, so one instance serves every launch and thread.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture> _picture;

    /// <summary>The SVG file that it was read from, if any.</summary>
    private string? SvgFile { get; init; }

    /// <summary>A picture composed in code: drawn once, on first use, y down from its top left corner.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw) : this(name, size, () => Record(size, draw))
    {
    }

    private Sprite(string name, Vector2 size, Func<SKPicture> load)
    {
        Name = name;
        Size = size;
        _picture = new Lazy<SKPicture>(load);
    }

    public string Name { get; }

    /// <summary>The natural size, in stage units.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders of a nine-slice picture, which keep their size when it is stretched.</summary>
    public Insets Slice { get; private init; }

    /// <summary>Reads an SVG file whose root gives <c>width</c> and <c>height</c> in stage units.</summary>
    /// <remarks>A nine-slice picture also has <c>data-slice="left top right bottom"</c> there.</remarks>
    public static Sprite FromSvg(string path)
    {
        using var root = XmlReader.Create(path);
        root.MoveToContent();
        var size = new Vector2(XmlConvert.ToSingle(root["width"]!), XmlConvert.ToSingle(root["height"]!));
        var slice = (root["data-slice"] ?? "0 0 0 0").Split(' ').Select(XmlConvert.ToSingle).ToArray();
        return new Sprite(Path.GetFileNameWithoutExtension(path), size, () => ParseSvg(path, size))
        {
            Slice = new Insets(slice[0], slice[1], slice[2], slice[3]),
            SvgFile = path,
        };
    }

    /// <summary>A copy with every colour multiplied by a dye's, as a modulating colour filter over the whole would give.</summary>
    /// <remarks>
    /// Drawn through such a filter, a picture is drawn into a layer of its whole size first. Read from its file, each fill
    /// takes the filter, and no layer is needed: a dyed figure on a card rasterises several times as fast.
    /// </remarks>
    public Sprite Dyed(SKColor dye) => new($"{Name} dyed {dye}", Size, () =>
    {
        using var cost = PaintCosts.Of(PaintCost.ParseSvg);
        using var filter = SKColorFilter.CreateBlendMode(dye, SKBlendMode.Modulate);
        if (SvgFile is { } path)
            return SvgPicture.Read(path, SKRect.Create(Size.X, Size.Y), filter);

        using var paint = new SKPaint { ColorFilter = filter };
        return Record(Size, canvas => Draw(canvas, SKRect.Create(Size.X, Size.Y), paint));
    })
    {
        Slice = Slice,
    };

    /// <summary>Draws the vectors themselves, stretched over an area: for composing and rasterising.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var fit = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(_picture.Value, in fit, paint);
    }

    public override string ToString() => Name;

    private static SKPicture ParseSvg(string path, Vector2 size)
    {
        using var cost = PaintCosts.Of(PaintCost.ParseSvg);
        return SvgPicture.Read(path, SKRect.Create(size.X, size.Y));
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }
}
