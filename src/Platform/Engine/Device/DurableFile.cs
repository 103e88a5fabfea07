using System.Text;

namespace Engine;

/// <summary>Writes that survive a crash or a power cut. Text is UTF-8 without a byte-order mark.</summary>
public static class DurableFile
{
    /// <summary>Writes beside <paramref name="path"/>, then renames: the file holds the old content or the new, never a mixture.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var beside = path + ".new";
        try
        {
            WriteInPlace(beside, bytes);
            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(beside)) File.Delete(beside);
        }
    }

    /// <summary>Returns once the bytes are on the disk; for a caller that does its own renaming.</summary>
    public static void WriteInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Whether the disk or its permissions are to blame, and not the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
