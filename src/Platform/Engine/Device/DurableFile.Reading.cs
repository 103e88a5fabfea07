using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>What reading a file found. Only a file read whole that is not what it should be is damaged.</summary>
public enum FileState { Missing, Unreadable, Damaged, Whole }

/// <summary>A file as read: its value when whole, else why not.</summary>
public readonly record struct FileReading<T>(FileState State, T? Value, string Failure) where T : class;

public static partial class DurableFile
{
    private static readonly UTF8Encoding strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The whole of a regular file of at most <paramref name="limit"/> bytes. A read that fails is tried once more, since an
    /// error of the disk often passes; a file that is refused is not.
    /// </summary>
    /// <exception cref="FileRefusedException">It is not a regular file, or is longer than <paramref name="limit"/>.</exception>
    public static byte[] Read(string path, int limit)
    {
        try
        {
            return ReadOnce(path, limit);
        }
        catch (Exception exception) when (IsPassing(exception))
        {
            Log.Warning($"{path}: a read failed, and is tried again: {exception.Message}");
            return ReadOnce(path, limit);
        }
    }

    /// <exception cref="InvalidDataException">The file is not UTF-8 text.</exception>
    public static string ReadText(string path, int limit) => Decode(Read(path, limit));

    /// <summary>
    /// Reads a file and hands its text to <paramref name="parse"/>. A file that cannot be opened or read (denied, an I/O error, a
    /// folder, a pipe or a device in its place, or longer than <paramref name="limit"/>) is unreadable, and says nothing about
    /// what it holds; one that is not UTF-8, or that <paramref name="parse"/> refuses with a <see cref="JsonException"/> or an
    /// <see cref="InvalidDataException"/>, is damaged.
    /// </summary>
    public static FileReading<T> Inspect<T>(string path, int limit, Func<string, T> parse) where T : class
    {
        try
        {
            return Parse(Read(path, limit), parse);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(FileState.Missing, null, "");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return new(FileState.Unreadable, null, exception.Message);
        }
    }

    /// <inheritdoc cref="Inspect"/>
    public static FileReading<T> Parse<T>(byte[] bytes, Func<string, T> parse) where T : class
    {
        try
        {
            return new(FileState.Whole, parse(Decode(bytes)), "");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return new(FileState.Damaged, null, exception.Message);
        }
    }

    private static byte[] ReadOnce(string path, int limit)
    {
        Take(FileStep.Read, path);
        return RegularFile.Read(path, limit);
    }

    private static bool IsPassing(Exception exception) => exception.IsFileFailure()
        && exception is not (FileRefusedException or FileNotFoundException or DirectoryNotFoundException);

    /// <summary>Strictly: a byte that is not UTF-8 would otherwise become U+FFFD, and be saved back as if it had been written so.</summary>
    private static string Decode(byte[] bytes)
    {
        try
        {
            return strict.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException($"The text is not UTF-8 at byte {exception.Index}.", exception);
        }
    }
}
