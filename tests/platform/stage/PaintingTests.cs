/*
 * Checks painting by comparing pixels: later frames with the first, partial repaints with whole
 * ones, and sprites with a reference drawing. Some tests ask for equal bytes, while others allow a
 * small difference where smoothing or resampling rounds differently. PaintOnce paints the whole
 * stage to a fresh surface and BytesOf copies a surface's pixels, so frames can be kept and
 * compared. The stage carries rasters from one paint to the next, so the number and order of
 * paints are part of what is tested.
 */
using SkiaSharp;

namespace Sambrola.Tests;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(25, false)]
    [InlineData(25, true)]
    public void ATintedPictureThatStaysKeepsTheLookOfItsFirstFrame(float degrees, bool grey)
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 360);
        // The coin is larger than the 240-unit clip around it and set off centre, so the clip cuts
        // it. Tint, grey and alpha are applied together, and a later frame may differ from the
        // first by at most 4 levels in a byte.
        var coin = new Image("coin") { Color = Theme.Red, Grey = grey, Alpha = 0.6f }.Sized(300).Rotated(degrees);
        host.Show(new Node(coin.At(-41, 33)) { ClipsChildren = true }.Sized(240));

        var first = PaintOnce(host);
        for (var frame = 0; frame < 4; frame++)
            Assert.InRange(first.Zip(PaintOnce(host), (a, b) => Math.Abs(a - b)).Max(), 0, 4);
    }

    [Fact]
    public void ATurnedPictureThatOnlyTouchesTheEdgeOfItsClipPaintsWithoutFault()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 360);
        // Turned by 25 degrees, a square of 100 reaches 50 × (cos 25° + sin 25°), about 66.4, to
        // either side. With the clip's edge at 120, its bounds leave the clip near x = 186, inside
        // the range walked below.
        var coin = new Image("coin").Sized(100).Rotated(25);
        host.Show(new Node(coin) { ClipsChildren = true }.Sized(240));

        // Somewhere on this way the picture's bounds meet the clip's edge and hold no pixel.
        for (var x = 150f; x < 250; x += 0.25f)
        {
            coin.At(x, 0);
            // Two paints cover both a picture that has just moved and one that has stayed in
            // place.
            PaintOnce(host);
            PaintOnce(host);
        }
    }

    [Fact]
    public void APictureIsAsSharpAfterTheWindowHasGrownAsIfItHadBegunSo()
    {
        // The first call sets the same size twice and so never grows; it is the reference. The
        // bytes must be equal, so no raster made for the small window may remain in use after the
        // growth.
        Assert.Equal(Grown(from: new Vector2(960, 540)), Grown(from: new Vector2(640, 360)));

        static byte[] Grown(Vector2 from)
        {
            using var host = new HeadlessHost();
            host.Show(new Node(new Image("coin"), new Label(Theme.Title, "3♠").At(0, 100)));
            host.Stage.PixelSize = from;
            PaintOnce(host);
            host.Stage.PixelSize = new Vector2(960, 540);
            // Paints until the rasters for the new size are in use; a comparison before that could
            // catch a stretched picture.
            host.PaintUntilSharp(() => PaintOnce(host));
            return PaintOnce(host);
        }
    }

    [Fact]
    public void ADialogHoldsTheDecorationsBeneathItStillUntilItCloses()
    {
        using var game = HeadlessGame.Launch();
        game.Run(2);
        game.OpenSettings();
        game.Run(1);
        // Opening the dialog itself asks for a paint. The screenshot settles that, so a request
        // found five seconds later could only come from something still moving. After the dialog
        // is dismissed the same steps must find one.
        game.Screenshot().Dispose();
        game.Run(5);
        Assert.False(game.Stage.NeedsPaint);

        game.Dismiss();
        game.Run(1);
        game.Screenshot().Dispose();
        game.Run(5);
        Assert.True(game.Stage.NeedsPaint);
    }

    [Fact]
    public void RepaintingTheChangesGivesThePictureOfAWholePaint()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 400);
        var random = RandomSource.Shared;
        var porthole = new Node { ClipsChildren = true, ClipRadius = 150 }.Sized(300);
        var scene = host.Show(new Canvas(porthole));
        // The nodes mix pictures, a box, a button and text, and two of them start inside the round
        // clip, so changes have to be tracked across clipped and unclipped parents.
        Node[] nodes =
        [
            scene.Add(new Image("chip")),
            scene.Add(new Box(Theme.Dim).Sized(200, 100)),
            scene.Add(new TextButton(Theme.Primary, "Ỗng Ặ")),
            porthole.Add(new Label(Theme.Title, "Tứ quý 3♠")),
            porthole.Add(new Image("coin")),
        ];
        Action<Node>[] changes =
        [
            node => node.At(random.Range(-200, 200), random.Range(-200, 200)),
            node => node.Rotated(random.Range(0, 3) * 30),
            node => node.Scaled(random.Range(1, 3)),
            node => node.Active ^= true,
            node => node.Grey ^= true,
            node => node.MoveToFront(),
            node => random.Pick([scene, porthole]).Add(node),
            _ => porthole.Wide(random.Range(100, 400)),
        ];
        // This surface is never painted whole after the start. An area that one step forgets to
        // repaint stays wrong on it and shows up against the whole paint.
        using var kept = SKSurface.Create(new SKImageInfo(640, 400));
        using var whole = SKSurface.Create(new SKImageInfo(640, 400));
        host.Stage.Paint(kept);

        for (var step = 0; step < 100; step++)
        {
            random.Pick(changes)(random.Pick(nodes));
            host.PaintUntilSharp(() => host.Stage.PaintChanges(kept));
            host.Stage.PaintChanges(kept);
            host.Stage.PaintChanges(kept);
            // With nothing changed and the rasters settled, there must be nothing left to repaint;
            // otherwise a still scene would go on costing work.
            Assert.Empty(host.Stage.PaintChanges(kept));
            host.Stage.Paint(whole);

            // Skia rounds a smoothed edge a little differently under another clip.
            Assert.InRange(BytesOf(kept).Zip(BytesOf(whole), (a, b) => Math.Abs(a - b)).Count(error => error > 24), 0, 16);
        }
    }

    [Fact]
    public void AWindowOfWorkIsPaintedByTheCrewAndASmallChangeByOneThreadToTheSamePixels()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(1280, 720);
        var scene = host.Show(new Node());
        // Layers over the whole window, turned so that their edges are smoothed across the strips' cuts.
        for (var layer = 0; layer < 24; layer++)
            scene.Add(new Box(Theme.Dim) { CornerRadius = 40 }.Sized(1500 - layer * 20, 900 - layer * 10).Rotated(layer * 5));
        var coin = scene.Add(new Image("coin").Sized(60));
        scene.Add(new Label(Theme.Title, "Tứ quý 3♠").At(0, 120));
        using var kept = SKSurface.Create(new SKImageInfo(1280, 720));
        host.Stage.Paint(kept);
        // PaintThreads tells how the latest paint was shared out, so it is read right after the
        // paint it concerns. On a machine with one processor a single thread is accepted.
        Assert.True(host.Stage.PaintThreads > 1 || Environment.ProcessorCount == 1);

        // Only the coin's old and new places need painting, too little to share out, though the
        // layers there must still be blended again. The changed area must not be empty, or the
        // thread count below would say nothing about a small repaint.
        coin.At(200, -90);
        Assert.NotEmpty(host.Stage.PaintChanges(kept));
        Assert.Equal(1, host.Stage.PaintThreads);

        // The same moment painted whole, by the crew again; Skia blends a smoothed edge a level apart under another clip.
        using var whole = SKSurface.Create(new SKImageInfo(1280, 720));
        host.Stage.Paint(whole);
        Assert.True(host.Stage.PaintThreads > 1 || Environment.ProcessorCount == 1);
        Assert.InRange(BytesOf(whole).Zip(BytesOf(kept), (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    }

    [Fact]
    public void APopThatIsPaintedFlatLooksAsItsPartsWouldWhileTheyChange()
    {
        var flat = Pop(flattened: true);
        var parts = Pop(flattened: false);
        // Stops before the last frame, which is compared exactly below. For the others, 2500 of
        // the 640 × 360 × 4 = 921,600 bytes may be off by more than 48 levels, roughly 0.3 per
        // cent.
        for (var frame = 0; frame < flat.Count - 1; frame++)
        {
            // Resampling the whole rounds the edges a little differently from resampling each part.
            Assert.InRange(flat[frame].Zip(parts[frame], (a, b) => Math.Abs(a - b)).Count(error => error > 48), 0, 2500);
        }

        Assert.Equal(parts[^1], flat[^1]);

        static List<byte[]> Pop(bool flattened)
        {
            using var host = new HeadlessHost();
            host.Stage.PixelSize = new Vector2(640, 360);
            var coin = new Image("coin").Sized(160);
            var label = new Label(Theme.Title with { Size = 60 }, "Tứ quý 3♠");
            var panel = new Node(new Image("chip").Sized(300), coin, label.At(0, -110)) { FlattensWhenScaled = flattened }.Sized(300);
            host.Show(new Node(panel.At(20, 10)) { ClipsChildren = true }.Sized(400, 300));

            List<byte[]> frames = [];
            for (var frame = 0; frame < 8; frame++)
            {
                // The scales run from 0.86 to 1.07 in steps of 0.03 and never land on 1, so all
                // eight frames are scaled. The coin moves in each of them and the text changes
                // between some, so a flattened picture kept from an earlier frame would show.
                panel.Scaled(0.86f + frame * 0.03f);
                coin.At(frame * 12 - 40, 30);
                label.Text = frame % 3 == 0 ? "Tứ quý 3♠" : "Đôi thông";
                frames.Add(PaintOnce(host));
            }

            // Back at scale 1 the panel needs no resampling, so both ways must give the same bytes
            // once the rasters are sharp.
            panel.Scaled(1);
            host.PaintUntilSharp(() => PaintOnce(host));
            frames.Add(PaintOnce(host));
            return frames;
        }
    }

    [Fact]
    public void EveryPieceOfArtRasterisesAsTheSvgLibraryDrawsIt()
    {
        // Gradients along an axis are drawn from ramps: where a colour is smoothed, it may come out a few levels apart.
        var files = Directory.EnumerateFiles(Resources.PathOf("art"), "*.svg", SearchOption.AllDirectories).ToArray();
        // Keeps the test from passing on an empty or misplaced folder, where the loop below would
        // check nothing.
        Assert.True(files.Length > 100);
        foreach (var file in files)
        {
            var sprite = Sprite.FromSvg(file);
            // A power of two, so that both are drawn at exactly the same scale.
            var scale = 2f;
            // Halves the scale until the bitmap holds at most a million pixels. A sprite of 1000
            // by 800 would take 3.2 million at scale 2, so it is drawn at 1, with 800,000.
            while (sprite.Size.X * sprite.Size.Y * scale * scale > 1_000_000)
                scale /= 2;
            // Rounds up so that a fractional size does not lose its last row or column. Both
            // bitmaps share this info, so their bytes can be compared index by index.
            var info = new SKImageInfo((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale));
            using var ours = Rasterise(info, canvas => sprite.Draw(canvas, SKRect.Create(sprite.Size.X * scale, sprite.Size.Y * scale)));
            using var svg = new Svg.Skia.SKSvg();
            var picture = svg.Load(file)!;
            using var library = Rasterise(info, canvas =>
            {
                canvas.Scale(scale);
                canvas.DrawPicture(picture);
            });

            var a = ours.GetPixelSpan();
            var b = library.GetPixelSpan();
            var worst = 0;
            for (var i = 0; i < a.Length; i++)
                worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
            Assert.True(worst <= 6, $"{Path.GetFileName(file)} is {worst} levels apart");
        }

        // The caller owns the bitmap and disposes of it; only the canvas ends here. Clearing to
        // transparent lets the alpha of the two drawings be compared too.
        static SKBitmap Rasterise(SKImageInfo info, Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            draw(canvas);
            return bitmap;
        }
    }

    [Fact]
    public void ADyedSpriteLooksAsTheSpriteDrawnThroughItsDye()
    {
        // Clothes that lie partly over each other under a clip, with a highlight that is drawn in a layer of its own.
        var cloth = Atlas.Load("Atlas/CardClassicAtlas")["queen-cloth"];
        var dye = new SKColor(0x2E, 0x7D, 0xC9);
        var area = SKRect.Create(cloth.Size.X * 3, cloth.Size.Y * 3);
        using var expected = Drawn(canvas =>
        {
            // Modulate multiplies each channel by the dye's: a level of 255 becomes the dye's own
            // level, and 0 stays 0. The filter works on the finished sprite, whereas Dyed makes a
            // new sprite that must look the same within 4 levels.
            using var filter = SKColorFilter.CreateBlendMode(dye, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            cloth.Draw(canvas, area, paint);
        });
        using var dyed = Drawn(canvas => cloth.Dyed(dye).Draw(canvas, area));

        var a = expected.GetPixelSpan();
        var b = dyed.GetPixelSpan();
        Assert.Contains(b.ToArray(), level => level is > 0 and < 255);
        for (var i = 0; i < a.Length; i++)
            Assert.InRange(Math.Abs(a[i] - b[i]), 0, 4);

        SKBitmap Drawn(Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap((int)area.Width, (int)area.Height);
            using var canvas = new SKCanvas(bitmap);
            // An opaque ground makes a wrong alpha in the dyed sprite show up as a wrong colour.
            canvas.Clear(SKColors.Wheat);
            draw(canvas);
            return bitmap;
        }
    }

    [Fact]
    public void ANineSliceSpriteStretchedInTheFrameThatFirstDrawsItAtItsNaturalSizeIsWhole()
    {
        // Its natural size is 192 units square; in the first frame it has no raster yet at either size.
        Assert.Equal(Stretched(besideNatural: false), Stretched(besideNatural: true));

        static byte[] Stretched(bool besideNatural)
        {
            using var host = new HeadlessHost();
            host.Stage.PixelSize = new Vector2(640, 360);
            var scene = host.Show(new Node());
            if (besideNatural)
                scene.Add(new Image("panel").Sized(192).At(250, 0));
            scene.Add(new Image("panel").Sized(420, 260).At(-130, 0));
            using var window = SKSurface.Create(new SKImageInfo(640, 360));
            host.Stage.Paint(window);
            // Keeps only the stretched panel. At half a pixel per unit it spans x from -340 to 80,
            // which is pixels 150 to 360, while the natural-size one begins at pixel 397 and stays
            // out of the comparison.
            using var image = window.Snapshot(SKRectI.Create(0, 0, 360, 360));
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void ATreeThatIsForeseenWhileHiddenShowsWithTheRastersMadeForIt()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 360);
        // Hidden twice over, by its own alpha and by an inactive parent, so an ordinary paint
        // makes no rasters for it.
        var light = new Node(new Image("glow").Sized(700), new Image("coin").Sized(300).Rotated(30)) { Alpha = 0 };
        host.Show(new Node(new Node(light) { Active = false }.Scaled(1.5f)));
        PaintOnce(host);
        var bare = host.Stage.RasterBytes;

        light.Foresee();
        // The paint before the wait lets the foreseen work reach the workers, and the one after it
        // takes up their results. RasterBytes is read only then.
        PaintOnce(host);
        FrameLoop.Current.Workers.WaitUntilIdle();
        PaintOnce(host);
        var foreseen = host.Stage.RasterBytes;
        // The pictures are 700 and 300 units at scale 1.5, so 1050 and 450 units, and the window
        // has half a pixel per unit. That gives 525² + 225² pixels of 4 bytes, 1,305,000 in all;
        // the coin's turn adds nothing.
        Assert.Equal(bare + (1050 / 2 * 1050 / 2 + 450 / 2 * 450 / 2) * 4, foreseen);

        // Both covers are lifted, and the byte count must stay the same: showing the tree may not
        // make a raster anew.
        light.Parent!.Active = true;
        light.Alpha = 1;
        PaintOnce(host);
        Assert.Equal(foreseen, host.Stage.RasterBytes);
    }

    [Fact]
    public void ASpriteThatTheLoadingScreenDrawsIsPreparedAllTheSame()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 360);
        var logo = new Image("logo").Wide(720);
        host.Show(new Node(logo));
        PaintOnce(host);
        // The logo already has a raster from the paint above. Preparing it must not be skipped for
        // that reason, or the small drawing below would need a raster of its own and raise the
        // count.
        host.Stage.Prepare([Theme.Art["logo"]]);
        FrameLoop.Current.Workers.WaitUntilIdle();
        PaintOnce(host);
        var prepared = host.Stage.RasterBytes;

        // On a small banner, at a sixth of its natural size: further than its natural size may be shrunk.
        logo.Wide(560 / 6f);
        PaintOnce(host);
        Assert.Equal(prepared, host.Stage.RasterBytes);
    }

    /// <summary>
    /// Sizes the surface from the stage, so PixelSize must be set before the call. The surface is
    /// new each time, so nothing from an earlier frame can show through.
    /// </summary>
    private static byte[] PaintOnce(HeadlessHost host)
    {
        using var window = SKSurface.Create(new SKImageInfo((int)host.Stage.PixelSize.X, (int)host.Stage.PixelSize.Y));
        host.Stage.Paint(window);
        return BytesOf(window);
    }

    /// <summary>
    /// The span looks into the surface's own memory, so the bytes are copied out before the surface
    /// can be disposed of or painted again.
    /// </summary>
    private static byte[] BytesOf(SKSurface window)
    {
        using var pixels = window.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
