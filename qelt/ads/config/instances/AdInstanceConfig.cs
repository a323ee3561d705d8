/*
 * Turns an "instance" node into a tree of configs by recursion: arrays become waterfalls, other
 * nodes single ad units.
 */
namespace Qelt.Internal;

/// <summary>Reads an "instance": an array is a waterfall, which may hold further waterfalls.</summary>
public static class AdInstanceConfig<TAd> where TAd : class, IAd
{
    public static IAdInstanceConfig<TAd> Parse<TMultiAd>(AdFormat format, ConfigNode node)
        where TMultiAd : TAd, IMultiAd<TAd>, new()
    {
        if (node.IsArray)
        {
            var items = node.AsArray().Select(item => Parse<TMultiAd>(format, item));
            // The spread runs the lazy query now, so a bad nested item fails during parsing, while
            // the JSON document is still open.
            return new WaterfallInstanceConfig<TAd, TMultiAd>([.. items]);
        }

        var network = AdsConfigUtils.ParseNetwork(node["network"].AsText());
        return new SingleInstanceConfig<TAd>(format, network, node.Optional("id")?.AsText() ?? "");
    }
}
