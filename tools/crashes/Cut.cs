namespace Sambrola.Tools;

/// <summary>How a run of an act is cut at its chosen write.</summary>
public enum Cut
{
    /// <summary>The process is killed there: that write is left half done, and nothing after it is made.</summary>
    Kill,

    /// <summary>That write fails, and the rest succeed, while the game goes on.</summary>
    FailOnce,

    /// <summary>The disk fills there: every write of content from it on fails, until the run frees it.</summary>
    Fill,

    /// <summary>
    /// The power goes there: the disk keeps what was flushed, and of the changes since, each subset that a file system
    /// may keep. Also once the act is over, where all of it must be kept.
    /// </summary>
    Power,
}
