using System.Text.Json;

namespace Qelt.Internal;

/// <summary>Says which networks the app uses, and which of their ads serve each format.</summary>
public sealed class AdsConfig
{
    private readonly INetworkConfigManager _networkManager;
    private readonly IAdConfigManager _adManager;

    private AdsConfig(ConfigNode root)
    {
        _networkManager = new NetworkConfigManager(root);
        _adManager = new AdConfigManager(_networkManager, root);
    }

    /// <summary>Reads and checks the whole document, without touching any network.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="KeyNotFoundException">A required key is missing.</exception>
    /// <exception cref="InvalidCastException">A value has the wrong type.</exception>
    public static AdsConfig Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var document = JsonDocument.Parse(text);
        return new AdsConfig(new ConfigNode(document.RootElement, "$"));
    }

    public Task Initialize() => _networkManager.Initialize();

    /// <summary>The format's ad, or a plain <see cref="NullAd"/> if it has no entry. Initialise first.</summary>
    public IAd CreateAd(AdFormat format) => _adManager.CreateAd(format);
}
