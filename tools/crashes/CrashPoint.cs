namespace Sambrola.Tools;

/// <summary>What one run of an act left when it was cut at its <paramref name="Write"/>th write.</summary>
/// <param name="File">The file of that write.</param>
/// <param name="Wallet">The wallet of the records found, for the report.</param>
/// <param name="Offered">Whether the relaunch offered the act again.</param>
/// <param name="Outcomes">How many outcomes of a power cut left the same folder for the relaunch; 1 for other cuts.</param>
public sealed record CrashPoint(
    Cut Cut, int Write, string File, RecordLedger Found, Ledger Wallet, bool? Claimed, bool Offered, Verdict Verdict,
    int Outcomes = 1);
