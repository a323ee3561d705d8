using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sambrola.Core;

/// <summary>Every change that the data folder makes to its files, one call a write. A run swaps it to fail at one.</summary>
/// <remarks>
/// A flush goes to the system itself: the runtime's own flush reports success even where the disk said that it could
/// not keep the data, and a commit must not swap in a draft that the disk has not kept.
/// </remarks>
/// <param name="flushes">Whether a flush reaches the system. Only a disk of a throw-away folder skips them.</param>
public class Disk(bool flushes = true)
{
    /// <summary>Creates or replaces a file, and when asked to, waits until the disk holds its content.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        if (flush && flushes)
            SystemFlush.File(stream.SafeFileHandle, path);
    }

    public virtual void Append(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Write(content);
    }

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    public virtual void Move(string from, string to) => SystemFlush.Move(from, to);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Moves a folder that stands where a file should be out of its way.</summary>
    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>Waits until the disk holds the folder's names as they are: those made, changed and removed.</summary>
    /// <remarks>Where the system keeps each rename on its way already (Windows), there is nothing to wait for.</remarks>
    public virtual void FlushFolder(string folder)
    {
        if (flushes)
            SystemFlush.Folder(folder);
    }
}

/// <summary>The system's own calls that make data durable, with their errors as exceptions.</summary>
internal static partial class SystemFlush
{
    private const int ReadOnly = 0;

    public static void File(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!FlushFileBuffers(handle))
                throw Failure(path, Marshal.GetLastPInvokeError());
        }
        else if (fsync(handle.DangerousGetHandle().ToInt32()) != 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
    }

    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = open(path, ReadOnly);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        try
        {
            if (fsync(descriptor) != 0)
                throw Failure(path, Marshal.GetLastPInvokeError());
        }
        finally
        {
            close(descriptor);
        }
    }

    /// <summary>On Windows the rename is written through, since a folder cannot be flushed there.</summary>
    public static void Move(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            System.IO.File.Move(from, to, overwrite: true);
            return;
        }

        const uint replaceExisting = 0x1, writeThrough = 0x8;
        if (!MoveFileExW(from, to, replaceExisting | writeThrough))
            throw Failure(to, Marshal.GetLastPInvokeError());
    }

    /// <summary>An error as the runtime would raise it: its number is the exception's HResult on Unix.</summary>
    private static IOException Failure(string path, int error) =>
        new($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'",
            OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | error : error);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, uint flags);
}
