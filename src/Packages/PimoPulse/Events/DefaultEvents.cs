/*
 * Gives each predefined event a method that pairs its values with the short keys of the request.
 * All of them end in Track, which converts the values to text and calls
 * PimoPulseWrapper.TryTrackEvent with the default event type and no callback, so callers never
 * learn the outcome. The only state is the time of the last page view that came without a
 * duration.
 */
namespace Orbano.PimoPulsePackage;

/// <summary>The predefined events: their names, and their parameters in the order in which they are written.</summary>
public static partial class DefaultEvents
{
    public const string EVENT_NAME_FIRST_OPEN = "first_open";
    public const string EVENT_NAME_APP_OPEN = "app_open";
    public const string EVENT_NAME_SESSION_START = "session_start";
    public const string EVENT_NAME_GAMEPLAY_TIME = "gameplay_time";
    public const string EVENT_NAME_CONFIG_LOADED = "app_config";
    public const string EVENT_NAME_DURIVARU_CONFIG = "durivaru_config";
    public const string EVENT_NAME_PIMOPULSE_CONFIG = "pimopulse_config";
    public const string EVENT_NAME_FPS = "fps";
    public const string EVENT_NAME_FPS_LOCATION = "fps_location";
    public const string EVENT_NAME_EXCEPTION = "crash";
    public const string EVENT_NAME_ANR = "anr";
    public const string EVENT_NAME_PAGE_VIEW = "page_view";
    public const string EVENT_NAME_PIMO_CLUB = "pcl";
    public const string EVENT_NAME_PIMO_CLUB_A = "pcl_a";
    public const string EVENT_NAME_DURIVARU_AGE_FEEDBACK = "durivaru_age_feedback";

    /// <summary>
    /// On the scale of RealtimeSinceStartup. It starts at zero, so the first view without a time is
    /// measured from the zero of that clock.
    /// </summary>
    private static float lastPageViewEventTime;

    public static void TrackFirstOpen() => Track(EVENT_NAME_FIRST_OPEN);

    public static void TrackAppOpen() => Track(EVENT_NAME_APP_OPEN);

    public static void TrackSessionStart() => Track(EVENT_NAME_SESSION_START);

    /// <summary>
    /// The casts drop the fraction: 59.9 seconds are reported as 59.
    /// </summary>
    public static void TrackGameplayTime(double totalSeconds, double sessionSeconds) =>
        Track(EVENT_NAME_GAMEPLAY_TIME, ("t", (int)totalSeconds), ("c", (int)sessionSeconds));

    public static void TrackConfigLoaded(string source, int milliseconds) =>
        Track(EVENT_NAME_CONFIG_LOADED, ("u", source), ("t", milliseconds));

    public static void TrackDurivaruConfigLoaded(string url, int milliseconds) =>
        Track(EVENT_NAME_DURIVARU_CONFIG, ("u", url), ("t", milliseconds));

    public static void TrackPimoPulseConfigLoaded(string url, int milliseconds) =>
        Track(EVENT_NAME_PIMOPULSE_CONFIG, ("u", url), ("t", milliseconds));

    public static void TrackFPS(int seconds, int totalFps, int minuteFps) =>
        Track(EVENT_NAME_FPS, ("t", seconds), ("sf", totalFps), ("mf", minuteFps));

    public static void TrackLocationFPS(string location, int fps) => Track(EVENT_NAME_FPS_LOCATION, ("n", location), ("f", fps));

    public static void TrackANR() => Track(EVENT_NAME_ANR);

    public static void TrackException(string exception, string scene)
    {
        // The size limit comes from the event's own rules, so without them, as before the
        // configuration has come, the exception is dropped here and not held.
        if (PimoPulseWrapper.GetConfigForEvent(EVENT_NAME_EXCEPTION) is not { } rules) return;
        var limit = rules.GetInt("stacktrace_size", PimoPulseWrapper.STACK_TRACE_LENGTH_LIMIT);
        // The clamp keeps the range inside the text, as slicing past its end would throw. With a
        // limit of 128, a text of 50 characters stays whole; a negative limit gives an empty text.
        Track(EVENT_NAME_EXCEPTION, ("e", exception[..Math.Clamp(limit, 0, exception.Length)]), ("s", scene));
    }

    /// <summary>Without a time, it is the time since the last view that had none.</summary>
    public static void TrackPageView(string label, int? secondsSpent)
    {
        if (secondsSpent is null)
        {
            // The difference must be taken before the field is overwritten. A view that brings its
            // own time leaves the field alone: untimed views at 10 and 40 seconds with a timed one
            // at 25 between them report 30 for the last.
            secondsSpent = (int)(PimoPulseWrapper.RealtimeSinceStartup - lastPageViewEventTime);
            lastPageViewEventTime = PimoPulseWrapper.RealtimeSinceStartup;
        }
        Track(EVENT_NAME_PAGE_VIEW, ("l", label), ("t", secondsSpent));
    }

    /// <summary>The name is <see cref="EVENT_NAME_PIMO_CLUB"/> or <see cref="EVENT_NAME_PIMO_CLUB_A"/>.</summary>
    public static void TrackPimoClub(
        string name, string? placement, string? subPlacement, string? panelLocation, string? action, string? category, string? label) =>
        Track(name, ("p", placement), ("sp", subPlacement), ("pl", panelLocation), ("a", action), ("c", category), ("l", label));

    public static void TrackDurivaruAgeFeedback(string ageGroup, int timesShown) =>
        Track(EVENT_NAME_DURIVARU_AGE_FEEDBACK, ("ag", ageGroup), ("sc", timesShown));

    /// <summary>
    /// The way out for every method of this class. A key given twice keeps its last value.
    /// </summary>
    private static void Track(string name, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        OrderedDictionary<string, string?> parameters = [];
        foreach (var (key, value) in values)
        {
            // Only int, long, double, string and null may come in; another type, float included,
            // fails at the cast to string. A nullable int is boxed as a plain int or as null, so
            // it needs no case of its own.
            parameters[key] = value switch
            {
                int whole => Numbers.Text(whole),
                long whole => Numbers.Text(whole),
                double number => Numbers.Text(number),
                _ => (string?)value,
            };
        }
        // An event without values passes null, so that its body has no "ep" pair instead of an
        // empty object.
        PimoPulseWrapper.TryTrackEvent(name, values.IsEmpty ? null : parameters);
    }
}
