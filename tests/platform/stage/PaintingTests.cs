using SkiaSharp;

namespace Sambrola.Tests;

public sealed class PaintingTests
{
    [Fact]
    public void RepaintingTheChangesGivesThePictureOfAWholePaint()
    {
        using var host = new HeadlessHost();
        host.Stage.PixelSize = new Vector2(640, 400);
        var random = RandomSource.Shared;
        var porthole = new Node { ClipsChildren = true, ClipRadius = 150 }.Sized(300);
        var scene = host.Show(new Canvas(porthole));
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
        using var kept = new SKBitmap(640, 400);
        using var whole = new SKBitmap(640, 400);
        using var keptCanvas = new SKCanvas(kept);
        using var wholeCanvas = new SKCanvas(whole);
        host.Stage.Paint(keptCanvas);

        for (var step = 0; step < 100; step++)
        {
            random.Pick(changes)(random.Pick(nodes));
            host.PaintUntilSharp(() => host.Stage.PaintChanges(keptCanvas));
            host.Stage.PaintChanges(keptCanvas);
            host.Stage.PaintChanges(keptCanvas);
            Assert.Empty(host.Stage.PaintChanges(keptCanvas));
            host.Stage.Paint(wholeCanvas);

            // Skia rounds a smoothed edge a little differently under another clip.
            Assert.InRange(kept.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(error => error > 24), 0, 16);
        }
    }
}
