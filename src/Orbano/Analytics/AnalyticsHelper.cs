using System.Globalization;
using Orbano.Logging;

namespace Orbano;

/// <summary>Passes each shown advert to the analytics sinks, which add themselves to its lists at load time.</summary>
public static class AnalyticsHelper
{
    public const int ALL_TRACKERS = (int)(Trackers.firebase | Trackers.singular | Trackers.pimopulse);

    /// <summary>Despite its name it counts ad events of every kind, and the sinks' milestones are tuned to that.</summary>
    public const string TOTAL_ADS_SHOWED_SAVE_KEY = "total_ads_finished";

    [Flags]
    public enum Trackers { firebase = 1, singular = 2, pimopulse = 4 }

    public static List<IOnTrackAdImpressionEvent> onTrackAdImpressionEvents { get; } = [];

    public static List<IOnTrackAdDayImpressionEvents> onTrackAdDayImpressionEvents { get; } = [];

    public static void IncreaseAdImpressionCounter() =>
        SavedData.SetInt(TOTAL_ADS_SHOWED_SAVE_KEY, SavedData.GetInt(TOTAL_ADS_SHOWED_SAVE_KEY) + 1);

    /// <summary>Tells the sinks whose bits all lie in <paramref name="trackers"/> of a show. One that throws ends the round.</summary>
    public static void TrackAdImpressions(
        string networkTitle, string eventType, AdLocation? location, string adType, ImpressionData? impression, int trackers)
    {
        if (adType == AdData.TYPE_PANEL || eventType != AdService.EVENT_SHOW) return;
        try
        {
            var count = SavedData.GetInt(TOTAL_ADS_SHOWED_SAVE_KEY).ToString(CultureInfo.InvariantCulture);
            foreach (var sink in onTrackAdImpressionEvents.Where(sink => IsAsked(sink.GetTracker())))
                sink.TrackAdImpressionEvent(networkTitle, adType, count, location?.keyword.keyword, impression);

            if (DaysSinceInstall() is not (>= 0 and var days)) return;
            foreach (var sink in onTrackAdDayImpressionEvents.Where(sink => IsAsked(sink.GetTracker())))
                sink.TrackAdDayImpressionEvents(days, networkTitle, adType, count);
        }
        catch (Exception exception)
        {
            PimoLogger.Log("Failed to track an ad impression: " + exception.Message);
        }

        bool IsAsked(int bits) => (bits & ~trackers) == 0;
    }

    public static void AppendAdSourceParameterToURL(ref string url, ImpressionData? impression)
    {
        if (impression is null || string.IsNullOrEmpty(url)) return;
        var query = url.IndexOf('?');
        var separator = query < 0 ? "?" : query == url.Length - 1 ? "" : "&";
        url += $"{separator}ad_source={(string.IsNullOrEmpty(impression.ad_source) ? "unknown" : Uri.EscapeDataString(impression.ad_source))}";
    }

    private static int? DaysSinceInstall() => SavedData.first_launch_timestamp > 0
        ? (int)(((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds - SavedData.first_launch_timestamp) / TimeSpan.SecondsPerDay)
        : null;
}
