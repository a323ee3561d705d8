using SkiaSharp;
using static Sambrola.Tools.Figures;

namespace Sambrola.Tools;

internal static partial class FrameBench
{
    private const int Matches = 200;
    private const int SettlingMatches = 10;

    /// <summary>Going home and coming back is two switches, so this makes 50 of them.</summary>
    private const int MatchesPerSitting = 8;

    private const int FramesPerPaint = 90;

    private static void MeasureMemory(Vector2 window)
    {
        using var game = InstallRegular();
        using var surface = SKSurface.Create(new SKImageInfo((int)window.X, (int)window.Y));
        var (frame, settled) = (0, 0L);
        game.Stage.PixelSize = window;
        FrameLoop.Current.On(FramePhase.Layout, () =>
        {
            if (frame++ % FramesPerPaint == 0)
                game.Stage.Paint(surface.Canvas);
        });

        WarmUp();
        game.ReachHome();
        game.SitDown(PointMode.Casino);
        for (var match = 1; match <= Matches; match++)
        {
            game.PlayToTheEnd();
            game.GoOnToNextDeal();
            if (match % MatchesPerSitting == 0)
            {
                game.LeaveTable();
                game.SitDown(match / MatchesPerSitting % 2 == 0 ? PointMode.Casino : PointMode.CountCard);
            }

            if (match == SettlingMatches)
                settled = LiveBytes(game);
        }

        var last = LiveBytes(game);
        Print("memory.settled_mb", settled / 1e6);
        Print("memory.last_mb", last / 1e6);
        Print("memory.growth", (double)last / settled);
    }

    /// <summary>The objects that are still reachable, and the pixels of the sprites, which lie outside their heap.</summary>
    private static long LiveBytes(HeadlessGame game) => GC.GetTotalMemory(forceFullCollection: true) + game.Stage.RasterBytes;
}
