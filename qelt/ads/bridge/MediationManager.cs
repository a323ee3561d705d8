namespace Qelt.Internal;

/// <summary>What the ad networks have in common.</summary>
public sealed class MediationManager
{
    private static readonly PerLaunch<MediationManager> Shared = new(() => new MediationManager());

    private MediationManager()
    {
    }

    public static MediationManager Instance => Shared.Value;

    /// <summary>The one full-screen show. Any network may end it, since one network can serve another's ad.</summary>
    public IAsyncHelper<AdResult> AdDisplayer { get; } = new AsyncHelper<AdResult>();
}
