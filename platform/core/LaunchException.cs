namespace Sambrola.Core;

/// <summary>The game cannot start on this machine; the message tells the player why.</summary>
/// <remarks>
/// The message is English, for the error stream and the log. The same is told in the player's language by
/// <see cref="TextKey"/>, the key of a text whose numbered placeholders take <see cref="Values"/>: the data folder
/// first, where there is one.
/// </remarks>
public sealed class LaunchException : Exception
{
    /// <summary>The key of the text that says only that the game could not start, with the message as its detail.</summary>
    public const string Unexplained = "launch_refused";

    /// <summary>A refusal with no text of its own: the player reads the message as the detail of a general one.</summary>
    public LaunchException(string message) : this(message, Unexplained, message)
    {
    }

    public LaunchException(string message, string textKey, params string[] values) : base(message) =>
        (TextKey, Values) = (textKey, values);

    public string TextKey { get; }

    public IReadOnlyList<string> Values { get; }
}
