namespace Qelt;

/// <summary>How the show of a full-screen ad ended, or why it did not begin.</summary>
public enum AdResult
{
    Failed,

    /// <summary>A rewarded ad was closed without earning its reward.</summary>
    Canceled,

    /// <summary>The ad was shown and closed; a rewarded ad, with its reward.</summary>
    Completed,

    NotInitialized,
    NotConfigured,

    /// <summary>Another ad is showing, or the last one was too recent.</summary>
    Capped,

    NoInternet,
    NotLoaded,
}
