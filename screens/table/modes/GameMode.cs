namespace Game.UI;

/// <summary>One visit to the table in one mode. It owns the engine's controller, the bet and the saved match.</summary>
public abstract partial class GameMode(PointMode pointMode) : IGameplayControl, ITrackedGameMode
{
    protected readonly EventDispatcher eventDispatcher = ServiceLocator.Require<EventDispatcher>();
    protected readonly ZandorController zandorController = new(pointMode);

    public PointMode GameModeType => pointMode;

    public int[] BettingLevels => Betting.GetBetLevels(pointMode, out _);

    /// <summary>The place of the bet in <see cref="BettingLevels"/>.</summary>
    public abstract int BettingIndex { get; set; }

    /// <summary>The bet of a match, in chips.</summary>
    public virtual int BettingValue => BettingLevels.Claim(BettingIndex);

    public abstract bool CanPlayNextMatch { get; }

    public abstract int MatchNo { get; }

    public bool HasSavedGame => Database.GameModeSaveData.HasSavedGame(pointMode);

    protected static GameScene Table => ServiceLocator.Require<GameScene>();

    /// <summary>Prepares a visit, which the table finds in the registry when its scene has loaded.</summary>
    public static void CreateGameModeFromData(PointMode pointMode, bool demo)
    {
        GameMode mode = pointMode switch
        {
            _ when demo => new DemoMode(),
            PointMode.Casino => new CasinoMode(OpeningLevel(pointMode)),
            PointMode.CountCard => new CountCardMode(OpeningLevel(pointMode)),
            PointMode.Score => new ScoreMode(ScoreModeChooseDialog.CurrentMaxPoint),
            _ => throw new ArgumentOutOfRangeException(nameof(pointMode), pointMode, null),
        };
        ControllerManager.instance.controller = mode.zandorController;
        Unregister();
        ServiceLocator.Register(mode.zandorController);
        ServiceLocator.Register(mode);
    }

    /// <summary>Starts the visit with fresh opponents and a fresh deal.</summary>
    public virtual void NewGame()
    {
        CountNextDeal();
        LoadPlayerAndAIGamblers(NewAIGamblerProfiles(Database.SettingSaveData.GameDifficulty));
        zandorController.NewGame();
    }

    public void NextGame()
    {
        CountNextDeal();
        zandorController.NextGame();
    }

    public virtual void ExitGameplay()
    {
        zandorController.Drop();
        Database.InOneCommit(() =>
        {
            LeaveDeal();
            Database.GameModeSaveData.PayOwedChips();
        });
        Unregister();
        StopListening();
        TweenManager.KillSequence(this);

        // A bet chosen for a deal that never came belongs to this table, not to whichever mode is played next.
        Betting.ClearTmpBettingIndex();
        if (zandorController.State is { Terminated: false })
            TrackHelper.TrackPlay(ResultKeys.Play.Quit, this);
    }

    public GameModeKeys ToGameModeKeys() => pointMode.ToGameModeKeys();

    /// <summary>What so many points are worth at this bet.</summary>
    public int ToChips(float points) => (int)(points * BettingValue);

    /// <summary>Adds a match that is being dealt to the statistics.</summary>
    protected abstract void CountMatch();

    /// <summary>A saved match goes on at the bet it was dealt for; a new one takes the level just chosen.</summary>
    private static int OpeningLevel(PointMode pointMode)
    {
        Betting.GetBetLevels(pointMode, out var saved);
        Betting.GetTmpBettingIndex(out var pending);
        return Database.GameModeSaveData.HasSavedGame(pointMode) ? saved : Math.Max(pending, 0);
    }

    private static void Unregister()
    {
        ServiceLocator.Unregister<ZandorController>();
        ServiceLocator.Unregister<GameMode>();
    }
}
