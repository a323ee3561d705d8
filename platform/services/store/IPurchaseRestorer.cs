namespace Sambrola.Services;

/// <summary>Delivers earlier purchases again, for the platforms on which a game has to ask for that.</summary>
public interface IPurchaseRestorer
{
    void RestorePurchases(Action<bool> onDone);
}
