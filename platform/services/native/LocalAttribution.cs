namespace Sambrola.Services;

/// <summary>The attribution service: its start is noted in the journal, without the token.</summary>
internal sealed class LocalAttribution : TagSet
{
    public LocalAttribution(NativeHost host) : base(host, operation => $"AdjustBridge{operation}") =>
        Accept("Initialize", message => Start(Payload.Read<Settings>(message)));

    private static void Start(Settings settings) => AnalyticsJournal.Current.Write(
        "attribution", "initialize", [new("environment", settings.Environment == 1 ? "production" : "sandbox")]);

    private sealed record Settings(int Environment);
}
