using Qelt;
using Sambrola.Services;

namespace Sambrola.Tests;

/// <summary>A launch with the plugin layer started, which records every call into the native plugin.</summary>
internal sealed class BridgeSpy : HeadlessLoop
{
    private readonly List<string> _calls = [];

    public BridgeSpy(bool startPlugins = true)
    {
        Native.Called += (tag, message) => _calls.Add($"{tag} {message}".TrimEnd());
        if (startPlugins)
            PluginManager.InitializePlugins();
    }

    public NativeHost Native => NativeHost.Current;
    public HostScript Script => Native.Script;

    public IEnumerable<string> LoggedAs(LogSeverity severity) =>
        Logged.Where(entry => entry.Severity == severity).Select(entry => entry.Message);

    /// <summary>The calls since the last look, each as its tag and message.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    /// <summary>Lets the native side raise an event, and waits for it to arrive.</summary>
    public void Raise(string tag, string message = "")
    {
        Native.Bridge.Send(tag, message);
        Step(2);
    }

    /// <summary>An initialised manager whose first loads are over; by default, of the shipped configuration.</summary>
    public DefaultAdsManager StartAds(string? config = null, IAnalyticsManager? analytics = null)
    {
        config ??= Resources.LoadText("Data/sambrola_android")!;
        var ads = analytics is null ? new DefaultAdsManager(config) : new DefaultAdsManager(config, analytics);
        Assert.True(Finish(ads.Initialize()));
        Run(1);
        return ads;
    }

    /// <summary>Shows an ad and closes it after so many seconds, if it appears at all.</summary>
    public (AdResult Result, string? Network) Watch(IFullScreenAd ad, double seconds = 0)
    {
        var show = ad.Show();
        RunUntil(() => show.IsCompleted || Native.Ads.Showing is not null, within: 2);
        var showing = Native.Ads.Showing;
        Run(seconds);
        showing?.Close();
        var result = Finish(show, within: 1);
        Run(0.1);
        return (result, showing?.Network);
    }
}
