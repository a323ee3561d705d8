namespace engine;

/// <summary>The engine's constants, and the switches by which the game asks for a fixed deal.</summary>
public static class Config
{
    public const int MAX_CARDS_PER_PLAYER = 13;
    public const int NULL_PLAYER_INDEX = int.MaxValue;
    public const int BOTTOM_PLAYER_INDEX = 0;
    public const int DEFAULT_USER_INDEX = 0;

    private static readonly PerLaunch<bool> Demo = new();
    private static readonly PerLaunch<bool> FirstTime = new();
    private static readonly PerLaunch<string?> CustomCollection = new();
    private static readonly PerLaunch<int> InstantWinRate = new();

    /// <summary>While set, every deal gives the hands of the scripted demo.</summary>
    public static ref bool DemoPlay => ref Demo.Value;

    /// <summary>The next deal gives the user the first-launch tutorial hand, and clears this.</summary>
    public static ref bool FTUE => ref FirstTime.Value;

    /// <summary>Ranks such as "AAAA22" that the next deal gives the user; that deal clears this.</summary>
    public static ref string? Debug_CustomCollection => ref CustomCollection.Value;

    /// <summary>The chance in per cent that a deal gives the user the four twos.</summary>
    public static ref int Debug_InstantWinRate => ref InstantWinRate.Value;
}
