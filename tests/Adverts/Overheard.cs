/*
 * Records what the game tells its analytics, so that tests can compare plain lines of text. Listen
 * swaps the registered listeners for instances of this class that all write to the caller's list.
 * Calls on IPimoPulseBaseListener arrive through the proxy's Invoke, while the two impression
 * interfaces are implemented directly.
 */
using System.Reflection;
using Orbano;

namespace Tests.Adverts;

/// <summary>Takes the place of the analytics packages, and writes down each call as a line.</summary>
public class Overheard : DispatchProxy, IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents
{
    private List<string> lines = [];
    private int tracker;

    public static void Listen(List<string> lines)
    {
        // Create builds a subclass of Overheard at run time and takes no constructor arguments, so
        // the class cannot be sealed and its list is set afterwards.
        var listener = Create<IPimoPulseBaseListener, Overheard>();
        ((Overheard)listener).lines = lines;
        PimoPulseListener.SetListener(listener);
        AnalyticsHelper.onTrackAdImpressionEvents.Clear();
        AnalyticsHelper.onTrackAdDayImpressionEvents.Clear();
        // One listener for each tracker, because a listener answers GetTracker with a single
        // value.
        foreach (var bit in Enum.GetValues<AnalyticsHelper.Trackers>())
            AnalyticsHelper.onTrackAdImpressionEvents.Add(new Overheard { lines = lines, tracker = (int)bit });
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(new Overheard { lines = lines, tracker = (int)AnalyticsHelper.Trackers.firebase });
    }

    public int GetTracker() => tracker;

    public void TrackAdImpressionEvent(string networkTitle, string adType, string impressionCount, string? keyword,
        ImpressionData? impression) =>
        lines.Add($"{(AnalyticsHelper.Trackers)tracker} {adType} #{impressionCount} worth {impression?.value}");

    public void TrackAdDayImpressionEvents(int daysSinceInstall, string networkTitle, string adType, string impressionCount) =>
        lines.Add($"day {daysSinceInstall}");

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // A null argument becomes an empty piece, as in
        // TrackAdFinished(Net4,,interstitial,reward_coins).
        lines.Add($"{targetMethod!.Name}({string.Join(',', args!)})");
        return null;
    }
}
