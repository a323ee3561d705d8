namespace Game;

/// <summary>The six core save records.</summary>
public static partial class Database
{
    private static readonly PerLaunch<Records?> Loaded = new();

    public static TrackingSaveData TrackingSaveData => Current.Tracking;
    public static PlayerData PlayerData => Current.Player;
    public static SettingSaveData SettingSaveData => Current.Settings;
    public static GamePlayData GamePlayData => Current.GamePlay;
    public static GameModeSaveData GameModeSaveData => Current.GameModes;
    public static ShopSaveData ShopSaveData => Current.Shop;

    private static Records Current => Loaded.Value ?? throw new InvalidOperationException("Call Database.Init first.");

    /// <summary>Creates the records and loads each from its file. Call it before anything reads one.</summary>
    public static void Init()
    {
        Loaded.Value = new Records();
        foreach (var record in Current.InOrder)
            record.Load();
        InOneCommit(GameModeSaveData.PayOwedChips);
    }

    public static void SaveAll() => InOneCommit(() =>
    {
        foreach (var record in Current.InOrder)
            record.Save();
    });

    /// <summary>Makes the changes of one act of the player's: after a crash, all of them are on disk or none.</summary>
    /// <remarks>A frame commits all that it saves as one already; this is for acts outside a frame.</remarks>
    /// <returns>Whether they are on disk, or held for the commit of the frame or act around this one.</returns>
    public static bool InOneCommit(Action act) => DataFolder.Current.InOneCommit(act);

    private sealed class Records
    {
        public TrackingSaveData Tracking { get; } = new();
        public PlayerData Player { get; } = new();
        public SettingSaveData Settings { get; } = new();
        public GamePlayData GamePlay { get; } = new();
        public GameModeSaveData GameModes { get; } = new();
        public ShopSaveData Shop { get; } = new();

        public Savable[] InOrder => [Tracking, Player, Settings, GamePlay, GameModes, Shop];
    }
}
