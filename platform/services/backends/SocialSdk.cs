namespace Sambrola.Services;

/// <summary>The social network's SDK: the app's activation goes to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class SocialSdk
{
    private static readonly PerLaunch<SocialSdk> Shared = new(() => new SocialSdk());

    public static SocialSdk Current => Shared.Value;

    public bool IsInitialized { get; private set; }

    /// <summary>Calls back on the main thread in the next frame.</summary>
    public void Initialize(Action onComplete) => FrameLoop.Current.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp()
    {
        if (IsInitialized)
            AnalyticsJournal.Current.Write("social", "activate_app", []);
        else
            Log.Warning("The social SDK was asked to activate the app before it was initialised.");
    }
}
