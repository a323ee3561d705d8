/*
 * Creates its items' ads in list order and adds them to one new multi-ad, so a nested waterfall
 * becomes a single item of its parent.
 */
namespace Qelt.Internal;

/// <summary>Several instances in order of priority.</summary>
public sealed class WaterfallInstanceConfig<TAd, TMultiAd>(IReadOnlyList<IAdInstanceConfig<TAd>> items)
    : IAdInstanceConfig<TAd>
    where TAd : IAd
    where TMultiAd : TAd, IMultiAd<TAd>, new()
{
    public TAd CreateAd(INetworkConfigManager manager)
    {
        var waterfall = new TMultiAd();
        foreach (var item in items)
            waterfall.AddItem(item.CreateAd(manager));
        return waterfall;
    }
}
