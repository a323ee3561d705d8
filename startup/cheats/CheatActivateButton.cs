namespace Sambrola.Startup;

/// <summary>An invisible spot that opens the cheat console for testers once it has been tapped often enough.</summary>
public sealed class CheatActivateButton : Node
{
    public const int MAX_CLICK_COUNT = BuildSettings.CheatTapCount;

    private static readonly PerLaunch<bool> _cheated = new();

    private static readonly string[] RemovedCommands =
    [
        "logs.save", "prefs.delete", "prefs.float", "prefs.int", "prefs.string",
        "scene.load", "scene.loadasync", "scene.restart", "scene.unload", "time.scale",
    ];

    private int _clickedCount;

    public CheatActivateButton()
    {
        this.Sized(32).Pin(Anchor.BottomLeft);
        PointerClicked += _ =>
        {
            if (++_clickedCount >= MAX_CLICK_COUNT)
                EnableCheatMode();
        };
    }

    /// <summary>Opens the console with the game's commands, and shows the frame time, until the game ends.</summary>
    public void EnableCheatMode()
    {
        if (_cheated.Value)
            return;
        _cheated.Value = true;

        var console = Stage.Keep(new DebugConsole(), Layer.Debug);
        console.ShowLogWindow();
        foreach (var name in RemovedCommands)
            console.Commands.Remove(name);
        CheatCommands.AddTo(console.Commands);
        Stage.Keep(new ShowFPS(), Layer.Debug);
    }

    protected override void OnCreate() => this.RegisterService();
}
