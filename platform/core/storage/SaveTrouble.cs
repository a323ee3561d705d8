namespace Sambrola.Core;

/// <summary>What keeps the data folder from saving, as the player is told it.</summary>
/// <param name="FileName">
/// The file in whose place a folder stands, for <see cref="SaveTroubleKind.FolderInTheWay"/>, or that would not load
/// and cannot be set aside, for <see cref="SaveTroubleKind.NotSetAside"/>.
/// </param>
/// <param name="Message">The system's own words, for the log and for <see cref="SaveTroubleKind.Other"/>.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, string? FileName, string Message)
{
    // The system's numbers for a full disk or quota: Linux, macOS, and Windows' two.
    private static readonly int[] FullDisk = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // Read-only file systems and refused access, where the runtime raises them as plain IO errors.
    private static readonly int[] Refused = [30, 13, 1, unchecked((int)0x80070005), unchecked((int)0x80070013)];

    /// <summary>Names what went wrong in a commit that touched these files.</summary>
    internal static SaveTrouble Of(Exception failure, DataFolder folder, IEnumerable<string> fileNames)
    {
        if (fileNames.FirstOrDefault(name => Directory.Exists(folder.PathOf(name))) is { } blocked)
            return new SaveTrouble(SaveTroubleKind.FolderInTheWay, blocked, failure.Message);
        if (fileNames.FirstOrDefault(folder.IsStillUnreadable) is { } damaged)
            return new SaveTrouble(SaveTroubleKind.NotSetAside, damaged, failure.Message);

        return failure switch
        {
            UnauthorizedAccessException => new SaveTrouble(SaveTroubleKind.NotWritable, null, failure.Message),
            IOException when FullDisk.Contains(failure.HResult) =>
                new SaveTrouble(SaveTroubleKind.DiskFull, null, failure.Message),
            IOException when Refused.Contains(failure.HResult) =>
                new SaveTrouble(SaveTroubleKind.NotWritable, null, failure.Message),
            _ => new SaveTrouble(SaveTroubleKind.Other, null, failure.Message),
        };
    }
}
