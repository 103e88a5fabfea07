/*
 * Forwards each report to the one registered listener, unchanged and within the caller's own call.
 * Nothing is queued, so a report made before SetListener is not delivered later. An exception
 * thrown by the listener reaches the code that made the report.
 */
namespace Orbano;

/// <summary>The base package's way to the event analytics. Until that package has registered, every report is dropped.</summary>
public static class PimoPulseListener
{
    /// <summary>
    /// Null until SetListener is called, which is why each method below calls it conditionally.
    /// </summary>
    public static IPimoPulseBaseListener? pimoPulseListener { get; private set; }

    /// <summary>
    /// There is one place only: a second registration replaces the first, which then hears nothing
    /// more.
    /// </summary>
    public static void SetListener(IPimoPulseBaseListener listener) => pimoPulseListener = listener;

    public static void TrackConfigLoaded(string source, int loadTime) => pimoPulseListener?.TrackConfigLoaded(source, loadTime);

    public static void TrackFPS(int seconds, int fps_total, int fps_minute) => pimoPulseListener?.TrackFPS(seconds, fps_total, fps_minute);

    public static void TrackLocationFPS(string source, int fps) => pimoPulseListener?.TrackLocationFPS(source, fps);

    public static void TrackException(string exception, string scene) => pimoPulseListener?.TrackException(exception, scene);

    public static void TrackANR() => pimoPulseListener?.TrackANR();

    /// <summary>
    /// Without a listener actionOnSent is not invoked either, so a caller must not wait for it.
    /// </summary>
    public static void TrackCustomEvent(
        string eventName, string? category, string? action, string? label, double? value, Action<int>? actionOnSent) =>
        pimoPulseListener?.TrackCustomEvent(eventName, category, action, label, value, actionOnSent);

    /// <summary>
    /// A null secondsSpent is passed on as null, not as zero; PimoPulse.TrackPageView sends null
    /// when the game gives no time.
    /// </summary>
    public static void TrackPageView(string label, int? secondsSpent) => pimoPulseListener?.TrackPageView(label, secondsSpent);

    public static void TrackAdLoaded(int loadTime, bool success, string? failReason, int attempt, string? network, string format) =>
        pimoPulseListener?.TrackAdLoaded(loadTime, success, failReason, attempt, network, format);

    public static void TrackDurivaruConfigLoaded(string url, int time) => pimoPulseListener?.TrackDurivaruConfigLoaded(url, time);

    public static void TrackInstall(InstallTrackerData data) => pimoPulseListener?.TrackInstall(data);

    public static void TrackAdFinished(string network, string? source, string format, string? location) =>
        pimoPulseListener?.TrackAdFinished(network, source, format, location);

    public static void TrackAdClick(string network, string? source, string format, string? location) =>
        pimoPulseListener?.TrackAdClick(network, source, format, location);

    /// <summary>
    /// The listener receives the caller's own list, not a copy, so a change made to it there shows
    /// here too.
    /// </summary>
    public static void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds) =>
        pimoPulseListener?.TrackAdMisconfiguration(location, locationAds);
}
