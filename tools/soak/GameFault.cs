using System.Diagnostics.CodeAnalysis;

namespace Sambrola.Tools;

/// <summary>The game has broken one of its promises to the player.</summary>
public sealed class GameFault(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, Func<string> otherwise)
    {
        if (!holds)
            throw new GameFault(otherwise());
    }
}
