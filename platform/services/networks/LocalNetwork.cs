using System.Text.Json;

namespace Sambrola.Services;

/// <summary>What every ad network answers alike: its initialisation, its banners and the end of a unit.</summary>
internal abstract class LocalNetwork : TagSet
{
    private readonly Dictionary<string, AdUnit> _units = [];

    /// <param name="prefix">What the tags of its units begin with, before the format.</param>
    /// <param name="bannerSizes">By the numbers that the game asks for them.</param>
    protected LocalNetwork(NativeHost host, string name, string prefix, PixelSize[] bannerSizes)
        : base(host, operation => $"{name}Bridge{operation}")
    {
        Name = name;
        AnswerLater("Initialize", (message, reply) =>
        {
            Initialize(message);
            reply(true);
        });
        Answer("GetBannerAdSize", message => SizeOf(Payload.Read<int>(message)));
        Answer("CreateBannerAd", message =>
        {
            var (adId, adSize) = Payload.Read<BannerRequest>(message);
            return AddUnit(adId, () => new BannerUnit(host, name, $"{prefix}BannerAd", adId, SizeOf(adSize)));
        });
        Answer("DestroyAd", DestroyUnit);

        PixelSize SizeOf(int number) => bannerSizes.ElementAtOrDefault(number) ?? throw new JsonException();
    }

    protected string Name { get; }

    public override void Dispose()
    {
        foreach (var unit in _units.Values)
            unit.Dispose();
        base.Dispose();
    }

    protected virtual void Initialize(string message)
    {
    }

    protected bool AddUnit(string adId, Func<AdUnit> create) =>
        !_units.ContainsKey(adId) && _units.TryAdd(adId, create());

    private bool DestroyUnit(string adId)
    {
        _units.Remove(adId, out var unit);
        unit?.Dispose();
        return unit is not null;
    }

    private sealed record BannerRequest(string AdId, int AdSize);
}
