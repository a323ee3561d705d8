using System.Text.Json.Serialization;

namespace Sambrola.Services;

/// <summary>Answers the questions about the device: the view is the stage, and no other app is installed.</summary>
internal sealed class PlatformQueries : TagSet
{
    public PlatformQueries(NativeHost host) : base(host, operation => $"Platform_{operation}")
    {
        Answer("isApplicationInstalled", _ => false);
        Answer("openApplication", _ => false);
        Answer("getDensity", _ => 1.0m);
        Answer("getViewSize", _ => PixelSize.View);

        // Nothing here needs a network, so the probe does not touch one.
        AnswerLater("testConnection", (request, reply) =>
        {
            Payload.Read<Probe>(request);
            reply(host.Script.IsOnline);
        });
    }

    private sealed record Probe(
        [property: JsonPropertyName("host_name")] string HostName,
        [property: JsonPropertyName("time_out")] float TimeOut);
}
