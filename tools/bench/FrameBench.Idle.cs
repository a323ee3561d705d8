using static Sambrola.Tools.Figures;

namespace Sambrola.Tools;

internal static partial class FrameBench
{
    private const int IdleRounds = 8;
    private const int IdleFramesPerRound = 30;

    /// <summary>
    /// Measures the processor time, over all threads, that a screen's small steady changes take a frame: painted as the
    /// window paints them, and with all painting kept to one thread, in turns, so that the machine's load meets both.
    /// </summary>
    /// <returns>How many times the time on one thread the time as painted is.</returns>
    private static double MeasureIdle(string scene, HeadlessGame game)
    {
        double asPainted = 0, alone = 0;
        for (var round = 0; round < IdleRounds; round++)
        {
            foreach (var isAlone in (bool[])[false, true])
            {
                Stage.PaintsAlone = isAlone;
                var start = Environment.CpuUsage.TotalTime;
                for (var frame = 0; frame < IdleFramesPerRound; frame++)
                    game.Step();
                var milliseconds = (Environment.CpuUsage.TotalTime - start).TotalMilliseconds;
                (isAlone ? ref alone : ref asPainted) += milliseconds;
            }
        }

        Stage.PaintsAlone = false;
        Print($"{scene}.cpu_ms", asPainted / (IdleRounds * IdleFramesPerRound));
        Print($"{scene}.one_thread_cpu_ms", alone / (IdleRounds * IdleFramesPerRound));
        return asPainted / alone;
    }
}
