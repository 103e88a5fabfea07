namespace Orbano;

/// <summary>An analytics sink that hears of each shown advert. The count is the lifetime count of ad events, in decimal.</summary>
public interface IOnTrackAdImpressionEvent
{
    /// <summary>The sink's bits of <see cref="AnalyticsHelper.Trackers"/>.</summary>
    int GetTracker();

    void TrackAdImpressionEvent(string networkTitle, string adType, string impressionCount, string? keyword, ImpressionData? impression);
}

/// <summary>An analytics sink that hears of each shown advert with the whole days since installation.</summary>
public interface IOnTrackAdDayImpressionEvents
{
    /// <summary>The sink's bits of <see cref="AnalyticsHelper.Trackers"/>.</summary>
    int GetTracker();

    void TrackAdDayImpressionEvents(int daysSinceInstall, string networkTitle, string adType, string impressionCount);
}
