using Qelt;

namespace Script.QeltServices;

/// <summary>The game's two remote values, with local defaults that hold until the remote ones are known.</summary>
public sealed class RemoteConfig
{
    public const string AD_CONFIG_KEY = "ads_remote_config";
    public const string GAME_LOADING_TIME = "game_loading_time";

    private const string DefaultAdConfigResource = "Data/sambrola_android";
    private const double WriteBackDelay = 1;

    private readonly IRemoteConfigManager remoteConfigManager = new FirebaseRemoteConfigManager(
        new DefaultDataManager(),
        new Dictionary<string, object>
        {
            [AD_CONFIG_KEY] = Resources.LoadText(DefaultAdConfigResource)
                ?? throw new LaunchException($"the resource {DefaultAdConfigResource} is missing"),
            [GAME_LOADING_TIME] = (long)Database.SettingSaveData.GameLoadingTime,
        });

    public async Task Init()
    {
        if (await remoteConfigManager.Initialize())
            WriteBackLoadingTime().Forget();
    }

    public string GetAdConfig() => remoteConfigManager.GetString(AD_CONFIG_KEY);

    /// <summary>The seconds that the loading screen stays up, within the limit that the saved time has.</summary>
    public int GetGameLoadingTime() =>
        SettingSaveData.LoadingTimeWithinLimit(remoteConfigManager.GetLong(GAME_LOADING_TIME));

    // The loading screen reads its time before a remote value can arrive, so the value serves the next launch.
    private async Task WriteBackLoadingTime()
    {
        await FrameTask.Delay(WriteBackDelay);
        var seconds = GetGameLoadingTime();
        if (seconds == Database.SettingSaveData.GameLoadingTime)
            return;

        Database.SettingSaveData.GameLoadingTime = seconds;
        Database.SettingSaveData.Save();
    }
}
