using Qelt;

namespace Script.QeltServices;

/// <summary>A log service that never becomes ready and drops every line.</summary>
public sealed class FirebaseLog : ILogManager
{
    public Task<bool> Initialize() => Task.FromResult(false);

    public void Log(string message, string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0)
    {
    }

    public void Destroy()
    {
    }
}
