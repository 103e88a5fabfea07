using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>A file that is not read: not a regular file, or longer than its reader takes.</summary>
public sealed class FileRefusedException(string message, bool tooLong) : IOException(message)
{
    /// <summary>A regular file, too long; else a pipe, a device or a socket, which holds no content of its own.</summary>
    public bool TooLong { get; } = tooLong;
}

/// <summary>
/// Reads a whole file, bounded by what the opened handle says and never by the path: a link may name one file and open another.
/// Only a regular file is read, and at most one byte past the limit, so that a named pipe never blocks the caller and a device
/// or a file that keeps growing never streams into memory.
/// </summary>
internal static partial class RegularFile
{
    // Linux's numbers, the same on every architecture that it runs this program on.
    private const int O_RDONLY = 0, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    private const int AT_EMPTY_PATH = 0x1000, STATX_TYPE = 0x1, STATX_SIZE = 0x200;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFDIR = 0x4000;
    private const int ENOENT = 2, EAGAIN = 11, EACCES = 13, ENOTDIR = 20;
    private const int LOCK_SH = 1, LOCK_NB = 4;

    /// <summary>The kernel's record of a file's status: its type and permissions at byte 28, its length at byte 40.</summary>
    private const int StatusBytes = 256, ModeAt = 28, LengthAt = 40;

    private const int FirstBuffer = 64 << 10;

    /// <exception cref="FileRefusedException">It is not a regular file, or is longer than <paramref name="limit"/>.</exception>
    public static byte[] Read(string path, int limit)
    {
        using var handle = Open(path, out var length);
        if (length > limit) throw TooLong(path, limit);
        return ReadAtMost(handle, path, (int)length, limit);
    }

    /// <summary>Reads until the end, growing the buffer only as far as one byte past the limit: the length may have changed.</summary>
    private static byte[] ReadAtMost(SafeFileHandle handle, string path, int length, int limit)
    {
        var buffer = new byte[Math.Min(Math.Max(length + 1, FirstBuffer), limit + 1)];
        var total = 0;
        for (int read; (read = RandomAccess.Read(handle, buffer.AsSpan(total), total)) > 0;)
        {
            total += read;
            if (total > limit) throw TooLong(path, limit);
            if (total == buffer.Length) Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, limit + 1L));
        }
        return buffer[..total];
    }

    private static SafeFileHandle Open(string path, out long length)
    {
        if (!OperatingSystem.IsLinux()) return OpenElsewhere(path, out length);
        var descriptor = SystemCall.Retried(() => open(path, O_RDONLY | O_NONBLOCK | O_CLOEXEC));
        if (descriptor < 0) throw Failure(path, Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            length = RegularLength(descriptor, path);
            ShareWithReaders(descriptor, path);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The length of the opened file, which must be a regular one.</summary>
    private static unsafe long RegularLength(int descriptor, string path)
    {
        var status = stackalloc byte[StatusBytes];
        if (SystemCall.Retried(() => statx(descriptor, "", AT_EMPTY_PATH, STATX_TYPE | STATX_SIZE, status)) < 0) throw Failure(path, Marshal.GetLastPInvokeError());
        var type = *(ushort*)(status + ModeAt) & S_IFMT;
        if (type == S_IFDIR) throw new UnauthorizedAccessException($"{path} is a folder, not a file.");
        if (type != S_IFREG) throw new FileRefusedException($"{path} is not a regular file, and is not read.", tooLong: false);
        return *(long*)(status + LengthAt);
    }

    /// <summary>
    /// Takes the shared lock that the runtime's own reads take, so that a file held by whoever opened it for themselves alone is
    /// refused as it is elsewhere. A file system without locks is read all the same.
    /// </summary>
    private static void ShareWithReaders(int descriptor, string path)
    {
        if (SystemCall.Retried(() => flock(descriptor, LOCK_SH | LOCK_NB)) == 0 || Marshal.GetLastPInvokeError() != EAGAIN) return;
        throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.");
    }

    /// <summary>Where the runtime's own checks are all there is: a special file there cannot be told before it is opened.</summary>
    private static SafeFileHandle OpenElsewhere(string path, out long length)
    {
        var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        length = RandomAccess.GetLength(handle);
        return handle;
    }

    private static FileRefusedException TooLong(string path, int limit) =>
        new($"{path} is longer than {limit} bytes, and is not read.", tooLong: true);

    /// <summary>The exception that the runtime's own reads throw for the same error, so that callers tell them apart as usual.</summary>
    private static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            ENOENT => new FileNotFoundException(message, path),
            ENOTDIR => new DirectoryNotFoundException(message),
            EACCES => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }


    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int descriptor, string path, int flags, int mask, byte* status);
}
