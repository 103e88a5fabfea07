/*
 * Shapes advert reports (loads, impressions, finishes, clicks, misconfigured locations and
 * cross-promotion installs) into default events with short parameter keys. Each method only
 * chooses keys and values, then hands them to the shared Track, which turns the values into text
 * and passes the event to PimoPulseWrapper.TryTrackEvent to be posted, held or dropped. Pairs
 * reach the request body in the order listed here. A null value stays among the parameters and is
 * left out only when the JSON is written.
 */
namespace Orbano.PimoPulsePackage;

public static partial class DefaultEvents
{
    public const string EVENT_NAME_AD_LOADED = "ad_load";
    public const string EVENT_NAME_AD_IMPRESSION = "ad_impression";
    public const string EVENT_NAME_AD_FINISHED = "ad_finished";
    public const string EVENT_NAME_AD_CLICK = "ad_click";
    public const string EVENT_NAME_AD_MISCONFIGURATION = "ad_misconfiguration";
    public const string EVENT_NAME_TRACK_INSTALL = "crosspromo_install";

    /// <summary>
    /// Carries its own semicolon, so that it joins the list just as a campaign id does.
    /// </summary>
    private const string ABSENT_CAMPAIGN = "hasNullCampaign;";

    public static void TrackAdLoaded(int milliseconds, bool success, string? failReason, int attempt, string? network, string format) =>
        Track(
            EVENT_NAME_AD_LOADED, ("t", milliseconds), ("s", success ? 1 : 0), ("e", failReason), ("a", attempt), ("n", network), ("f",
                format));

    /// <summary>
    /// Gives seven parameters without revenue data and ten with it. Both times are read now and cut
    /// to whole seconds, so an event that is held keeps the values of the impression, not those of
    /// the sending.
    /// </summary>
    public static void TrackAdImpression(string network, string format, string lifetimeCount, string? location, ImpressionData? impression)
    {
        (string, object?)[] common =
        [
            ("f", format),
            ("i", AdServices.total_shown),
            ("t", lifetimeCount),
            ("st", (int)PimoPulseWrapper.RealtimeSinceStartup),
            ("tt", (int)SavedData.total_play_time),
            ("l", location),
        ];
        // Absent values count against the limit on parameters, so without revenue their keys are not given at all.
        if (impression is null) Track(EVENT_NAME_AD_IMPRESSION, [("n", network), .. common]);
        else Track(
            EVENT_NAME_AD_IMPRESSION, [("n", network), ("s", impression.ad_source), .. common, ("r", impression.value),
                ("c", impression.currency)]);
    }

    public static void TrackAdFinished(string network, string? source, string format, string? location) =>
        Track(EVENT_NAME_AD_FINISHED, ("n", network), ("s", source), ("f", format), ("l", location));

    public static void TrackAdClick(string network, string? source, string format, string? location) =>
        Track(EVENT_NAME_AD_CLICK, ("n", network), ("s", source), ("f", format), ("l", location));

    public static void TrackAdMisconfiguration(string location, IReadOnlyList<AppConfigAd?> ads)
    {
        var campaigns = "";
        foreach (var ad in ads)
        {
            // Each id is listed, repeats included, but the marker for null entries goes in once:
            // ids 12, null, 34, null give "12;hasNullCampaign;34;" while "ta" is 4.
            if (ad is not null) campaigns += Numbers.Text(ad.campaign_id) + ";";
            else if (!campaigns.Contains(ABSENT_CAMPAIGN, StringComparison.Ordinal)) campaigns += ABSENT_CAMPAIGN;
        }
        // An empty list gives null, which keeps "acd" out of the body.
        Track(EVENT_NAME_AD_MISCONFIGURATION, ("l", location), ("ta", ads.Count), ("acd", campaigns == "" ? null : campaigns));
    }

    public static void TrackInstall(InstallTrackerData data) =>
        Track(
            EVENT_NAME_TRACK_INSTALL, ("t", data.timestamp), ("k", data.keyword), ("sa", data.source), ("ta", data.target), ("r",
                data.referrer));
}
