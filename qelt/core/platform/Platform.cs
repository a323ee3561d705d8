namespace Qelt;

/// <summary>Questions about the device that only the native side can answer.</summary>
public static class Platform
{
    private static readonly PerLaunch<IPlatformImpl?> Current = new();

    private static IPlatformImpl Impl =>
        Current.Value ?? throw new InvalidOperationException("The plugins are not initialised.");

    public static bool IsApplicationInstalled(string applicationId) => Impl.IsApplicationInstalled(applicationId);

    public static bool OpenApplication(string applicationId) => Impl.OpenApplication(applicationId);

    /// <summary>Pixels per density-independent pixel.</summary>
    public static float GetDensity() => Impl.GetDensity();

    /// <summary>The native view's size in pixels.</summary>
    public static (int Width, int Height) GetViewSize() => Impl.GetViewSize();

    /// <summary>Whether a host can be reached. The native side answers within the time-out, in seconds.</summary>
    public static async Task<bool> TestConnection(string hostName, float timeOut) =>
        await Impl.TestConnection(hostName, timeOut);

    internal static void Initialize(IMessageBridge bridge) => Current.Value = new PlatformImplNative(bridge);
}
