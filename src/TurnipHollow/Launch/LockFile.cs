using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TurnipHollow.Launch;

/// <summary>
/// The file whose lock keeps a second launch out of the data folder. Whatever is planted at its name is never waited on: it is
/// opened without blocking, and what is no plain file is set aside.
/// </summary>
internal static partial class LockFile
{
    // Linux's numbers.
    private const int O_RDONLY = 0, O_WRONLY = 1, O_CREAT = 0x40, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    private const int LOCK_EX = 2, LOCK_NB = 4;
    private const int ENOENT = 2, ENXIO = 6, EWOULDBLOCK = 11, EISDIR = 21;
    private const int ReadAndWriteByOwner = 0x1A4;

    /// <summary>
    /// Holds the lock. Null, with the reason, where the folder cannot be written and no lock file can be made there: a launch
    /// that writes nothing is no danger to another.
    /// </summary>
    /// <exception cref="LaunchException">Another launch holds the lock.</exception>
    public static SafeFileHandle? Take(string path, bool writable, out string? refusal)
    {
        refusal = null;
        if (!OperatingSystem.IsLinux()) return TakeElsewhere(path, writable);
        for (var attempt = 1; ; attempt++)
        {
            if (writable) DurableFile.RemoveLink(path);
            var (handle, error) = Open(path, writable);
            if (handle is not null && !IsPlainFile(handle)) (handle, error) = (null, ENXIO);
            if (handle is not null) return Locked(handle, path);
            if (error is ENXIO or EISDIR && writable && attempt == 1 && SetAside(path)) continue;
            if (error == ENOENT && !writable) return null;
            refusal = $"the lock file cannot be made: {Marshal.GetPInvokeErrorMessage(error)}";
            return null;
        }
    }

    private static (SafeFileHandle?, int) Open(string path, bool writable)
    {
        var flags = (writable ? O_WRONLY | O_CREAT : O_RDONLY) | O_NONBLOCK | O_CLOEXEC;
        var descriptor = SystemCall.Retried(() => open(path, flags, ReadAndWriteByOwner));
        return descriptor < 0 ? (null, Marshal.GetLastPInvokeError()) : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
    }

    /// <summary>A named pipe, a device or a folder cannot be sought in; a plain file can.</summary>
    private static bool IsPlainFile(SafeFileHandle handle)
    {
        try
        {
            using var probe = new FileStream(new SafeFileHandle(handle.DangerousGetHandle(), ownsHandle: false), FileAccess.Read, 0);
            if (probe.CanSeek) return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
        handle.Dispose();
        return false;
    }

    private static SafeFileHandle Locked(SafeFileHandle handle, string path)
    {
        var result = SystemCall.Retried(() => flock(handle.DangerousGetHandle().ToInt32(), LOCK_EX | LOCK_NB));
        if (result == 0 || Marshal.GetLastPInvokeError() != EWOULDBLOCK) return handle;
        handle.Dispose();
        throw new LaunchException($"Already running on the data folder '{Path.GetDirectoryName(path)}'.");
    }

    private static bool SetAside(string path)
    {
        try
        {
            Log.Warning($"{path} was no plain file, and was set aside as {DurableFile.SetAside(path)}.");
            return true;
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            return false;
        }
    }

    private static SafeFileHandle? TakeElsewhere(string path, bool writable)
    {
        try
        {
            var mode = writable ? FileMode.OpenOrCreate : FileMode.Open;
            return File.OpenHandle(path, mode, writable ? FileAccess.Write : FileAccess.Read, FileShare.None);
        }
        catch (FileNotFoundException) when (!writable)
        {
            return null;
        }
        catch (IOException)
        {
            throw new LaunchException($"Already running on the data folder '{Path.GetDirectoryName(path)}'.");
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
