/*
 * Keeps the library's lasting data, the callers' key-value pairs and a list of install trackers,
 * in the one store that init opens; reading Store before that throws. Each write goes through
 * Keep, which flushes at once. The Async methods do the same work on the calling thread, and only
 * their answer travels as a message through Send.
 */
using Engine.Interop;

namespace Android.Tools;

public sealed partial class ToolsLibrary
{
    private const string ValuePrefix = "value:";
    private const string TrackersKey = "install_trackers";

    private static KeyValueFile? store;

    private static KeyValueFile Store => store ?? throw new JavaException("The tools library has not been initialised.");

    /// <summary>
    /// Parsed afresh at each use, so a change to the returned list is lost unless it is written
    /// back with Keep.
    /// </summary>
    private static List<Tracker> Trackers => Json.TryRead<List<Tracker>>(Store[TrackersKey], out var trackers) ? trackers : [];

    /// <summary>
    /// The prefix holds callers' keys apart from the library's own: a caller's "install_trackers"
    /// is kept under "value:install_trackers".
    /// </summary>
    public static string? getValue(string key, string? fallback) => Store[ValuePrefix + key] ?? fallback;

    public static void setValue(string key, string value) => Keep(ValuePrefix + key, value);

    public static void removeValue(string key) => Keep(ValuePrefix + key, null);

    public static void getValueAsync(string key, string? fallback) => Reply("get", key, getValue(key, fallback));

    public static void setValueAsync(string key, string value)
    {
        setValue(key, value);
        Reply("set", key);
    }

    public static void removeValueAsync(string key)
    {
        removeValue(key);
        Reply("remove", key);
    }

    public static void saveInstallTrackerData(string json)
    {
        if (Json.TryRead<Tracker>(json, out var tracker)) Keep(TrackersKey, Json.Write(Trackers.Append(tracker)));
    }

    public static string getInstallTrackerByTarget(string target) => Json.Write(Trackers.FindAll(tracker => tracker.target == target));

    public static void removeInstallTrackerByTarget(string target) => RemoveTrackers(tracker => tracker.target == target);

    public static void removeInstallTrackerBySource(string source) => RemoveTrackers(tracker => tracker.source == source);

    /// <summary>
    /// A tracker stamped exactly at the given time stays: with 100, a timestamp of 99 goes and 100
    /// is kept.
    /// </summary>
    public static void removeInstallTrackerOlderThan(long time) => RemoveTrackers(tracker => tracker.timestamp < time);

    private static void RemoveTrackers(Predicate<Tracker> match)
    {
        var trackers = Trackers;
        // Without a match nothing is written, which spares a flush.
        if (trackers.RemoveAll(match) > 0) Keep(TrackersKey, Json.Write(trackers));
    }

    private static void Keep(string key, string? value)
    {
        Trace($"{(value is null ? "removing" : "storing")} {key}");
        Store[key] = value;
        Store.Flush();
    }

    private static void Reply(string operation, string key, string? value = null) => Send("receivedAsyncValue",
        Json.Write(new Dictionary<string, string?> { ["operation"] = operation, ["key"] = key, ["value"] = value }));

    private sealed class Tracker
    {
        public long timestamp = 0;
        public string keyword = "";
        public string source = "";
        public string target = "";
        public string referrer = "";
    }
}
