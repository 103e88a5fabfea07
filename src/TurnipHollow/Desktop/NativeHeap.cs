using System.Runtime.InteropServices;

namespace TurnipHollow.Desktop;

/// <summary>The C library's heap, from which the pictures are taken.</summary>
internal static partial class NativeHeap
{
    private const int OwnMappingFrom = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>Left to itself, glibc keeps the memory of every sheet that was read and handed to the graphics card.</summary>
    public static void ReturnLargeBlocks()
    {
        if (RuntimeInformation.RuntimeIdentifier.StartsWith("linux-musl", StringComparison.Ordinal) || !OperatingSystem.IsLinux()) return;
        _ = SetOption(OwnMappingFrom, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
