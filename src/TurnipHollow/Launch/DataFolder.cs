using Microsoft.Win32.SafeHandles;

namespace TurnipHollow.Launch;

/// <summary>
/// This launch's hold on its data folder. The system lets go of it when the process ends, however that happens. A folder that
/// cannot be written is no reason to refuse the game: it then plays in memory, and only another launch on the folder refuses it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly SafeFileHandle? hold;

    private DataFolder(string fullPath, string? unwritable, SafeFileHandle? hold) =>
        (FullPath, Unwritable, this.hold) = (fullPath, unwritable, hold);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TurnipHollow");

    public string FullPath { get; }

    /// <summary>Why nothing can be written in the folder, or null when it can.</summary>
    public string? Unwritable { get; }

    /// <summary>Makes the folder if need be, and keeps every other launch out of it.</summary>
    /// <exception cref="LaunchException">Another launch holds the folder, or the path is no path.</exception>
    public static DataFolder Claim(string path)
    {
        string folder;
        try
        {
            folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (Exception problem) when (problem is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new LaunchException($"'{path}' cannot be a data folder: {problem.Message}");
        }
        var unwritable = TwiceIfNeed(() => Directory.CreateDirectory(folder))
            // A lock file from an earlier launch opens even in a folder that has since become read-only.
            ?? TwiceIfNeed(() => File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose());
        var hold = LockFile.Take(Path.Combine(folder, "lock"), writable: unwritable is null, out var lockRefusal);
        return new(folder, unwritable ?? lockRefusal, hold);
    }

    public void Dispose() => hold?.Dispose();

    /// <summary>Null once <paramref name="step"/> has worked, at the first try or the second: one failed look at a disk may pass.</summary>
    private static string? TwiceIfNeed(Action step)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                step();
                return null;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                if (attempt == 2) return problem.Message;
            }
        }
    }
}
