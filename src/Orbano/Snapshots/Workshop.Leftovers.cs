using Orbano.Logging;

namespace Orbano.SavedDataManager;

internal sealed partial class Workshop
{
    /// <summary>
    /// What a run that was cut off left in the persistent-data folder: the moves it had begun are moved back, so the saved state
    /// is the one from before, whole; then its folder is removed. Each is told in one line.
    /// </summary>
    public static void TidyAway()
    {
        var root = Device.PersistentFolder;
        try
        {
            // Not by a pattern: "game_snapshots.*" would take in the snapshots' own folder too.
            foreach (var leftover in Directory.GetDirectories(root))
            {
                if (Path.GetFileName(leftover).StartsWith(NAME_PREFIX, StringComparison.Ordinal)) Tidy(leftover);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogWarning($"Could not look for what a cut-off snapshot or restore left in {root}: {exception.Message}");
        }
    }

    private static void Tidy(string leftover)
    {
        var name = Path.GetFileName(leftover);
        try
        {
            var undone = UndoMoves(leftover);
            Directory.Delete(leftover, recursive: true);
            PimoLogger.LogWarning(undone > 0
                ? $"A snapshot's restore or copy was cut off: its {undone} moves were undone, the saved state is as it was "
                    + $"before, and {name} was removed"
                : $"Removed {name}, left by a snapshot's restore or copy that was cut off before it changed anything");
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is System.Text.Json.JsonException)
        {
            PimoLogger.LogWarning(
                $"Could not tidy away {name}, left by a snapshot's restore or copy that was cut off: {exception.Message}");
        }
    }

    /// <summary>A move was made when its file stands where it went and is gone from where it was; the rest never began.</summary>
    private static int UndoMoves(string leftover)
    {
        var journal = Path.Combine(leftover, JOURNAL);
        if (!File.Exists(journal)) return 0;
        var moves = Json.Read<Journal>(DurableFile.ReadText(journal, LARGEST_JOURNAL_BYTES)).Moves(Device.PersistentFolder);
        var undone = 0;
        for (var index = moves.Count - 1; index >= 0; index--)
        {
            var (from, to) = moves[index];
            if (!Path.Exists(to) || Path.Exists(from)) continue;
            Move(to, from);
            undone++;
        }
        DurableFile.Delete(journal);
        return undone;
    }

    /// <summary>The moves of one <see cref="MoveAll"/>, relative to the persistent-data folder, which may itself have moved.</summary>
    private sealed class Journal
    {
        public List<string> from = [];
        public List<string> to = [];

        public static Journal Of(IReadOnlyList<(string From, string To)> moves)
        {
            var journal = new Journal();
            foreach (var (from, to) in moves)
            {
                journal.from.Add(Path.GetRelativePath(Device.PersistentFolder, from));
                journal.to.Add(Path.GetRelativePath(Device.PersistentFolder, to));
            }
            return journal;
        }

        public List<(string From, string To)> Moves(string root)
        {
            if (from.Count != to.Count) throw new IOException("The list of moves is damaged.");
            var moves = new List<(string, string)>();
            for (var index = 0; index < from.Count; index++) moves.Add((Inside(root, from[index]), Inside(root, to[index])));
            return moves;
        }

        /// <summary>A path of the list that would lead out of the folder is no move of this program's.</summary>
        private static string Inside(string root, string relative)
        {
            var path = Path.GetFullPath(Path.Combine(root, relative));
            if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new IOException($"The list of moves leads out of the folder: {relative}");
            return path;
        }
    }
}
