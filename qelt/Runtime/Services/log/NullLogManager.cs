using System.Runtime.CompilerServices;

namespace Qelt;

/// <summary>A log manager that reports to no backend, only to the game's log.</summary>
public sealed class NullLogManager : ILogManager
{
    private static readonly Action<string> Logger = Sambrola.Core.Log.Info;

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Log(
        string message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        // The path is the building machine's, so it may use either separator.
        var fileName = sourceFilePath[(sourceFilePath.LastIndexOfAny(['/', '\\']) + 1)..];
        var tail = message.Length == 0 ? memberName : $"{memberName}: {message}";
        Logger($"{fileName}:{sourceLineNumber}: {tail}");
    }
}
