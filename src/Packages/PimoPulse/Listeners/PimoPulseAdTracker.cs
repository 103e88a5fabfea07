/*
 * Init registers one tracker with the analytics helper, and each impression it is handed goes on
 * unchanged to DefaultEvents, under the id that GetTracker gives.
 */
using Orbano;
using Orbano.PimoPulsePackage;

/// <summary>Turns each shown advert into an impression event.</summary>
public sealed class PimoPulseAdTracker : IOnTrackAdImpressionEvent
{
    public static void Init() => AnalyticsHelper.onTrackAdImpressionEvents.Add(new PimoPulseAdTracker());

    public int GetTracker() => (int)AnalyticsHelper.Trackers.pimopulse;

    public void TrackAdImpressionEvent(
        string networkTitle, string adType, string impressionCount, string? keyword, ImpressionData? impression) =>
        DefaultEvents.TrackAdImpression(networkTitle, adType, impressionCount, keyword, impression);
}
