using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Asks the system itself to put a file, or a folder's names, on the disk, and hears its answer: the runtime's own flush returns
/// as if all were well when the disk reports an error.
/// </summary>
internal static partial class DiskFlush
{
    // Linux's numbers.
    private const int O_RDONLY = 0, O_CLOEXEC = 0x80000;
    private const int EINVAL = 22, EROFS = 30, ENOTSUP = 95;

    private static volatile Func<string, int, int>? heard;

    /// <summary>
    /// For tests: hears the system's answer to each flush, with the path and the error number (0 for none), after the call has
    /// been made, and gives the answer to act on. So a test sees what a disk that fails does, through the very code that hears it.
    /// </summary>
    internal static Func<string, int, int>? Heard
    {
        get => heard;
        set => heard = value;
    }

    public static void File(FileStream file)
    {
        if (OperatingSystem.IsLinux()) Sync(file.SafeFileHandle, file.Name);
        else file.Flush(flushToDisk: true);
    }

    /// <summary>Keeps the renames made in <paramref name="folder"/> through a power cut. Elsewhere the file system keeps them itself.</summary>
    public static void Folder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var descriptor = SystemCall.Retried(() => open(folder, O_RDONLY | O_CLOEXEC));
        if (descriptor < 0) throw Failure($"Could not open {folder} to flush it", Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Sync(handle, folder);
    }

    private static void Sync(SafeFileHandle handle, string path)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var descriptor = (int)handle.DangerousGetHandle();
            var error = SystemCall.Retried(() => fsync(descriptor)) == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (heard is { } hearing) error = hearing(path, error);
            // A special file, or one on a read-only disk, has nothing to flush.
            if (error is not (0 or EINVAL or EROFS or ENOTSUP)) throw Failure($"Could not flush {path} to the disk", error);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    private static IOException Failure(string what, int error) => new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
