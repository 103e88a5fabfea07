/*
 * Registers one object in both of the analytics helper's impression lists, so it is called once
 * with the day count and once with the impression itself. Both calls go to SingularWrapper, which
 * turns them into events. An impression that comes with value data also goes to the SDK as a
 * revenue record.
 */
using Orbano;

/// <summary>Turns each shown advert into Singular events and a revenue record.</summary>
public sealed class SingularAdTracking : IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents
{
    public static void Init()
    {
        var tracking = new SingularAdTracking();
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(tracking);
        AnalyticsHelper.onTrackAdImpressionEvents.Add(tracking);
    }

    public int GetTracker() => (int)AnalyticsHelper.Trackers.singular;

    public void TrackAdDayImpressionEvents(int daysSinceInstall, string networkTitle, string adType, string impressionCount) =>
        SingularWrapper.TrackAdFirst24hImpressions(daysSinceInstall, impressionCount);

    public void TrackAdImpressionEvent(
        string networkTitle, string adType, string impressionCount, string? keyword, ImpressionData? impression)
    {
        SingularWrapper.TrackAdImpressionEvent(networkTitle, adType, impressionCount);
        // Without impression data there is no value or currency to record, so only the events are
        // sent.
        if (impression is not null) SingularSDK.AdRevenue(RevenueOf(impression));
    }

    private static SingularAdData RevenueOf(ImpressionData impression)
    {
        var record = new SingularAdData(impression.ad_platform, impression.currency, impression.value);
        // Each setter is passed as an Action, so it has to change this one record in place.
        AddIfKnown(record.WithAdUnitId, impression.ad_unit_id);
        AddIfKnown(record.WithAdUnitName, impression.ad_unit_name);
        AddIfKnown(record.WithImpressionId, impression.impression_id);
        AddIfKnown(record.WithNetworkName, impression.ad_source);
        AddIfKnown(record.WithAdPlacmentName, impression.ad_placement);
        AddIfKnown(record.WithAdType, impression.ad_format);
        return record;
    }

    /// <summary>
    /// Leaves a null or empty text out of the record.
    /// </summary>
    private static void AddIfKnown(Action<string> add, string? text)
    {
        if (!string.IsNullOrEmpty(text)) add(text);
    }
}
