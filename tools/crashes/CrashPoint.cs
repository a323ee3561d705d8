namespace Sambrola.Tools;

/// <summary>What one run of an act left when the data folder stopped at its <paramref name="Write"/>th write.</summary>
/// <param name="File">The file of that write.</param>
public sealed record CrashPoint(int Write, string File, Ledger Found, bool? Claimed, Verdict Verdict);
