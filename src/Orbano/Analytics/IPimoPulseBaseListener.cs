namespace Orbano;

/// <summary>What the event-analytics package hears from the base package. Times are in milliseconds unless named otherwise.</summary>
public interface IPimoPulseBaseListener
{
    void TrackConfigLoaded(string source, int loadTime);

    void TrackFPS(int seconds, int fps_total, int fps_minute);

    void TrackLocationFPS(string source, int fps);

    void TrackException(string exception, string scene);

    void TrackANR();

    /// <summary>The callback is told the result code of the sending.</summary>
    void TrackCustomEvent(string eventName, string? category, string? action, string? label, double? value, Action<int>? actionOnSent);

    void TrackPageView(string label, int? secondsSpent);

    void TrackAdLoaded(int loadTime, bool success, string? failReason, int attempt, string? network, string format);

    void TrackDurivaruConfigLoaded(string url, int time);

    void TrackInstall(InstallTrackerData data);

    void TrackAdFinished(string network, string? source, string format, string? location);

    void TrackAdClick(string network, string? source, string format, string? location);

    void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds);
}
