using System.Text;

namespace Sambrola.Core;

/// <summary>Writes the log to the data folder. The last run's log, or an overlong one, is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    private const long MaxBytes = 2 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private FileStream? _stream;

    public LogFile(DataFolder folder)
    {
        _path = folder.PathOf("sambrola.log");
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            _stream?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes($"{WallClock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        lock (_gate)
        {
            try
            {
                if (_stream is null || _stream.Position > MaxBytes)
                    _stream = StartNewFile();
                _stream.Write(line);
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // A full disk must not stop the game, and this is the one failure that the log cannot hold.
                Console.Error.WriteLine(entry);
            }
        }
    }

    private FileStream StartNewFile()
    {
        _stream?.Dispose();
        _stream = null;
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
        return new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
