namespace Qelt;

/// <summary>A full-screen ad whose every show fails.</summary>
public sealed class NullFullScreenAd : NullAd, IFullScreenAd
{
    public Task<AdResult> Show() => Task.FromResult(AdResult.Failed);
}
