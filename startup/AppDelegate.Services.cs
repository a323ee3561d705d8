using Qelt;
using Sambrola.Services;

namespace Sambrola.Startup;

public static partial class AppDelegate
{
    /// <summary>Registers the services and starts them in the background. Nothing waits for them.</summary>
    public static void InitThirdParty()
    {
        var remoteConfig = Register(new RemoteConfig());
        var ads = Register(new ManagerAdmob());
        var analytics = Register(new ManagerFirebase());
        Register(new ManagerIAP());
        InitServices(analytics, remoteConfig, ads).Forget();
    }

    public static async Task InitAdjust()
    {
        PluginManager.CreatePlugin<IAdjust>().Initialize(new AdjustConfig()
            .SetToken(BuildSettings.AttributionToken)
            .SetEnvironment(AdjustEnvironment.Production));
        await FrameTask.NextFrame();
    }

    // A step that throws ends the chain, and the game goes on without the services after it.
    private static async Task InitServices(ManagerFirebase analytics, RemoteConfig remoteConfig, ManagerAdmob ads)
    {
        await analytics.Init();
        await remoteConfig.Init();
        await ads.Init(remoteConfig.GetAdConfig());
        InitAdjust().Forget();
        SocialSdk.Current.Initialize(SocialSdk.Current.ActivateApp);
    }

    private static T Register<T>(T service) where T : class
    {
        ServiceLocator.Register(service);
        return service;
    }
}
