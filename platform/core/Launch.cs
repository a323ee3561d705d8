namespace Sambrola.Core;

/// <summary>One run of the game: the outside world it was given, its frame loop and all "process-wide" state.</summary>
/// <remarks>
/// The launch follows the code that created it into tasks and worker threads, so several can run side by side
/// in one process, as the tests do, and a relaunch starts from nothing.
/// </remarks>
public sealed class Launch : IDisposable
{
    private static readonly AsyncLocal<Launch?> Ambient = new();

    /// <summary>Begins a launch whose main thread is the calling thread.</summary>
    public Launch(TimeProvider clock, RandomSource random, DataFolder data)
    {
        Clock = clock;
        Random = random;
        Data = data;
        data.Clock = clock;
        Ambient.Value = this;
        Loop = new FrameLoop(data);
    }

    public static Launch Current => Ambient.Value ?? throw new InvalidOperationException("The game is not running.");

    public TimeProvider Clock { get; }
    public RandomSource Random { get; set; }
    public DataFolder Data { get; }
    public FrameLoop Loop { get; }

    internal object?[] Slots { get; } = new object?[256];

    public void Dispose()
    {
        Loop.Dispose();
        Data.Dispose();
        if (Ambient.Value == this)
            Ambient.Value = null;
    }
}
