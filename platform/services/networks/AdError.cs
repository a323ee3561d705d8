/*
 * Pairs each reason an ad can fail with a fixed code and message, written as JSON such as
 * {"code":3,"message":"No fill"} for failure events.
 */
namespace Sambrola.Services;

/// <summary>Why an ad did not load or show.</summary>
internal sealed record AdError(int Code, string Message)
{
    public static AdError CannotShow { get; } = new(1, "The ad could not be shown");
    public static AdError Offline { get; } = new(2, "No connection");
    public static AdError NoFill { get; } = new(3, "No fill");
    public static AdError NotLoaded { get; } = new(4, "No ad is loaded");

    public string ToJson() => Payload.Write(this);
}
