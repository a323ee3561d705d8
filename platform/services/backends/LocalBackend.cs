namespace Sambrola.Services;

/// <summary>Whether the backend's libraries can run on this device.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>The analytics and remote configuration backend. Left alone, it is ready at once.</summary>
public sealed class LocalBackend
{
    private static readonly PerLaunch<LocalBackend> Shared = new(() => new LocalBackend());

    public static LocalBackend Current => Shared.Value;

    public bool IsInstalled { get; set; } = true;
    public DependencyStatus Status { get; set; }
    public double CheckSeconds { get; set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (CheckSeconds > 0)
            await FrameTask.DelayUnscaled(CheckSeconds);
        return Status;
    }
}
