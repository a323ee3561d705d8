using System.Runtime.CompilerServices;

namespace Qelt;

/// <summary>Logs a message together with the place that it comes from.</summary>
[Service("QeltILogManager")]
public interface ILogManager : IService
{
    void Log(
        string message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0);
}
