namespace Sambrola.Tools;

/// <summary>What a crash point left: the act whole, the act absent, or something else.</summary>
public enum Verdict
{
    Whole,
    Absent,
    Lost,
    Doubled,
}
