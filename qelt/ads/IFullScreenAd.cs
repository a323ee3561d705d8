namespace Qelt;

/// <summary>An ad that covers the view until it is closed.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>Completes when the ad has closed or the show was refused.</summary>
    Task<AdResult> Show();
}
