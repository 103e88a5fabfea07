/*
 * Records attribution events as text in a bounded queue and in the log. The caller sets the key,
 * secret and timeout on Instance and the privacy switches through static calls, then starts the
 * SDK, which logs them all. Every event ends in the two-argument Event, where the started and
 * stopped flags decide whether it is kept. All state but the three public fields is static.
 */
using Sdks;

/// <summary>
/// Stands in for the attribution SDK; it uploads nothing. Events are dropped until it is started, and while tracking is stopped.
/// </summary>
public sealed class SingularSDK
{
    public const int MostEventsKept = 500;

    private static readonly SingularSDK only = new();
    private static readonly Queue<string> collected = new();
    private static readonly Dictionary<string, string?> globalProperties = [];
    private static bool started;
    private static bool stopped;
    private static bool sharingLimited;
    private static bool under13;

    /// <summary>
    /// These three fields are read only when InitializeSingularSDK writes its log line, so they
    /// have to be set before it.
    /// </summary>
    public long sessionTimeoutSec;
    public string SingularAPIKey = "";
    public string SingularAPISecret = "";

    private SingularSDK()
    {
    }

    /// <summary>While this is <see cref="StandInMode.Fails"/>, there is no <see cref="Instance"/>.</summary>
    public static StandInMode Mode { get; set; }

    /// <summary>
    /// Null only hides the object; the static methods go on working in that mode.
    /// </summary>
    public static SingularSDK? Instance => Mode == StandInMode.Fails ? null : only;

    /// <summary>The latest events that would have been uploaded, each as "name(key=value, ...)".</summary>
    public static IReadOnlyCollection<string> Collected => collected;

    public static void StopAllTracking()
    {
        stopped = true;
        Log.Info("[Singular] tracking stopped");
    }

    public static bool IsAllTrackingStopped() => stopped;

    /// <summary>
    /// Events logged while tracking was stopped are not caught up on. Resuming does not start an
    /// SDK that was never started.
    /// </summary>
    public static void ResumeAllTracking() => stopped = false;

    public static void SetGlobalProperty(string key, string value, bool overrideExisting)
    {
        // Without overrideExisting the first value stays: setting a to 1 and then to 2 leaves 1.
        if (overrideExisting || !globalProperties.ContainsKey(key)) globalProperties[key] = value;
    }

    public static void LimitDataSharing(bool limited) => sharingLimited = limited;

    public static void TrackingUnder13() => under13 = true;

    public static void InitializeSingularSDK()
    {
        // Global properties and the two privacy flags appear in the line below but are not added
        // to events.
        started = true;
        Log.Info($"[Singular] started with key {StandIn.Mask(only.SingularAPIKey)}, secret {StandIn.Mask(only.SingularAPISecret)}, "
            + $"session timeout {only.sessionTimeoutSec} s, sharing limited: {sharingLimited}, under 13: {under13}, "
            + $"{Join(globalProperties)}");
    }

    public static void Event(string name) => Event([], name);

    public static void Event(IEnumerable<KeyValuePair<string, string?>> attributes, string name)
    {
        // Dropped events are neither logged nor queued for later.
        if (!started || stopped) return;
        // A name "level" with the pair n=3 becomes "level(n=3)"; one without attributes becomes
        // "level()".
        var item = $"{name}({Join(attributes)})";
        Log.Info("[Singular] " + item);
        // At 500 the oldest goes before the new one enters, so the count never passes the limit.
        if (collected.Count == MostEventsKept) collected.Dequeue();
        collected.Enqueue(item);
    }

    public static void AdRevenue(SingularAdData record) => Event(record.Attributes, "ad_revenue");

    private static string Join(IEnumerable<KeyValuePair<string, string?>> pairs) =>
        string.Join(", ", pairs.Select(pair => $"{pair.Key}={pair.Value}"));
}
