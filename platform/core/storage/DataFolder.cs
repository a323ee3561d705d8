namespace Sambrola.Core;

/// <summary>The folder that holds the player's data. One running copy of the game holds it at a time.</summary>
public sealed partial class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly List<SetAsideFile> _setAside = [];

    /// <param name="disk">What makes the changes, from the first: the launch's own recovery included.</param>
    /// <exception cref="LaunchException">The folder cannot be made or written, or another copy holds it.</exception>
    public DataFolder(string root, Disk? disk = null)
    {
        Root = Path.GetFullPath(root);
        Disk = disk ?? new Disk();
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new LaunchException(
                $"cannot create the data folder {Root}: {exception.Message}", "launch_no_folder", Root, exception.Message);
        }

        var probe = PathOf($".probe-{Environment.ProcessId}{DraftEnding}");
        try
        {
            // A folder that takes no new file would otherwise only show at the first save, as a lost record.
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The player knows the folder, not the file that tried it.
            var why = exception.Message.Replace(probe, Root, StringComparison.Ordinal);
            throw new LaunchException($"cannot write to the data folder {Root}: {why}", "launch_read_only", Root, why);
        }

        var lockPath = PathOf(".lock");
        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw WhyNotLocked(lockPath, exception);
        }

        Recover();
    }

    public static DataFolder Current => Launch.Current.Data;

    /// <summary><c>SAMBROLA_DATA_DIR</c>, or else the game's folder in the user's usual place for data.</summary>
    public static string DefaultRoot =>
        Environment.GetEnvironmentVariable("SAMBROLA_DATA_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Sambrola");

    public string Root { get; }

    /// <summary>The clock by which held changes are tried again. The launch gives it its own.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The files that this launch found unusable and put aside, in the order found.</summary>
    public IReadOnlyList<SetAsideFile> SetAside => _setAside;

    /// <summary>Hears of each file put aside, as it is.</summary>
    public event Action<SetAsideFile>? FileSetAside;

    /// <summary>Whether an exception is the file system saying no.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => _lock.Dispose();

    /// <summary>Another copy holds the lock only where the file is there, is a file, and may be written.</summary>
    private LaunchException WhyNotLocked(string lockPath, Exception exception) =>
        Directory.Exists(lockPath)
            ? new LaunchException(
                $"cannot take the data folder {Root}: a folder is in the way of its lock file {lockPath}",
                "launch_lock_in_the_way", Root, lockPath)
            : exception is UnauthorizedAccessException
                ? new LaunchException(
                    $"cannot write to the data folder {Root}: {exception.Message}",
                    "launch_read_only", Root, exception.Message)
                : new LaunchException(
                    $"cannot take the data folder {Root}; is another copy running? {exception.Message}",
                    "launch_taken", Root, exception.Message);
}
