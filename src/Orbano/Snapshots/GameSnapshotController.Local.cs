/*
 * Keeps snapshots as folders, one to a name, with no index beside them: the folder's name and
 * creation time are the whole record. A new snapshot is copied into a workshop and only then moved
 * into place, while loading hands the folder's files to Restore. CreateSnapshotLocal, LoadLocal
 * and RemoveLocal build a path from the name unchecked, so their callers must vet it first.
 */
using Orbano.Logging;

namespace Orbano.SavedDataManager;

public static partial class GameSnapshotController
{
    public static List<GameSnapshot> GetLocalSnapshots()
    {
        try
        {
            return [.. Directory.EnumerateDirectories(snapshots_folder_path).Select(Describe)];
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return [];
        }
    }

    public static GameSnapshot? GetLocalSnapshot(string _name) =>
        GameSnapshot.IsValidName(_name) && Directory.Exists(FolderOf(_name)) ? Describe(FolderOf(_name)) : null;

    private static string FolderOf(string name) => Path.Combine(snapshots_folder_path, name);

    private static GameSnapshot Describe(string folder) =>
        new(SnapshotStorageType.Local, Directory.GetCreationTime(folder), Path.GetFileName(folder), folder);

    private static bool CreateSnapshotLocal(string name) => Attempt($"Failed creating snapshot '{name}'. Message: ", () =>
    {
        // Saving may queue writes and Settle waits for them, so the copy has to come after both.
        SavedData.SaveEverything();
        SavedState.Settle();
        using var workshop = new Workshop();
        SavedState.Copy(Device.PersistentFolder, workshop.Draft);
        // Describe reads this time back as the snapshot's date.
        Directory.SetCreationTimeUtc(workshop.Draft, Clock.UtcNow);
        var folder = FolderOf(name);
        // An existing snapshot of that name goes to the scrap first; if the second move fails,
        // MoveAll puts it back.
        workshop.MoveAll(Directory.Exists(folder) ? [(folder, workshop.Scrap), (workshop.Draft, folder)] : [(workshop.Draft, folder)]);
    });

    private static void LoadLocal(string name)
    {
        if (Directory.Exists(FolderOf(name)))
        {
            Restore(name, $"Loaded '{name}'", draft => SavedState.Copy(FolderOf(name), draft));
            return;
        }
        var warning = $"Failed loading '{name}' snapshot. Path doesn't exist.";
        PimoLogger.LogWarning(warning);
        Tell(warning, Message.Type.Warning);
    }

    /// <summary>
    /// Deletes by name, not by path. The temporary copy of an upload goes this way too, event
    /// included.
    /// </summary>
    private static void RemoveLocal(GameSnapshot snapshot)
    {
        var removed = Attempt("GameSnapshotController:RemoveSnapshot, Failed removing snapshot directory. Reason: ",
            () => Directory.Delete(FolderOf(snapshot.name), recursive: true));
        if (removed) OnSnapshotDeletedEvent?.Invoke(snapshot);
        else TellError("Failed removing snapshot directory. Check console for details.");
    }
}
