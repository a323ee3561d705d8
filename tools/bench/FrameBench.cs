using System.Diagnostics;
using Sambrola.Startup;
using static Sambrola.Tools.Figures;
using Frames = System.Collections.Generic.List<Sambrola.Tools.FrameMeter.Frame>;

namespace Sambrola.Tools;

/// <summary>Measures the frames that a player meets in a freshly started game, and what long play does to memory.</summary>
internal static partial class FrameBench
{
    /// <summary>A frame that takes longer misses the game's 30 frames a second.</summary>
    private const double SlowMilliseconds = 1000.0 / 30;

    /// <param name="slowFrames">Whether to print each frame that misses, with what it spent its time on.</param>
    /// <param name="memory">Whether to play the 200 matches too.</param>
    public static int Run(Vector2 window, bool slowFrames, bool memory)
    {
        MeasureFrames(window, slowFrames);
        if (memory)
            MeasureMemory(window);
        return 0;
    }

    /// <summary>One visit, in which every screen is measured the first time that it shows, from the click on.</summary>
    private static void MeasureFrames(Vector2 window, bool slowFrames)
    {
        using var game = InstallRegular();
        using var meter = new FrameMeter(window, breakdowns: slowFrames);
        List<double> worst = [];
        void Scene(string name, Action play) => worst.Add(Report(name, meter.Measure(play)));

        Print("start.first_paint_ms", meter.Measure(() => game.Step())[0].Milliseconds);
        Print("start.warm_up_ms", WarmUp());
        game.RunUntil(() => game.All<SceneTransition>().Any(fade => fade.IsShowing));
        Scene("home", () =>
        {
            game.ReachHome();
            game.Run(8);
        });
        var idle = MeasureIdle("idle_home", game);
        Scene("shop", () => BrowseShop(game));
        Scene("reel", () => SpinReel(game));
        worst.Add(MeasureStillDialog(game, meter));
        Scene("deal", () =>
        {
            game.SitDown(PointMode.Casino);
            game.PlayUntilMyTurn();
        });
        var bare = MeasureTable(game, meter, window);
        idle = Math.Max(idle, MeasureIdle("idle_table", game));
        Scene("match", game.PlayToTheEnd);
        Scene("match_end", () =>
        {
            while (game.GoOnUntil<LuckyDraw>() is false)
                game.Dismiss();
        });
        Scene("lucky_draw", () => Draw(game));
        Scene("home_again", () =>
        {
            game.GoOnToNextDeal();
            game.LeaveTable();
            game.Run(2);
        });
        Print("frame.worst_p99_ms", worst.Max());
        Print("frame.worst_to_bare", worst.Max() / bare);
        Print("idle.cpu_to_one_thread", idle);
    }

    /// <summary>A player with every feature unlocked and the means to use them, on the loading screen.</summary>
    private static HeadlessGame InstallRegular() => HeadlessGame.Install(prepare: () =>
    {
        var player = Database.PlayerData;
        (player.Chip, player.Coin, player.Key, player.NickName) = (5_000_000, 340, 5, Constant.DEFAULT_NICK_NAME);
        Database.GamePlayData.CasinoModePlayedCount = 12;
        Database.TrackingSaveData.LaunchGameCount = 1;
        Database.TrackingSaveData.InstalledDateTime = WallClock.Now;
    });

    /// <summary>Waits for what the window's host begins after its first frame; the loading screen allows it five seconds.</summary>
    private static double WarmUp()
    {
        var watch = Stopwatch.StartNew();
        AppDelegate.Setup.AfterFirstPaint?.Invoke();
        FrameLoop.Current.Workers.WaitUntilIdle();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static bool GoOnUntil<T>(this HeadlessGame game) where T : Dialog
    {
        game.WaitThroughAds(() => Dialog.TopMost is RewardDialog or T);
        return Dialog.TopMost is T;
    }

    private static void BrowseShop(HeadlessGame game)
    {
        game.OpenShop();
        foreach (var tab in (string[])["coins", "chips", "keys", "cards"])
        {
            game.Run(1.5);
            game.ChooseShopTab(tab);
        }

        game.Dismiss();
    }

    private static void SpinReel(HeadlessGame game)
    {
        game.OpenSpinner();
        game.FlickReel();
        game.FinishSpin();
        game.Click(game.Spinner.closeButton);
        game.Run(1);
    }

    private static void Draw(HeadlessGame game)
    {
        var draw = game.WaitFor<LuckyDraw>();
        game.Run(5);
        game.Click(game.All<LuckyDrawCard>(draw).First());
        game.Run(3);
    }

    /// <summary>Measures a dialog that opens and closes, and how often a real window paints while it just stands.</summary>
    private static double MeasureStillDialog(HeadlessGame game, FrameMeter meter)
    {
        var frames = meter.Measure(() =>
        {
            game.OpenSettings();
            game.Run(1);
        });
        Print("dialog.painted_share", meter.Measure(() => game.Run(5)).Average(frame => frame.Changed ? 1 : 0));
        frames.AddRange(meter.Measure(game.Dismiss));
        return Report("settings", frames);
    }

    /// <summary>Table and yardstick take turns, so that whatever else the machine does slows both alike.</summary>
    /// <returns>The yardstick's typical frame.</returns>
    private static double MeasureTable(HeadlessGame game, FrameMeter meter, Vector2 window)
    {
        game.PlayAMove();
        game.PlayUntilMyTurn();
        game.Run(2);

        var yardstick = new BareFrame(window);
        Frames table = [];
        List<double> bare = [], floor = [];
        for (var round = 0; round < 300; round++)
        {
            table.AddRange(meter.Measure(() => game.Step()));
            bare.Add(yardstick.Draw(meter.Canvas, pileAskew: true));
            floor.Add(yardstick.Draw(meter.Canvas, pileAskew: false));
        }

        var milliseconds = table.Select(frame => frame.Milliseconds).Median();
        Print("frame.table_ms", milliseconds);
        Print("frame.bare_ms", bare.Median());
        Print("frame.ratio", milliseconds / bare.Median());
        Print("frame.ratio_to_floor", milliseconds / floor.Median());
        Print("frame.steady_bytes", table.Average(frame => frame.Bytes));
        return bare.Median();
    }

    /// <summary>Prints the typical frame, the 99th percentile and the longest, and gives that percentile.</summary>
    private static double Report(string scene, Frames frames)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Print($"{scene}.median_ms", times.Median());
        Print($"{scene}.p99_ms", times.Percentile(99));
        Print($"{scene}.max_ms", times.Max());
        for (var i = 0; i < frames.Count; i++)
        {
            if (frames[i] is { Milliseconds: > SlowMilliseconds, Costs: { } costs })
                Console.WriteLine($"  slow {scene} frame {i}: {frames[i].Milliseconds:0.0} ms: {costs}");
        }

        return times.Percentile(99);
    }
}
