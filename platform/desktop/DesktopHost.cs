using System.Runtime.InteropServices;
using Sambrola.Services;

namespace Sambrola.Desktop;

/// <summary>Runs a game in a window until the window is closed or the process is asked to end.</summary>
public sealed class DesktopHost
{
    private readonly Launch _launch;
    private readonly GameWindow _window;
    private readonly WindowInput _input;
    // For a test of the window, which tells from it that a still screen presents nothing.
    private readonly bool _logsFramesPresented = Environment.GetEnvironmentVariable("SAMBROLA_COUNT_FRAMES") == "1";
    private long _nextFramesLog;
    private volatile bool _quitRequested;

    private DesktopHost(Launch launch, GameWindow window)
    {
        (_launch, _window) = (launch, window);
        _input = new WindowInput(window, Stage.Current);
    }

    /// <summary>Gives the exit code: 0, or 1 after a line on the error stream that says why it could not start.</summary>
    public static int Run(string title, GameSetup game)
    {
        var dataRoot = DataFolder.DefaultRoot;
        try
        {
            using var launch = new Launch(TimeProvider.System, RandomSource.Unpredictable(), new DataFolder(dataRoot));
            using var window = new GameWindow(title);
            using var log = new LogFile(launch.Data);
            launch.Data.LogOpening();
            Log.Info($"Drawing with {window.SurfaceName}.");
            using var sound = SoundDevice.Open(AudioMixer.Current);
            Links.Opener = OpenLink;
            LocalNotifications.Current.Presenter = SystemNotifier.Show;
            new DesktopHost(launch, window).Play(game);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"{title}: {exception.Message}");
            ShowOnDesktop(title, Explained(game, exception, dataRoot));
            return 1;
        }
    }

    /// <summary>The refusal in the game's words where it has them, and else as the error stream has it.</summary>
    private static string Explained(GameSetup game, LaunchException refusal, string dataRoot)
    {
        try
        {
            return game.Explain?.Invoke(refusal, dataRoot) ?? refusal.Message;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"cannot put the reason in the game's words: {exception.Message}");
            return refusal.Message;
        }
    }

    /// <summary>
    /// Tells a player who started the game from a desktop, and would otherwise see nothing happen, why it did not
    /// start, and waits for them to close the box. Without a display the error stream alone says it.
    /// </summary>
    private static unsafe void ShowOnDesktop(string title, string message)
    {
        var mayHaveDisplay = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (!mayHaveDisplay)
            return;

        if (GameWindow.StartVideo())
        {
            var sentence = message[..1].ToUpperInvariant() + message[1..];
            if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(sentence), null))
                Console.Error.WriteLine($"{title}: cannot show this in a message box: {SDL_GetError()}");
        }

        SDL_Quit();
    }

    /// <summary>Breaks a text into lines at spaces, since the message box makes one line of each line it gets.</summary>
    private static string Wrap(string text, int width = 64)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= width)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }

    private static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    private void Play(GameSetup game)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit);

        var stage = Stage.Current;
        stage.PixelSize = _window.PixelSize;
        stage.Start(game);
        RunFrame(stage, seconds: 0);
        Log.Guard(game.AfterFirstPaint);

        var frameStart = _launch.Clock.GetTimestamp();
        while (!_quitRequested && !_input.CloseRequested)
        {
            var previous = frameStart;
            frameStart = _launch.Clock.GetTimestamp();
            RunFrame(stage, _launch.Clock.GetElapsedTime(previous, frameStart).TotalSeconds);
            LogFramesPresented(frameStart);
            TakeInputUntilNextFrame(frameStart);
        }

        stage.Quit();
        Log.Info("Closed.");
    }

    private void RunFrame(Stage stage, double seconds)
    {
        stage.PixelSize = _window.PixelSize;
        _launch.Loop.Step(seconds);
        _input.AfterFrame();
        Log.Guard(stage, _window.Paint);
    }

    /// <summary>Once a second, where <c>SAMBROLA_COUNT_FRAMES</c> is 1.</summary>
    private void LogFramesPresented(long now)
    {
        if (!_logsFramesPresented || now < _nextFramesLog)
            return;
        _nextFramesLog = now + _launch.Clock.TimestampFrequency;
        Log.Info($"Frames presented: {_window.FramesPresented}.");
    }

    private void TakeInputUntilNextFrame(long frameStart)
    {
        var frameMilliseconds = 1000.0 / _launch.Loop.TargetFrameRate;
        int left;
        do
        {
            left = (int)Math.Round(frameMilliseconds - _launch.Clock.GetElapsedTime(frameStart).TotalMilliseconds);
            _input.Take(waitMilliseconds: Math.Max(0, left));
        }
        while (left > 1);
    }

    private void RequestQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _quitRequested = true;
    }
}
