namespace Sambrola.Tools;

/// <summary>What one run of an act left when it was cut at its <paramref name="Write"/>th write.</summary>
/// <param name="File">The file of that write.</param>
/// <param name="Wallet">The wallet of the records found, for the report.</param>
/// <param name="Offered">Whether the relaunch offered the act again.</param>
/// <param name="Outcomes">How many outcomes of a power cut left the same folder for the relaunch; 1 for other cuts.</param>
/// <param name="RelaunchWrite">
/// Where the power went a second time, at a write of the relaunch that found a journal: of its recovery, or of its
/// first commit, or once that was over.
/// </param>
public sealed record CrashPoint(
    Cut Cut, int Write, string File, RecordLedger Found, Ledger Wallet, bool? Claimed, bool Offered, Verdict Verdict,
    int Outcomes = 1, int? RelaunchWrite = null);
