/*
 * Chooses the table that a run starts from and reports copies that fail to read. Load searches the
 * current persistent folder, then the one remembered from an earlier run if the first gave no
 * table, and falls back to an empty table. On the way it has damaged or unreadable copies moved
 * aside, or the files held, so that later saves do not overwrite them.
 */
using Firebase.Analytics;
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";
    public const int ERROR_LIMIT = 5;

    /// <summary>Far more than a farm ever takes (its file is padded to a tenth of a megabyte). A longer copy is not read.</summary>
    public const int LARGEST_FILE_BYTES = 32 << 20;

    /// <summary>
    /// FindCopies stops at the first entry that gives a table, so the order decides which copy
    /// wins.
    /// </summary>
    private static readonly string[] files_by_freshness = [SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP];
    /// <summary>
    /// Reset by Init and incremented atomically, because the writer's thread reports errors too.
    /// </summary>
    private static int error_counter;

    /// <summary>Null when the file is missing, or cannot be read or parsed, which is reported.</summary>
    public static SavedDataParserPairs? ReadSavedData(string path)
    {
        var copy = Inspect(path);
        if (copy.State is FileState.Unreadable or FileState.Damaged) ReportUnread(path, copy);
        return copy.Value;
    }

    private static FileReading<SavedDataParserPairs> Inspect(string path) => DurableFile.Inspect(path, LARGEST_FILE_BYTES, SavedDataParserPairs.Read);

    private static void ReportUnread(string path, FileReading<SavedDataParserPairs> copy) =>
        Report($"SavedData::GetSavedData: Failed To read {path} {copy.Failure}");

    private static Dictionary<string, string> Load(out bool fileExists)
    {
        var current = Device.PersistentFolder;
        // Init rewrites this marker only after Load, so it still names the earlier run's folder
        // here; without a marker the two are equal.
        var remembered = Preferences.Get(MARKER_DATA_PATH, current);
        if (remembered != current) ReportRecovery("data_path_changed");

        List<Finding> findings = [FindCopies(current)];
        // Damaged copies are moved only when none was unreadable; otherwise SetAsideUnreadable
        // below decides about the folder.
        if (findings[0] is { Table: null, Unreadable.Count: 0 }) SetAsideIfDamaged(findings[0]);
        if (findings[0].Table is null && remembered != current) findings.Add(FindCopies(remembered));
        // Counts a main file even if it was damaged, which lets StartLaterRun tell a failed parse
        // from a missing file.
        fileExists = findings.Exists(finding => finding.HasMain);
        // Needs the finished list, as it takes the last finding for the one the run goes on from.
        SetAsideUnreadable(findings);
        return findings[^1].Table ?? [];
    }

    private static void ReportRecovery(string cause) =>
        Guard.Run(() => FirebaseAnalytics.LogEvent("saved_data_recovered", new EventParameter("error_cause", cause)));

    /// <summary>Also called by the writer's thread.</summary>
    private static void Report(string message)
    {
        SendError(message);
        PimoLogger.Log(message);
    }

    private static void SendError(string message)
    {
        // With a limit of 5, the fifth error since Init is still sent and the sixth is not; Report
        // goes on logging.
        if (Interlocked.Increment(ref error_counter) > ERROR_LIMIT) return;
        WebRequest.Get($"{Settings.ApiHost}/v3/insert/temp_event?title=test&bundle_id={Uri.EscapeDataString(SystemUtils.GetBundleID())}"
            + $"&param1=saved_data_error_v2&param2=error_message&event_data={Uri.EscapeDataString(Secrets.WithoutHomeFolder(message))}",
            Origin.Settings, Reading.Status);
    }
}
