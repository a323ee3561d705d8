namespace Sambrola.Staging;

/// <summary>What a host needs to start a game: its scenes by name, the first of them, and the hooks around it.</summary>
/// <param name="AfterFirstPaint">Prepares for later frames. A host that does not paint every frame leaves it out.</param>
/// <param name="Explain">Tells the player, in the game's words, why it could not start in the given data folder.</param>
public sealed record GameSetup(
    IReadOnlyDictionary<string, Func<Node>> Scenes,
    string FirstScene,
    Action? BeforeFirstScene = null,
    Action? AfterFirstScene = null,
    Action? AfterFirstPaint = null,
    Func<LaunchException, string, string>? Explain = null);
