using System.Text;

namespace Engine;

/// <summary>One step of a file's way to the disk or back.</summary>
public enum FileStep { Create, Write, Flush, Rename, Replace, Delete, Read }

/// <summary>
/// Writes that survive a crash or a power cut, and the other steps that durable files take. Text is UTF-8 without a byte-order
/// mark. Every step can be made to fail by a test.
/// </summary>
public static class DurableFile
{
    private static volatile Action<FileStep, string>? fault;

    /// <summary>For tests: runs before each step, on the thread that takes it, with the path. What it throws, the step throws.</summary>
    public static Action<FileStep, string>? Fault
    {
        get => fault;
        set => fault = value;
    }

    /// <summary>Writes beside <paramref name="path"/>, then renames: the file holds the old content or the new, never a mixture.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var beside = path + ".new";
        try
        {
            WriteInPlace(beside, bytes);
            Rename(beside, path);
        }
        finally
        {
            if (File.Exists(beside)) Delete(beside);
        }
    }

    /// <summary>Returns once the bytes are on the disk; for a caller that does its own renaming.</summary>
    public static void WriteInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        Take(FileStep.Create, path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        // A write that fails part way leaves part of the text, as a full disk does.
        var half = bytes.Length / 2;
        file.Write(bytes[..half]);
        Take(FileStep.Write, path);
        file.Write(bytes[half..]);
        Take(FileStep.Flush, path);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="target"/> in one step.</summary>
    public static void Rename(string source, string target) => Move(FileStep.Rename, source, target);

    /// <summary>As <see cref="Rename"/>, for the step that makes a new version current.</summary>
    public static void Replace(string source, string target) => Move(FileStep.Replace, source, target);

    public static void Delete(string path)
    {
        Take(FileStep.Delete, path);
        File.Delete(path);
    }

    public static byte[] Read(string path)
    {
        Take(FileStep.Read, path);
        return File.ReadAllBytes(path);
    }

    public static string ReadText(string path)
    {
        Take(FileStep.Read, path);
        return File.ReadAllText(path);
    }

    /// <summary>Renames a file that cannot be used to a name of its own beside it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Take(FileStep.Rename, aside);
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>Whether the disk or its permissions are to blame, and not the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Move(FileStep step, string source, string target)
    {
        Take(step, target);
        File.Move(source, target, overwrite: true);
    }

    private static void Take(FileStep step, string path) => fault?.Invoke(step, path);
}
