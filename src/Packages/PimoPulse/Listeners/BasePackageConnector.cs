/*
 * Receives the base package's calls through IPimoPulseBaseListener and passes their arguments on
 * to the DefaultEvents method of the same name. Init, called from EventAnalyticsPackage.OnLoad,
 * registers the one instance made here. It keeps no state: limits, conversion to text and the
 * holding of early events are left to DefaultEvents and PimoPulseWrapper.
 */
namespace Orbano.PimoPulsePackage;

/// <summary>Turns the base package's reports into events.</summary>
public sealed class BasePackageConnector : IPimoPulseBaseListener
{
    public static void Init() => PimoPulseListener.SetListener(new BasePackageConnector());

    public void TrackConfigLoaded(string source, int loadTime) => DefaultEvents.TrackConfigLoaded(source, loadTime);

    public void TrackFPS(int seconds, int fps_total, int fps_minute) => DefaultEvents.TrackFPS(seconds, fps_total, fps_minute);

    public void TrackLocationFPS(string source, int fps) => DefaultEvents.TrackLocationFPS(source, fps);

    /// <summary>
    /// The text may arrive at full length, as it is cut further on to the size that the event's
    /// rules allow.
    /// </summary>
    public void TrackException(string exception, string scene) => DefaultEvents.TrackException(exception, scene);

    public void TrackANR() => DefaultEvents.TrackANR();

    /// <summary>
    /// An empty name ends in a logged error, and actionOnSent is then not called.
    /// </summary>
    public void TrackCustomEvent(
        string eventName, string? category, string? action, string? label, double? value, Action<int>? actionOnSent) =>
        DefaultEvents.TrackCustomEvent(eventName, category, action, label, value, actionOnSent);

    /// <summary>
    /// Null asks for the time to be measured; zero is sent as given.
    /// </summary>
    public void TrackPageView(string label, int? secondsSpent) => DefaultEvents.TrackPageView(label, secondsSpent);

    public void TrackAdLoaded(int loadTime, bool success, string? failReason, int attempt, string? network, string format) =>
        DefaultEvents.TrackAdLoaded(loadTime, success, failReason, attempt, network, format);

    public void TrackDurivaruConfigLoaded(string url, int time) => DefaultEvents.TrackDurivaruConfigLoaded(url, time);

    public void TrackInstall(InstallTrackerData data) => DefaultEvents.TrackInstall(data);

    public void TrackAdFinished(string network, string? source, string format, string? location) =>
        DefaultEvents.TrackAdFinished(network, source, format, location);

    public void TrackAdClick(string network, string? source, string format, string? location) =>
        DefaultEvents.TrackAdClick(network, source, format, location);

    /// <summary>
    /// The list is only read, and null entries in it are allowed: they are reported by a marker.
    /// </summary>
    public void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds) =>
        DefaultEvents.TrackAdMisconfiguration(location, locationAds);
}
