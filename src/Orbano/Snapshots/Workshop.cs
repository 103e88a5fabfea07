using Orbano.Logging;

namespace Orbano.SavedDataManager;

/// <summary>A temporary folder in which something new is made whole before it takes the place of the old.</summary>
internal sealed class Workshop : IDisposable
{
    // The name keeps it out of the saved state; beside the snapshots' folder, it is not listed either.
    private readonly string folder = $"{GameSnapshotController.snapshots_folder_path}.{Guid.NewGuid()}";
    private bool holdsOnlyCopy;

    public Workshop() => Directory.CreateDirectory(Draft);

    public string Draft => Path.Combine(folder, "draft");

    /// <summary>Where the old goes. It does not exist at first.</summary>
    public string Scrap => Path.Combine(folder, "scrap");

    /// <summary>Moves files or folders in turn. When one fails, those before it are moved back.</summary>
    public void MoveAll(IReadOnlyList<(string From, string To)> moves)
    {
        var done = 0;
        try
        {
            for (; done < moves.Count; done++) Move(moves[done].From, moves[done].To);
        }
        catch
        {
            holdsOnlyCopy = true;
            while (done-- > 0) Move(moves[done].To, moves[done].From);
            holdsOnlyCopy = false;
            throw;
        }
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
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        Directory.Move(from, to);
    }
}
