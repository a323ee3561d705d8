namespace Sambrola.Tools;

/// <summary>A way in which a match ends for the user, as <see cref="MatchEnds"/> sets it up.</summary>
public enum Ending
{
    /// <summary>He goes out first, and in the Casino mode the others play on.</summary>
    Won,

    /// <summary>He goes out at once and freezes a seat that has played nothing.</summary>
    Froze,

    /// <summary>A seat goes out over his lead, and what he pays leaves him short of the next bet.</summary>
    Beaten,

    /// <summary>He wins a match of a Score series that goes on.</summary>
    SeriesGoesOn,

    /// <summary>His win takes him past the Score series' target.</summary>
    SeriesWon,

    /// <summary>His win takes another seat past the Score series' target.</summary>
    SeriesLost,

    /// <summary>He is dealt four twos.</summary>
    InstantWin,

    /// <summary>Another seat is dealt an instant win.</summary>
    InstantLoss,
}
