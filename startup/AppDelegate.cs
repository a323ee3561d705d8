using engine.core;
using Qelt;

namespace Sambrola.Startup;

/// <summary>The game's entry: the two hooks around its first scene, which wire everything together.</summary>
public static partial class AppDelegate
{
    private const int TargetFrameRate = 30;

    /// <summary>What a host starts.</summary>
    public static GameSetup Setup { get; } = new(
        Startup.PreLoadAssets.Scenes,
        LoadingScene.SceneName,
        OnBeforeSceneLoadRuntimeMethod,
        OnAfterSceneLoadRuntimeMethod);

    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        PluginManager.InitializePlugins();
        FrameLoop.Current.TargetFrameRate = TargetFrameRate;
        Database.Init();
        Database.TrackingSaveData.LaunchGameCount++;
        Database.TrackingSaveData.Save();
        InitThirdParty();
        Localization.Init();
        Stage.Current.Translate = Localization.GetLocalizeString;
        ServiceLocator.Register(ControllerManager.instance.eventDispatcher);
    }

    public static void OnAfterSceneLoadRuntimeMethod()
    {
        Database.CreateSceneObject();
        PreLoadAssets();
        DailyQuestData.Init();
        Cocos2dxImport.Helper.ReadFromAndroidDevice();
    }
}
