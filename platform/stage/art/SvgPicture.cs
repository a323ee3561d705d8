using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Sambrola.Staging;

/// <summary>Records the vectors of an SVG file, with each gradient that runs along an axis drawn from a ramp of its colours.</summary>
/// <remarks>
/// Skia shades a gradient about fifteen times slower a pixel than it samples an image along the axes, and gradients took
/// nearly half the time of rasterising the art. A ramp is a gradient drawn once into a row of pixels, which an image shader
/// then stretches over the fill. With its stops some pixels of the ramp apart, no colour differs by more than a few levels.
/// The commands are carried out as the SVG library carries them out; only those fills' shaders change, and a dye's filter.
/// </remarks>
internal static class SvgPicture
{
    /// <summary>Pixels of a ramp, from the gradient's start to its end.</summary>
    private const int RampLength = 256;

    /// <summary>Stops that are closer make a sharp change of colour, which stretching a ramp would soften.</summary>
    private const float LeastStopGap = 8f / RampLength;

    /// <summary>How far off an axis a gradient may run, as a share of its length on the canvas.</summary>
    private const float AxisTolerance = 1e-4f;

    /// <param name="dye">
    /// A colour filter that keeps alpha and mixes no colour into another, such as a modulating one. Each fill and stroke
    /// takes it, which gives what filtering the whole picture would, but with no layer of its size to draw through.
    /// </param>
    public static SKPicture Read(string path, SKRect bounds, SKColorFilter? dye = null)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"Not a picture: {path}");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        if (svg.Model?.Commands is { } commands && commands.All(command => IsReplayed(command, dye)))
        {
            Replay(commands, svg.SkiaModel, canvas, dye);
        }
        else
        {
            using var paint = new SKPaint { ColorFilter = dye };
            canvas.DrawPicture(picture, dye is null ? null : paint);
        }

        return recorder.EndRecording();
    }

    /// <remarks>
    /// A nested picture is drawn by the library in ways of its own, so a file with one is drawn as the library draws it.
    /// A dye reaches paths alone, so with one a file of any other drawing is filtered whole.
    /// </remarks>
    private static bool IsReplayed(Shim.CanvasCommand command, SKColorFilter? dye) => command switch
    {
        Shim.DrawPictureCanvasCommand => false,
        Shim.SaveCanvasCommand or Shim.SaveLayerCanvasCommand or Shim.RestoreCanvasCommand or Shim.SetMatrixCanvasCommand
            or Shim.ClipPathCanvasCommand or Shim.ClipRectCanvasCommand or Shim.DrawPathCanvasCommand => true,
        _ => dye is null,
    };

    private static void Replay(IList<Shim.CanvasCommand> commands, SkiaModel skia, SKCanvas canvas, SKColorFilter? dye)
    {
        Stack<bool> saves = [];
        var layers = 0;
        foreach (var command in commands)
        {
            switch (command)
            {
                case Shim.SaveCanvasCommand:
                    saves.Push(false);
                    break;
                case Shim.SaveLayerCanvasCommand:
                    saves.Push(true);
                    layers++;
                    break;
                case Shim.RestoreCanvasCommand when saves.TryPop(out var wasLayer) && wasLayer:
                    layers--;
                    break;
            }

            if (command is Shim.DrawPathCanvasCommand { Path: { } path, Paint: { } paint })
                DrawPath(path, paint, isInLayer: layers > 0, skia, canvas, dye);
            else
                skia.Draw(command, canvas);
        }
    }

    /// <summary>Draws a path as the library does: outside a layer, a lone rectangle, oval or circle is filled as such.</summary>
    private static void DrawPath(
        Shim.SKPath shape, Shim.SKPaint shimPaint, bool isInLayer, SkiaModel skia, SKCanvas canvas, SKColorFilter? dye)
    {
        using var paint = skia.ToSKPaint(shimPaint);
        if (paint is null)
            return;
        using var ramp = shimPaint.Shader is Shim.LinearGradientShader gradient ? RampOf(gradient, skia, canvas.TotalMatrix) : null;
        if (ramp is not null)
            paint.Shader = ramp;
        using var dyed = dye is null || paint.ColorFilter is null ? null : SKColorFilter.CreateCompose(dye, paint.ColorFilter);
        if (dye is not null)
            paint.ColorFilter = dyed ?? dye;

        if (!isInLayer && shimPaint.Style == Shim.SKPaintStyle.Fill && shape.Commands is [var only])
        {
            switch (only)
            {
                case Shim.AddRectPathCommand rect:
                    canvas.DrawRect(skia.ToSKRect(rect.Rect), paint);
                    return;
                case Shim.AddRoundRectPathCommand round:
                    canvas.DrawRoundRect(skia.ToSKRect(round.Rect), round.Rx, round.Ry, paint);
                    return;
                case Shim.AddOvalPathCommand oval:
                    canvas.DrawOval(skia.ToSKRect(oval.Rect), paint);
                    return;
                case Shim.AddCirclePathCommand circle:
                    canvas.DrawCircle(circle.X, circle.Y, circle.Radius, paint);
                    return;
            }
        }

        using var path = skia.ToSKPath(shape);
        var matrix = canvas.TotalMatrix;
        if (shimPaint is { IsStrokeNonScaling: true, Style: Shim.SKPaintStyle.Stroke } && !matrix.IsIdentity)
        {
            // A stroke that keeps its width is drawn where the path lands, with no matrix.
            path.Transform(matrix);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
        else
        {
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>An image shader that fills as a linear gradient does, if the gradient runs along an axis of the canvas.</summary>
    /// <remarks>
    /// The rasters of sprites are drawn with no turn, so a gradient that runs along an axis here runs along one there too,
    /// where the image is sampled quickly. Turned, the image would be slower to sample than the gradient to shade.
    /// </remarks>
    private static SKShader? RampOf(Shim.LinearGradientShader gradient, SkiaModel skia, SKMatrix canvasMatrix)
    {
        if (gradient.Mode != Shim.SKShaderTileMode.Clamp || !StopsAreApart(gradient))
            return null;

        var toCanvas = gradient.LocalMatrix is { } local ? skia.ToSKMatrix(local) : SKMatrix.Identity;
        var toDevice = canvasMatrix.PreConcat(toCanvas);
        if (!toDevice.TryInvert(out var fromDevice))
            return null;
        var start = skia.ToSKPoint(gradient.Start);
        var line = skia.ToSKPoint(gradient.End) - start;
        var direction = toDevice.MapVector(line.X, line.Y);
        var isVertical = MathF.Abs(direction.X) <= AxisTolerance * direction.Length;
        if (!isVertical && MathF.Abs(direction.Y) > AxisTolerance * direction.Length)
            return null;

        // The ramp runs along the gradient; across it, a pixel of the ramp spans a pixel of the device.
        var along = new SKPoint(line.X / RampLength, line.Y / RampLength);
        var across = fromDevice.MapVector(isVertical ? 1 : 0, isVertical ? 0 : 1);
        var (x, y) = isVertical ? (across, along) : (along, across);
        var rampToCanvas = toCanvas.PreConcat(new SKMatrix(x.X, y.X, start.X, x.Y, y.Y, start.Y, 0, 0, 1));
        if (!rampToCanvas.TryInvert(out var canvasToRamp))
            return null;

        using var pixels = new SKBitmap(isVertical ? new SKImageInfo(1, RampLength) : new SKImageInfo(RampLength, 1));
        using (var rampCanvas = new SKCanvas(pixels))
        using (var shader = skia.ToSKShader(gradient))
        using (var shade = new SKPaint { Shader = shader })
        {
            rampCanvas.Clear();
            rampCanvas.SetMatrix(canvasToRamp);
            rampCanvas.DrawPaint(shade);
        }

        using var ramp = SKImage.FromBitmap(pixels);
        return ramp.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), rampToCanvas);
    }

    private static bool StopsAreApart(Shim.LinearGradientShader gradient)
    {
        if (gradient.ColorPos is not { } stops)
            return gradient.Colors is { Length: > 1 } colors && 1f / (colors.Length - 1) >= LeastStopGap;
        for (var i = 1; i < stops.Length; i++)
        {
            if (stops[i] - stops[i - 1] < LeastStopGap)
                return false;
        }

        return true;
    }
}
