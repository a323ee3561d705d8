namespace Sambrola.Tools;

/// <summary>What a cut run left: the act whole, the act absent, or something else.</summary>
public enum Verdict
{
    Whole,

    /// <summary>None of the act, and the game offers it again.</summary>
    Absent,

    /// <summary>None of the act, which a rule of the game never offers again: an offer in a dialog that is gone.</summary>
    OnceByRule,

    Lost,
    Doubled,
}
