namespace TurnipHollow.Launch;

/// <summary>This launch's hold on its data folder. The system lets go of it when the process ends, however that happens.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string fullPath, FileStream hold) => (FullPath, this.hold) = (fullPath, hold);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TurnipHollow");

    public string FullPath { get; }

    /// <summary>Makes the folder if need be, and keeps every other launch out of it.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            // A lock file from an earlier launch opens even in a folder that has since become read-only.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new(folder, Lock(folder));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{path}': {problem.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            DurableFile.RemoveLink(path);
            return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Already running on the data folder '{folder}'.");
        }
    }
}
