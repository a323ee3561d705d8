namespace Sambrola.Staging;

/// <summary>Opens web pages and mail drafts in the player's own programs.</summary>
public static class Links
{
    private static readonly PerLaunch<Action<string>?> HostOpener = new();

    /// <summary>How the host opens an address.</summary>
    public static Action<string>? Opener
    {
        get => HostOpener.Value;
        set => HostOpener.Value = value;
    }

    /// <summary>Opens an https or mailto address; anything else is refused and logged.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto")
            Opener?.Invoke(uri.AbsoluteUri);
        else
            Log.Error($"Refused to open \"{address}\".");
    }
}
