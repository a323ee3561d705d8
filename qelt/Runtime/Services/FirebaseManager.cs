/*
 * Checks once that the local backend is installed and its dependencies are available. What is kept
 * is the task, not its result, so callers that come while the check runs await the same one, and a
 * check that failed is not repeated for later callers.
 */
namespace Qelt.Internal;

/// <summary>The readiness check that analytics and remote configuration share. It runs once.</summary>
public static class FirebaseManager
{
    private static readonly PerLaunch<Task<bool>?> Initializer = new();

    public static Task<bool> Initialize() => Initializer.Value ??= InitializeImpl();

    private static async Task<bool> InitializeImpl()
    {
        Log.Info("FirebaseManager: InitializeImpl");
        var app = LocalBackend.Current;
        // Thrown inside an async method, so it is stored in the shared task and reaches callers
        // when they await it.
        if (!app.IsInstalled)
            throw new ArgumentException("Cannot find Firebase.FirebaseApp");

        var status = await app.CheckAndFixDependenciesAsync();
        Log.Info($"FirebaseManager: CheckAndFixDependenciesAsync result = {status}");
        if (status == DependencyStatus.Available)
            return true;

        Log.Error("Could not resolve all Firebase dependencies");
        return false;
    }
}
