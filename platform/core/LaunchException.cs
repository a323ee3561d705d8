namespace Sambrola.Core;

/// <summary>The game cannot start on this machine; the message tells the player why.</summary>
public sealed class LaunchException(string message) : Exception(message);
