using System.Text.Json;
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

    private static readonly string[] files_by_freshness = [SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP];
    private static int error_counter;

    /// <summary>Null when the file is missing, or unreadable, which is reported.</summary>
    public static SavedDataParserPairs? ReadSavedData(string path)
    {
        if (!File.Exists(path)) return null;
        var record = Parse(path, out var failure);
        if (record is null) Report($"SavedData::GetSavedData: Failed To read {path} {failure}");
        return record;
    }

    private static Dictionary<string, string> Load(out bool fileExists)
    {
        var current = Device.PersistentFolder;
        var remembered = Preferences.Get(MARKER_DATA_PATH, current);
        string[] folders = remembered == current ? [current] : [current, remembered];
        if (remembered != current) ReportRecovery("data_path_changed");

        fileExists = folders.Any(HasMainFile);
        var found = GetSavedData(current);
        if (found is null) SetAsideIfDamaged(current);
        return found ?? folders.Skip(1).Select(GetSavedData).FirstOrDefault(other => other is not null) ?? [];
    }

    private static bool HasMainFile(string folder) => File.Exists(Path.Combine(folder, SAVED_DATA_FILE));

    private static Dictionary<string, string>? GetSavedData(string folder)
    {
        // The preference store is as fresh as the lost file was; the copies beside it are older.
        if (!HasMainFile(folder) && HasPreferenceCopy) return null;
        return files_by_freshness
            .Select(file => ReadSavedData(Path.Combine(folder, file))?.ToDictionary())
            .FirstOrDefault(found => found is { Count: > 0 });
    }

    private static SavedDataParserPairs? Parse(string path, out string failure)
    {
        try
        {
            failure = "";
            return SavedDataParserPairs.Read(DurableFile.ReadText(path));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            failure = exception.Message;
            return null;
        }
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
        if (Interlocked.Increment(ref error_counter) > ERROR_LIMIT) return;
        WebRequest.Get($"{Settings.ApiHost}/v3/insert/temp_event?title=test&bundle_id={Uri.EscapeDataString(SystemUtils.GetBundleID())}"
            + $"&param1=saved_data_error_v2&param2=error_message&event_data={Uri.EscapeDataString(Secrets.WithoutHomeFolder(message))}",
            Reading.Status);
    }
}
