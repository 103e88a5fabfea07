using Orbano.Logging;

namespace Orbano.SavedDataManager;

/// <summary>The files that make up the application's saved state, in the persistent-data folder or in a copy of it.</summary>
internal static class SavedState
{
    private static readonly string[] files_exclude_paths =
    [
        GameSnapshotController.FOLDER_NAME_GAME_SNAPSHOTS, "app_config", "cache/", "runtime/",
        "GoogleService-Info", "vungle_cache/", "no_backup/", ".DS_Store",
    ];

    private static readonly TimeSpan longest_write = TimeSpan.FromSeconds(10);

    /// <summary>As much as a whole snapshot may hold. A longer file fails the copy, rather than fill the memory.</summary>
    private const int LARGEST_FILE_BYTES = 64 << 20;

    private static readonly EnumerationOptions everything =
        new() { RecurseSubdirectories = true, IgnoreInaccessible = false, AttributesToSkip = FileAttributes.ReparsePoint };

    /// <summary>Relative to <paramref name="root"/>, whose own path has no say in what is excluded.</summary>
    public static List<string> FilesIn(string root) =>
    [
        .. Directory.EnumerateFiles(root, "*", everything)
            .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => !files_exclude_paths.Any(file.Contains)),
    ];

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in FilesIn(from))
        {
            if (ContentOf(Path.Combine(from, file)) is not { } content) continue;
            var copy = Path.Combine(to, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            DurableFile.WriteInPlace(copy, content);
        }
    }

    /// <summary>A pipe or a device has no content to keep, and is passed over; reading one would wait or never end.</summary>
    private static byte[]? ContentOf(string file)
    {
        try
        {
            return DurableFile.Read(file, LARGEST_FILE_BYTES);
        }
        catch (FileRefusedException exception) when (!exception.TooLong)
        {
            PimoLogger.LogWarning("The saved state's copy passes over a file: " + exception.Message);
            return null;
        }
    }

    /// <summary>A write that is still queued would be missing from a copy, or land on top of what replaces the files.</summary>
    public static void Settle()
    {
        if (!Background.WaitUntilIdle(longest_write)) throw new IOException("A background write does not finish.");
    }

    /// <summary>Exchanges the saved state for the one in the workshop's draft: wholly, or not at all.</summary>
    public static void Replace(Workshop workshop)
    {
        if (SavedData.IsDamagedIn(workshop.Draft)) throw new IOException("The snapshot's saved data cannot be read.");
        Settle();
        var live = Device.PersistentFolder;
        List<(string From, string To)> arriving = [.. Moves(workshop.Draft, live)];
        foreach (var (_, to) in arriving) RefuseLinkedFolders(live, to);
        workshop.MoveAll([.. Moves(live, workshop.Scrap), .. arriving]);
    }

    /// <summary>A folder of the live state that is a link would take the snapshot's files somewhere else.</summary>
    private static void RefuseLinkedFolders(string root, string file)
    {
        for (var folder = Path.GetDirectoryName(file)!; folder.Length > root.Length; folder = Path.GetDirectoryName(folder)!)
        {
            if (new DirectoryInfo(folder).LinkTarget is not null) throw new IOException($"{folder} is a link, and is not written through.");
        }
    }

    private static IEnumerable<(string, string)> Moves(string from, string to) =>
        FilesIn(from).Select(file => (Path.Combine(from, file), Path.Combine(to, file)));
}
