namespace Sambrola.Staging;

/// <summary>What a host needs to start a game: its scenes by name, the first of them, and the hooks around it.</summary>
public sealed record GameSetup(
    IReadOnlyDictionary<string, Func<Node>> Scenes,
    string FirstScene,
    Action? BeforeFirstScene = null,
    Action? AfterFirstScene = null);
