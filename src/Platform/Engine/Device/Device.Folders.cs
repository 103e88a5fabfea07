namespace Engine;

public static partial class Device
{
    /// <summary>
    /// Set when the data folder cannot be written: the run plays in memory and writes no file at all, so that what is on the disk
    /// is there as it was once the folder can be written again.
    /// </summary>
    public static bool InMemory { get; private set; }

    /// <summary>Makes the folders that the application writes in, and finds out whether it can.</summary>
    private static void PrepareFolders()
    {
        InMemory = false;
        var refusal = Setup.Unwritable ?? Prepared(PersistentFolder) ?? Prepared(LibraryFolder)
            ?? Writable(Setup.DataFolder) ?? Writable(PersistentFolder) ?? Writable(LibraryFolder);
        if (refusal is null) return;
        InMemory = true;
        Log.Warning($"The data folder {Setup.DataFolder} cannot be written ({refusal}): this run plays in memory, and saves nothing.");
    }

    /// <summary>
    /// Null once the folder stands, else why it cannot. A file or a link in its place may be something a person put there: it is
    /// set aside, never deleted.
    /// </summary>
    private static string? Prepared(string folder) => Twice(() =>
    {
        if (IsStranger(folder)) SetAsideStranger(folder);
        DurableFile.MakeFolder(folder);
    });

    private static string? Writable(string folder) => Twice(() => DurableFile.Probe(folder));

    /// <summary>
    /// Null once <paramref name="step"/> has worked, else why not. A failure that passes, as one failed look at the disk does, is
    /// tried once more.
    /// </summary>
    private static string? Twice(Action step)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                step();
                return null;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                if (attempt == 2) return exception.Message;
            }
        }
    }

    /// <summary>A plain file, or a link, that is no folder or leads to none.</summary>
    private static bool IsStranger(string folder) =>
        !Directory.Exists(folder) && (File.Exists(folder) || new FileInfo(folder).LinkTarget is not null);

    private static void SetAsideStranger(string folder)
    {
        try
        {
            Log.Warning($"{folder} is not a folder, and was set aside as {DurableFile.SetAside(folder)}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new IOException($"{folder} is not a folder, nor could it be set aside: {exception.Message}", exception);
        }
    }
}
