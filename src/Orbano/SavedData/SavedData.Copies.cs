using Orbano.Logging;

namespace Orbano;

public static partial class SavedData
{
    /// <summary>What a start found of the copies in one folder, read from the freshest on until one gave a table.</summary>
    private sealed class Finding(string folder)
    {
        public string Folder { get; } = folder;

        public Dictionary<string, string>? Table { get; set; }

        /// <summary>The copy that gave the table; when none did, the preferences answer, if they hold a copy.</summary>
        public string Source { get; set; } = "";

        public bool HasMain { get; set; }

        /// <summary>Copies that may be fresher than what this run goes on from, and could not be read.</summary>
        public List<(string File, string Failure)> Unreadable { get; } = [];

        public List<string> Damaged { get; } = [];

        /// <summary>Copies that parse, though they gave no table.</summary>
        public int Intact { get; set; }
    }

    private static Finding FindCopies(string folder)
    {
        var finding = new Finding(folder);
        foreach (var file in files_by_freshness)
        {
            var path = Path.Combine(folder, file);
            var copy = Inspect(path);
            if (file == SAVED_DATA_FILE) finding.HasMain = copy.State != FileState.Missing;
            // The preference store is as fresh as a lost main file was; the copies beside it are older, and only looked at.
            var candidate = finding.HasMain || !HasPreferenceCopy;
            if (candidate && copy.State is FileState.Unreadable or FileState.Damaged) ReportUnread(path, copy);
            switch (copy.State)
            {
                case FileState.Unreadable when candidate: finding.Unreadable.Add((file, copy.Failure)); break;
                case FileState.Unreadable: break;
                case FileState.Damaged: finding.Damaged.Add(file); break;
                case FileState.Whole when candidate && TableOf(copy) is { } table:
                    (finding.Table, finding.Source) = (table, file);
                    return finding;
                case FileState.Whole: finding.Intact++; break;
            }
        }
        return finding;
    }

    /// <summary>The pairs of a copy that parsed, unless it holds none: such a copy is passed over for the next.</summary>
    private static Dictionary<string, string>? TableOf(FileReading<SavedDataParserPairs> copy) =>
        copy.Value?.ToDictionary() is { Count: > 0 } table ? table : null;

    /// <summary>
    /// Copies that were read whole and are damaged, every one, are moved out of the way of the saves that follow, for whoever can
    /// mend them. Should that fail, this run writes no file rather than write over them.
    /// </summary>
    private static void SetAsideIfDamaged(Finding finding)
    {
        if (finding.Damaged.Count == 0 || finding.Intact > 0) return;
        try
        {
            var names = finding.Damaged.Select(file => DurableFile.SetAside(Path.Combine(finding.Folder, file))).ToList();
            PimoLogger.LogWarning($"SavedData: no copy of the saved data could be read; set aside as {string.Join(", ", names)}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            files_held = true;
            PimoLogger.LogError("SavedData: no copy of the saved data could be read, nor set aside; nothing is saved to a file: "
                + exception.Message);
        }
    }

    /// <summary>Whether a folder has saved-data files, of which none can be read.</summary>
    internal static bool IsDamagedIn(string folder)
    {
        var found = files_by_freshness.Select(file => Inspect(Path.Combine(folder, file)).State)
            .Where(state => state != FileState.Missing).ToList();
        return found.Count > 0 && !found.Contains(FileState.Whole);
    }
}
