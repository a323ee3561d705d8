namespace Sambrola.Services;

/// <summary>How the native plugin's world behaves. Left alone, everything works and is quick.</summary>
/// <remarks>Networks go by their plugin names: "AdMob", "FacebookAds", "IronSource", "UnityAds".</remarks>
public sealed class HostScript
{
    /// <summary>Offline, the connection probe answers false and every load fails.</summary>
    public bool IsOnline { get; set; } = true;

    public double LoadSeconds { get; set; } = 0.05;

    /// <summary>The networks whose loads fail.</summary>
    public HashSet<string> NoFill { get; } = [];

    /// <summary>The networks whose full-screen ads load, but fail to show.</summary>
    public HashSet<string> FailsToShow { get; } = [];

    /// <summary>Tags that are answered with this text and nothing else; an asynchronous one never calls back.</summary>
    public Dictionary<string, string> Replies { get; } = [];
}
