using Sambrola.Services;
using Sambrola.Startup;

namespace Sambrola.Tools;

/// <summary>The real game on the headless host, and what a player does with it. Each feature adds its own file.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private HeadlessGame(int seed, Action? prepare, string? dataRoot = null)
        : base(AppDelegate.Setup, seed, prepare, dataRoot)
    {
    }

    /// <summary>The game on a data folder that outlives it, on its loading screen.</summary>
    /// <param name="prepare">Runs before the game starts, with the folder open and no record loaded.</param>
    public static HeadlessGame Open(string dataRoot, int seed = 1, Action? prepare = null) => new(seed, prepare, dataRoot);

    /// <summary>A fresh install, on its loading screen.</summary>
    /// <param name="prepare">Runs before the game starts, with the core records loaded; they are saved after it.</param>
    /// <param name="dataRoot">A data folder to keep, in place of a throw-away one.</param>
    public static HeadlessGame Install(
        int seed = 1, Language language = Language.Vi, Action? prepare = null, string? dataRoot = null) =>
        new(seed, () =>
        {
            Database.Init();
            Database.SettingSaveData.Language = language;
            prepare?.Invoke();
            Database.SaveAll();
        }, dataRoot);

    /// <summary>A returning player on the home screen, who has waved its launch dialogs away.</summary>
    /// <param name="matches">How many he has played, which unlocks the features.</param>
    /// <param name="prepare">As for <see cref="Install"/>.</param>
    /// <param name="dataRoot">As for <see cref="Install"/>.</param>
    public static new HeadlessGame Launch(
        long chips = 60_000,
        long coins = 40,
        long keys = 0,
        int matches = 0,
        bool vip = false,
        Language language = Language.Vi,
        int seed = 1,
        Action? prepare = null,
        string? dataRoot = null)
    {
        var game = Install(seed, language, () =>
        {
            var player = Database.PlayerData;
            (player.Chip, player.Coin, player.Key, player.NickName) = (chips, coins, keys, Constant.DEFAULT_NICK_NAME);
            Database.GamePlayData.CasinoModePlayedCount = matches;
            Database.TrackingSaveData.LaunchGameCount = 1;
            Database.TrackingSaveData.InstalledDateTime = WallClock.Now;
            prepare?.Invoke();
        }, dataRoot);
        if (vip)
            VipData.Data.SetActivateVip(true);
        game.ReachHome();
        return game;
    }

    /// <summary>Waits for the home screen and closes its launch dialogs, taking none of their gifts.</summary>
    public void ReachHome()
    {
        WaitForScene(Constant.SCENE_HOME);
        while (Dialog.TopMost != Stage.Scene)
            Dismiss();
    }

    /// <summary>Waits until a scene has loaded and the fade has lifted.</summary>
    public void WaitForScene(string name)
    {
        RunUntil(() => Stage.SceneName == name);
        Run(0.6);
    }

    /// <summary>Waits until a dialog is on top and has faded in.</summary>
    public T WaitFor<T>(double within = 60) where T : Dialog
    {
        RunUntil(() => Dialog.TopMost is T { IsShowing: true, Alpha: 1 }, within, $"{typeof(T).Name} on top");
        return (T)Dialog.TopMost!;
    }

    /// <summary>Clicks the top-most button whose caption is the text of a key.</summary>
    public void ClickText(string key) =>
        Click(ButtonSaying(key) ?? throw new InvalidOperationException($"No button says {key}."));

    /// <summary>Closes the top-most dialog by its cross, or else by a click outside, and lets the next one come.</summary>
    public void Dismiss()
    {
        var dialog = WaitFor<Dialog>();
        if (All<Button>(dialog).LastOrDefault(button => button.Name == "Close") is { } cross)
            Click(cross);
        else
            Click(Outside);
        RunUntil(() => !dialog.IsShowing, within: 5, $"{dialog.Name} closed");
        Run(Dialog.FADE_DURATION);
    }

    /// <summary>A list that grows by all that analytics is told from now on in this launch.</summary>
    public List<JournalEntry> RecordAnalytics()
    {
        List<JournalEntry> entries = [];
        AnalyticsJournal.Current.Written += entries.Add;
        return entries;
    }

    /// <summary>Lets wall time pass at once, as when the player is away.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Step();
    }
}
