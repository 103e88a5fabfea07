/*
 * Shapes custom actions, finished adverts and advert milestones into named Firebase events. They
 * go through LogEvent, which sends them when collection is allowed, queues a limited number until
 * initialisation, and otherwise drops them. Milestone events are extra: they follow only when
 * AdMilestones returns a name.
 */
using Firebase.Analytics;

namespace Orbano;

public sealed partial class FirebaseWrapper
{
    public const string CUSTOM_EVENT_NAME = "custom_event";

    public static void TrackEvent(string category, string action, string label, double value) =>
        LogEvent(CUSTOM_EVENT_NAME, new("category", category), new("action", action), new("label", label), new("value", value));

    /// <summary>Unlike the others, this one is not held before initialisation.</summary>
    public static void TrackGenericEvent(string name)
    {
        if (is_initialized) LogEvent(name);
    }

    public static void TrackAdImpressionEvent(string adNetwork, string adType, string count, ImpressionData? impression)
    {
        // Without impression data the array is empty, so the finished-advert event still goes out,
        // only without revenue.
        EventParameter[] revenue = impression is null
            ? []
            : [.. Describe(impression), new("currency", FirebaseAdTrackingListener.DEFAULT_CURRENCY), new("revenue", impression.value)];
        LogEvent(
            AdMilestones.AD_FINISHED, [new("ad_network", adNetwork), new("ad_type", adType), new("finished_count", count), .. revenue]);
        if (AdMilestones.LifetimeEvent(count) is { } milestone) LogEvent(milestone);
    }

    public static void TrackAdImpressionDay(string day) => LogEvent("ad_impression_day", new EventParameter("day", day));

    public static void TrackAdFirst24hImpressions(int daysSinceInstall, string count)
    {
        if (AdMilestones.FirstDayEvent(daysSinceInstall, count) is { } milestone) LogEvent(milestone);
    }

    /// <summary>
    /// Shared with FirebaseAdTrackingListener, so both advert events describe their source alike.
    /// Missing names become empty strings.
    /// </summary>
    internal static EventParameter[] Describe(ImpressionData impression) =>
    [
        new("ad_platform", impression.ad_platform ?? ""),
        new("ad_source", impression.ad_source ?? ""),
        new("ad_unit_name", impression.ad_unit_name ?? ""),
        new("ad_format", impression.ad_format ?? ""),
    ];
}
