namespace Qelt;

/// <summary>The callbacks of someone who watches an ad. Those left unset are skipped.</summary>
public sealed class AdObserver
{
    public Action? OnLoaded { get; set; }

    /// <summary>Called when a load ends, successfully or not.</summary>
    public Action<AdLoadResult>? OnLoadResult { get; set; }

    public Action? OnClicked { get; set; }
}
