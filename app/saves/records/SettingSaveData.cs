using static Game.GameEvents.SettingsChangedEvent;

namespace Game;

/// <summary>The settings. Setting one tells the bus, changed or not, and leaves the saving to the caller.</summary>
public sealed class SettingSaveData : Savable
{
    private const int DefaultLoadingTime = 5;
    private const int MaxLoadingTime = 60;

    public int ScoreBettingLevel { get; set => SetBet(ref field, value, PointMode.Score); }
    public int CasinoBettingLevel { get; set => SetBet(ref field, value, PointMode.Casino); }
    public int CountCardBettingLevel { get; set => SetBet(ref field, value, PointMode.CountCard); }
    public int AvatarIndex { get; set => Set(ref field, value, WhatChange.Avatar); }
    public int TableIndex { get; set => Set(ref field, value, WhatChange.Table); }
    public int FrontCardStyleIndex { get; set => Set(ref field, value, WhatChange.FrontCard); }
    public int BackCardStyleIndex { get; set => Set(ref field, value, WhatChange.BackCard); }
    public int GameDifficulty { get; set => Set(ref field, value, WhatChange.Difficulty); } = 1;

    /// <summary>Load the table with <see cref="Localization.SetLanguage"/> first, so that listeners read it.</summary>
    public Language Language
    {
        get;
        set
        {
            field = value;
            Publish(new LanguageChangedEvent());
        }
    }

    public float SfxVolume { get; set => Set(ref field, value, WhatChange.SfxVolume, sender: this); } = 1;
    public float MusicVolume { get; set => Set(ref field, value, WhatChange.MusicVolume, sender: this); } = 1;

    /// <summary>The seconds that the loading screen waits.</summary>
    public int GameLoadingTime { get; set; } = DefaultLoadingTime;

    protected override void Repair()
    {
        ScoreBettingLevel = IndexOrFirst(ScoreBettingLevel, Constant.BETTING_SCORE_MODE.Length);
        CasinoBettingLevel = IndexOrFirst(CasinoBettingLevel, Constant.BETTING_CASINO_MODE.Length);
        CountCardBettingLevel = IndexOrFirst(CountCardBettingLevel, Constant.BETTING_COUNTCARD_MODE.Length);
        AvatarIndex = IndexOrFirst(AvatarIndex, Constant.TOTAL_AVATAR);
        TableIndex = IndexOrFirst(TableIndex, Constant.TOTAL_TABLE_BACKGROUND);
        FrontCardStyleIndex = IndexOrFirst(FrontCardStyleIndex, Constant.ATLAS_FRONT_CARD_STYLES.Length);
        BackCardStyleIndex = IndexOrFirst(BackCardStyleIndex, Constant.ATLAS_FRONT_CARD_STYLES.Length);
        if (!Enum.IsDefined(Language))
            Language = Language.Vi;

        // The saved time is its own default, so an endless one would hold every later launch on the loading screen.
        GameLoadingTime = LoadingTimeWithinLimit(GameLoadingTime);
    }

    /// <summary>The default in place of a time over the limit, and no wait in place of one below zero.</summary>
    public static int LoadingTimeWithinLimit(long seconds) =>
        seconds > MaxLoadingTime ? DefaultLoadingTime : (int)Math.Max(seconds, 0);

    private void SetBet(ref int level, int value, PointMode mode)
    {
        level = value;
        Publish(new BettingLevelChangedEvent(mode, value));
    }

    private void Set<T>(ref T setting, T value, WhatChange what, object? sender = null)
    {
        setting = value;
        Publish(new SettingsChangedEvent(what), sender);
    }
}
