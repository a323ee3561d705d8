/*
 * Plays 200 matches in one headless game and compares the live memory at the end with that after
 * match 10. A handler on the layout phase paints now and then while the matches run, so that
 * painting counts too. A growth of 1 means that nothing was added.
 */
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
        var frame = 0;
        Live settled = default;
        game.Stage.PixelSize = window;
        FrameLoop.Current.On(FramePhase.Layout, () =>
        {
            // Paints frames 0, 90, 180 and so on.
            if (frame++ % FramesPerPaint == 0)
                game.Stage.Paint(surface);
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
                // Changes the mode at each sitting: after match 8 the quotient is 1, so CountCard;
                // after 16 it is 2, so Casino.
                game.SitDown(match / MatchesPerSitting % 2 == 0 ? PointMode.Casino : PointMode.CountCard);
            }

            // Must be reached within the loop, as the growth figures divide by it.
            if (match == SettlingMatches)
                settled = Live.Now;
        }

        var last = Live.Now;
        Print("memory.objects_mb", last.Objects / 1e6);
        Print("memory.rasters_mb", last.Rasters / 1e6);
        Print("memory.objects_growth", (double)last.Objects / settled.Objects);
        Print("memory.growth", (double)(last.Objects + last.Rasters) / (settled.Objects + settled.Rasters));
    }

    /// <summary>The bytes of the objects that can still be reached, and of the sprites' pixels outside their heap.</summary>
    private readonly record struct Live(long Objects, long Rasters)
    {
        public static Live Now => new(GC.GetTotalMemory(forceFullCollection: true), Stage.Current.RasterBytes);
    }
}
