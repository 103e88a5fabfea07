using System.Globalization;
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

/// <summary>
/// The persistent key/value store that the game and the framework share. Every value goes into a table that is saved as one file,
/// and into the preference store, which answers for a key that the file has lost. Main thread only.
/// </summary>
public static partial class SavedData
{
    private const string KEY_PLAYER_ID = "player_id";
    private const string KEY_SESSION_NUM = "session_num";
    private const string KEY_TOTAL_PLAY_TIME = "total_play_time";
    private const string KEY_FIRST_LAUNCH_TIMESTAMP = "first_launch_timestamp";
    private const string KEY_FIRST_LAUNCH_VERSION_CODE = "first_launch_version_code";
    private const string KEY_LAST_LAUNCH_VERSION_CODE = "last_launch_version_code";
    private const string MARKER_HAS_BACKUP = "PlayerPref_has_backup";
    private const string MARKER_DATA_PATH = "android_persistentDataPath";
    private const int PLAYER_ID_RANDOM_LENGTH = 13;

    private static double autosave_timeout = 1;
    private static bool autosave_enabled = true;
    private static double time_since_first_modification;

    /// <summary>Set when this run's saves must not touch the files: damaged ones stand in the way, or unreadable ones.</summary>
    private static bool files_held;

    private static bool leftovers_tidied;

    /// <summary>Set when a copy that may be fresher than what this run goes on from could not be read.</summary>
    private static bool copies_unread;

    public static string player_id { get; private set; } = "";

    public static bool first_run { get; private set; }

    public static int session_num { get; private set; }

    /// <summary>Seconds played over all runs.</summary>
    public static double total_play_time { get; private set; }

    /// <summary>Seconds since 1970, UTC.</summary>
    public static double first_launch_timestamp { get; private set; }

    public static int first_launch_version_code { get; private set; }

    /// <summary>The version code of the previous run.</summary>
    public static int last_launch_version_code { get; private set; }

    public static bool initialized { get; private set; }

    public static bool has_modifications { get; private set; }

    private static bool HasPreferenceCopy => Preferences.Get(MARKER_HAS_BACKUP, "0") != "0";

    /// <summary>Reads the store and begins a session.</summary>
    public static void Init()
    {
        WaitForWrites();
        // Before anything is read: a snapshot's restore that was cut off has left the saved state in part.
        if (!leftovers_tidied && !Device.InMemory) SavedDataManager.Workshop.TidyAway();
        leftovers_tidied = true;
        has_modifications = false;
        error_counter = 0;
        plain_json.Clear();
        files_held = Device.InMemory;
        copies_unread = false;
        table = Load(out var fileExists);
        TakeOverUnreadablePreferences();

        var versionCode = SystemUtils.ConvertVersionStringToCode(Device.Version);
        first_run = table.Count == 0 && !HasPreferenceCopy;
        if (first_run) StartFirstRun(versionCode);
        else StartLaterRun(fileExists);

        SetInt(KEY_LAST_LAUNCH_VERSION_CODE, versionCode);
        WriteHeader();
        // The copies that could not be read are the ones to read next time; a farm begun in memory is no copy of them.
        if (!copies_unread) Preferences.Set(MARKER_DATA_PATH, Device.PersistentFolder);
        if (!(copies_unread && first_run)) Preferences.Set(MARKER_HAS_BACKUP, "1");
        Save();
        initialized = true;
    }

    /// <summary>Counts play time, and saves once the first unsaved change is old enough.</summary>
    public static void Update()
    {
        var delta = TimeUtils.capped_unscaled_delta_time;
        total_play_time += delta;
        if (!has_modifications) return;
        time_since_first_modification += delta;
        if (autosave_enabled && time_since_first_modification >= autosave_timeout) Save();
    }

    /// <summary>Queues the store for writing, or <paramref name="pairs"/> in its place, whose header then becomes the run's.</summary>
    public static bool Save(IReadOnlyDictionary<string, string>? pairs = null)
    {
        // Without a table there is nothing to save, and an empty file would replace a good one.
        if (table is null || (pairs is not null && !TryTakeHeader(pairs)))
        {
            PimoLogger.LogError("Failed saving data.");
            return false;
        }
        WriteHeader();
        // The small mirror goes first: on a nearly full disk it fits where the file may not, and keeps the player.
        Preferences.Flush();
        if (!files_held) SaveToFile(GenerateJSON(pairs ?? table), "");
        has_modifications = false;
        return true;
    }

    public static void SetAutosaveTimeout(double seconds) => autosave_timeout = seconds;

    public static void SetAutosaveState(bool enabled) => autosave_enabled = enabled;

    private static void StartFirstRun(int versionCode)
    {
        var now = Clock.UtcNow;
        PimoLogger.Log("SavedData doesn't exist, creating new.");
        player_id = NewPlayerId();
        session_num = 1;
        total_play_time = 0;
        first_launch_timestamp = (now - DateTime.UnixEpoch).TotalSeconds;
        first_launch_version_code = last_launch_version_code = versionCode;
    }

    private static void StartLaterRun(bool fileExists)
    {
        player_id = KeptPlayerId();
        session_num = GetInt(KEY_SESSION_NUM) + 1;
        total_play_time = GetDouble(KEY_TOTAL_PLAY_TIME);
        first_launch_timestamp = GetDouble(KEY_FIRST_LAUNCH_TIMESTAMP);
        first_launch_version_code = GetInt(KEY_FIRST_LAUNCH_VERSION_CODE);
        last_launch_version_code = GetInt(KEY_LAST_LAUNCH_VERSION_CODE);

        if (pairs.Count == 0) ReportRecovery(fileExists ? "file_parse_failed" : "file_does_not_exist");
        else if (!HasPreferenceCopy) foreach (var (key, value) in pairs) Preferences.Set(key, value);
    }

    private static string NewPlayerId() =>
        string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow.Millisecond:000}{RandomText.Draw(PLAYER_ID_RANDOM_LENGTH)}");

    /// <summary>An empty id in the file gives way to the preferences', and a lost one to a new id, since an empty one would stay.</summary>
    private static string KeptPlayerId()
    {
        var id = GetString(KEY_PLAYER_ID);
        if (id == "") id = Preferences.Get(KEY_PLAYER_ID, "");
        if (id != "") return id;
        PimoLogger.LogWarning("SavedData: the player id was lost; a new one is drawn.");
        return NewPlayerId();
    }

    private static void WriteHeader()
    {
        SetString(KEY_PLAYER_ID, player_id);
        SetInt(KEY_SESSION_NUM, session_num);
        SetInt(KEY_TOTAL_PLAY_TIME, (int)Math.Round(total_play_time));
        SetDouble(KEY_FIRST_LAUNCH_TIMESTAMP, first_launch_timestamp);
        SetInt(KEY_FIRST_LAUNCH_VERSION_CODE, first_launch_version_code);
    }

    private static bool TryTakeHeader(IReadOnlyDictionary<string, string> source)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (source.GetValueOrDefault(KEY_PLAYER_ID) is { Length: > 0 } id
            && int.TryParse(source.GetValueOrDefault(KEY_SESSION_NUM), invariant, out var session)
            && int.TryParse(source.GetValueOrDefault(KEY_TOTAL_PLAY_TIME), invariant, out var playTime)
            && int.TryParse(source.GetValueOrDefault(KEY_FIRST_LAUNCH_VERSION_CODE), invariant, out var versionCode)
            && MathUtils.ParseDouble(source.GetValueOrDefault(KEY_FIRST_LAUNCH_TIMESTAMP), double.NaN) is var timestamp
            && double.IsFinite(timestamp))
        {
            (player_id, session_num, total_play_time) = (id, session, playTime);
            (first_launch_version_code, first_launch_timestamp) = (versionCode, timestamp);
            return true;
        }
        PimoLogger.LogError("Failed parsing save parameters");
        return false;
    }
}
