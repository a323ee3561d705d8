/*
 * Serves one interstitial and one rewarded ad for the whole network, so their calls and events
 * carry no ad id. The interstitial loads only when the game asks, and both outcomes are raised.
 * The rewarded ad is refilled on initialisation, on each stock query and after each show.
 */
namespace Sambrola.Services;

/// <summary>A network with one interstitial, loaded on request, and one rewarded ad that it keeps in stock.</summary>
internal sealed class IronSourceNetwork : LocalNetwork
{
    private readonly AdSupply _interstitial;
    private readonly AdSupply _rewarded;

    public IronSourceNetwork(NativeHost host)
        : base(host, "IronSource", prefix: "IronSource", [PixelSize.Banner, PixelSize.LargeBanner, PixelSize.Rectangle])
    {
        _interstitial = new AdSupply(host, Name);
        _rewarded = new AdSupply(host, Name);

        Answer("HasInterstitialAd", _ => _interstitial.IsLoaded);
        Accept("LoadInterstitialAd", _ => _interstitial.Load(OnInterstitialLoadEnded));
        Accept("ShowInterstitialAd", _ => Show(_interstitial, "Interstitial"));
        Answer("HasRewardedAd", _ =>
        {
            // A failed refill is not repeated on its own; the next query starts another.
            Restock();
            return _rewarded.IsLoaded;
        });
        Accept("ShowRewardedAd", _ =>
        {
            Show(_rewarded, "Rewarded");
            // Show empties the stock before it returns, even when it fails, so this call finds it
            // empty and starts a load.
            Restock();
        });
    }

    protected override void Initialize(string message) => Restock();

    private void Show(AdSupply supply, string format) => supply.Show(
        rewarded: supply == _rewarded,
        failed: error => Raise($"On{format}AdFailedToShow", error.ToJson()),
        clicked: () => Raise($"On{format}AdClicked"),
        closed: earned => Raise($"On{format}AdClosed", supply == _rewarded ? Payload.Write(earned) : ""));

    private void OnInterstitialLoadEnded(AdError? error)
    {
        if (error is null)
            Raise("OnInterstitialAdLoaded");
        else
            Raise("OnInterstitialAdFailedToLoad", error.ToJson());
    }

    private void Restock()
    {
        // Without this check, each query during a load would add another callback, and one fill
        // would raise the loaded event several times.
        if (_rewarded.IsLoaded || _rewarded.IsLoading)
            return;

        _rewarded.Load(error =>
        {
            if (error is null)
                Raise("OnRewardedAdLoaded");
        });
    }
}
