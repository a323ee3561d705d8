namespace Sambrola.Core;

/// <summary>The kinds of trouble that keep the data folder from saving, as the player is told them.</summary>
public enum SaveTroubleKind
{
    /// <summary>The disk or the user's quota is full.</summary>
    DiskFull,

    /// <summary>The folder, or the disk that holds it, refuses to be written.</summary>
    NotWritable,

    /// <summary>A folder stands where one of the files should be.</summary>
    FolderInTheWay,

    /// <summary>Anything else that the system reports.</summary>
    Other,

    /// <summary>A file that would not load cannot be set aside, so nothing may be saved in its place.</summary>
    NotSetAside,
}
