using System.Security.Cryptography;

namespace Game;

/// <summary>Keeps a save file that would not load from being lost when its record is next saved.</summary>
internal static class UnreadableSave
{
    public static void SetAside(string path, Exception reason)
    {
        string outcome;
        try
        {
            outcome = $"kept as {Path.GetFileName(DataFolder.IsFileFailure(reason) ? Rename(path) : Copy(path))}";
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            outcome = $"could not keep it: {exception.Message}";
        }

        Log.Warning($"{Path.GetFileName(path)} is unreadable ({reason.GetType().Name}); {outcome}");
    }

    /// <summary>The copy is named after its content, so meeting the same file again adds nothing.</summary>
    private static string Copy(string path)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)), 0, 4);
        var copy = $"{path}.{digest}.unreadable";
        File.Copy(path, copy, overwrite: true);
        return copy;
    }

    /// <summary>A file that cannot even be opened cannot be copied, but may still be moved out of the way.</summary>
    private static string Rename(string path)
    {
        var renamed = $"{path}.{WallClock.UtcNow.Ticks:x}.unreadable";
        File.Move(path, renamed);
        return renamed;
    }
}
