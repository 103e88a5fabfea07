using Orbano.Logging;

namespace Orbano.SavedDataManager;

/// <summary>
/// A temporary folder in which something new is made whole before it takes the place of the old. While it moves files, the moves
/// are written down beside them, so that a run cut off among them is undone by the next start (<see cref="TidyAway"/>).
/// </summary>
internal sealed partial class Workshop : IDisposable
{
    private const string NAME_PREFIX = GameSnapshotController.FOLDER_NAME_GAME_SNAPSHOTS + ".";
    private const string JOURNAL = "moves.json";

    /// <summary>A list of moves names a few files; anything longer was never written by a restore.</summary>
    private const int LARGEST_JOURNAL_BYTES = 1 << 20;

    // The name keeps it out of the saved state; beside the snapshots' folder, it is not listed either.
    private readonly string folder = Path.Combine(Device.PersistentFolder, NAME_PREFIX + Guid.NewGuid());
    private bool holdsOnlyCopy;

    public Workshop() => DurableFile.MakeFolder(Draft);

    public string Draft => Path.Combine(folder, "draft");

    /// <summary>Where the old goes. It does not exist at first.</summary>
    public string Scrap => Path.Combine(folder, "scrap");

    /// <summary>
    /// Moves files or folders in turn. When one fails, those before it are moved back; when the run is cut off, the next start
    /// moves them back. Once all are made, the list of moves is removed, and the moves stand.
    /// </summary>
    public void MoveAll(IReadOnlyList<(string From, string To)> moves)
    {
        var journal = Path.Combine(folder, JOURNAL);
        DurableFile.Write(journal, Json.Write(Journal.Of(moves)));
        holdsOnlyCopy = true;
        var done = 0;
        try
        {
            for (; done < moves.Count; done++) Move(moves[done].From, moves[done].To);
        }
        catch
        {
            while (done-- > 0) Move(moves[done].To, moves[done].From);
            DurableFile.Delete(journal);
            holdsOnlyCopy = false;
            throw;
        }
        DurableFile.Delete(journal);
        holdsOnlyCopy = false;
    }

    public void Dispose()
    {
        try
        {
            if (holdsOnlyCopy) PimoLogger.LogError("Files that could not be put back are kept in " + Scrap);
            else Directory.Delete(folder, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogWarning($"Could not remove {folder}: {exception.Message}");
        }
    }

    private static void Move(string from, string to)
    {
        DurableFile.MakeFolder(Path.GetDirectoryName(to)!);
        DurableFile.Relocate(from, to);
    }
}
