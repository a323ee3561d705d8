/*
 * Turns each platform query into a named bridge message and converts the reply to a C# type: plain
 * text for the density, JSON records for the view size and the connection test.
 */
using System.Globalization;

namespace Qelt.Internal;

/// <summary>Answers each platform query with one message over the bridge.</summary>
public sealed class PlatformImplNative(IMessageBridge bridge) : IPlatformImpl
{
    public bool IsApplicationInstalled(string applicationId) =>
        bridge.Ask("Platform_isApplicationInstalled", applicationId);

    public bool OpenApplication(string applicationId) => bridge.Ask("Platform_openApplication", applicationId);

    /// <summary>
    /// Parsed with the invariant culture, so that "2.75" gives the same number on a device whose
    /// locale writes a decimal comma.
    /// </summary>
    public float GetDensity() =>
        float.Parse(bridge.Call("Platform_getDensity"), NumberStyles.Float, CultureInfo.InvariantCulture);

    public (int Width, int Height) GetViewSize()
    {
        var (width, height) = BridgeJson.Read<ViewSizeResponse>(bridge.Call("Platform_getViewSize"));
        return (width, height);
    }

    public Task<bool> TestConnection(string hostName, float timeOut) =>
        bridge.AskAsync("Platform_testConnection", BridgeJson.Write(new TestConnectionRequest(hostName, timeOut)));

    private sealed record ViewSizeResponse(int width, int height);

    private sealed record TestConnectionRequest(string host_name, float time_out);
}
