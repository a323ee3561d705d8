using engine.core;
using Qelt;

namespace Sambrola.Startup;

/// <summary>The game's entry: the two hooks around its first scene, which wire everything together.</summary>
public static partial class AppDelegate
{
    private const int TargetFrameRate = 30;

    private static readonly TimeSpan ComebackDelay = TimeSpan.FromHours(48);

    /// <summary>What a host starts.</summary>
    public static GameSetup Setup { get; } = new(
        Startup.PreLoadAssets.Scenes,
        LoadingScene.SceneName,
        OnBeforeSceneLoadRuntimeMethod,
        OnAfterSceneLoadRuntimeMethod,
        WarmUp,
        RefusalText.Of);

    /// <summary>Makes ahead, while the loading screen shows, what the first showing of each screen would wait for.</summary>
    public static void WarmUp()
    {
        CodeWarmUp.Start();
        ArtWarmUp.Start();
    }

    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        // First, so that the player hears of the very first saves' failures too.
        SaveNotices.Watch(DataFolder.Current);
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
        // It counts the lost matches, so it cannot wait until it is first shown.
        ServiceLocator.Require<GiftEncourage>();
        DailyQuestData.Init();
        InitNotifications();
        Cocos2dxImport.Helper.ReadFromAndroidDevice();
        TrackEngagementHelper.TrackAppOpenRepeatedCount();
    }

    /// <summary>Queues the reminder to come back, in the language of this moment.</summary>
    public static void InitNotifications() =>
        ServiceLocator.Require<PhoneNotification>().PushMessage(new Message(ComebackDelay,
        [
            Localization.GetLocalizeString("comeback_gift_notification_1"),
            Localization.GetLocalizeString("comeback_gift_notification_2"),
        ]));
}
