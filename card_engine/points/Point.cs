/*
 * Builds a new point table on each call, and throws for a number that is none of the three modes.
 */
namespace engine.zandor;

/// <summary>Gives each mode its point table.</summary>
public static class Point
{
    public static IPoint Create(PointMode mode) => mode switch
    {
        PointMode.Score => new ScorePoint(),
        PointMode.Casino => new CasinoPoint(),
        PointMode.CountCard => new CountCardPoint(),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}
