/*
 * Pushes file contents, folder entries and renames through to the disk, choosing between Windows
 * and Unix calls at run time. A durable replacement flushes the new file with File, renames it
 * with Move, and on Unix then needs Folder for the directory that holds the name. No state is
 * kept, and failed native calls become an IOException through Failure.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sambrola.Core;

/// <summary>The system's own calls that make data durable, with their errors as exceptions.</summary>
internal static partial class SystemFlush
{
    private const int ReadOnly = 0;

    public static void File(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Error 112 (0x70) here becomes HResult 0x80070070, which SaveTrouble counts as a full
            // disk; on Unix the bare number, such as 28, does the same.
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

        // A folder can be opened only for reading, which is enough for fsync.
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
            // The exception has already taken the error number when this runs, so closing cannot
            // change what is reported.
            close(descriptor);
        }
    }

    /// <summary>On Windows the rename is written through, since a folder cannot be flushed there.</summary>
    public static void Move(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            // The rename replaces the target in one step, but may not survive a power cut until
            // Folder has flushed the directory.
            System.IO.File.Move(from, to, overwrite: true);
            return;
        }

        // Without the first flag an existing target makes the call fail.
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
