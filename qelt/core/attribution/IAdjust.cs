namespace Qelt;

/// <summary>The attribution plugin.</summary>
public interface IAdjust : IPlugin
{
    void Initialize(AdjustConfig config);
}
