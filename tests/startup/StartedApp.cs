using Sambrola.Services;
using Sambrola.Startup;

namespace Sambrola.Tests;

/// <summary>The real start-up with empty screens, and a record of what reaches the analytics journal.</summary>
internal sealed class StartedApp : HeadlessHost
{
    private const string Empty = "Empty";

    private static readonly GameSetup EmptyScreens = AppDelegate.Setup with
    {
        Scenes = new Dictionary<string, Func<Node>>(PreLoadAssets.Scenes)
        {
            [Empty] = () => new Node(),
            [Constant.SCENE_HOME] = () => new Node(),
            [Constant.SCENE_GAME] = () => new Node(),
        },
    };

    private readonly List<JournalEntry> _journal;

    private StartedApp(GameSetup setup, Action? prepare, List<JournalEntry> journal)
        : base(setup with { BeforeFirstScene = Recording(journal) + setup.BeforeFirstScene }, prepare: prepare) =>
        _journal = journal;

    /// <summary>Just after the two hooks, on the loading screen.</summary>
    public static StartedApp Loading(Action? prepare = null) => new(EmptyScreens, prepare, []);

    /// <summary>Just after the two hooks, on a scene that stays.</summary>
    public static StartedApp Starting(Action? prepare = null) =>
        new(EmptyScreens with { FirstScene = Empty }, prepare, []);

    /// <summary>With the services up, the ads loaded and nothing tracked yet.</summary>
    public static StartedApp Ready(Action? prepare = null)
    {
        var app = Starting(prepare);
        app.Run(4);
        app.TakeJournal();
        return app;
    }

    public static void PublishRemoteConfig(string json) =>
        File.WriteAllText(DataFolder.Current.PathOf(LocalRemoteConfig.FileName), json);

    /// <summary>The entries since the last call.</summary>
    public JournalEntry[] TakeJournal()
    {
        JournalEntry[] entries = [.. _journal];
        _journal.Clear();
        return entries;
    }

    /// <summary>The entries since the last call, as "name key=value ...", without their random ids.</summary>
    public string[] TakeTracked() => [.. TakeJournal().Select(Describe)];

    public static string Describe(JournalEntry entry) => entry.Name + string.Concat(
        entry.Parameters.Where(pair => pair.Key != TrackingParamsKey.ID).Select(pair => $" {pair.Key}={pair.Value}"));

    private static Action Recording(List<JournalEntry> journal) =>
        () => AnalyticsJournal.Current.Written += journal.Add;
}
