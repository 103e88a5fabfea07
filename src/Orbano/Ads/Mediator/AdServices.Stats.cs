/*
 * Counts the adverts opened in this run, by type, and renders the slots of a location as rich text
 * for a log. AdService.TrackEvent reaches CountShow through UpdateSessionAdStats after dropping
 * repeated openings, so one show adds one. The counters live only in memory, and total_shown goes
 * to the tracker with each counted opening of an interstitial or video.
 */
namespace Orbano;

// What this run has shown, and how its slots stand.
public static partial class AdServices
{
    public static int interstitials_shown { get; private set; }

    public static int interstitial_videos_shown { get; private set; }

    public static int rewarded_videos_shown { get; private set; }

    public static int playables_shown { get; private set; }

    public static int in_game_ads_shown { get; private set; }

    /// <summary>Interstitials and videos only.</summary>
    public static int total_shown => interstitials_shown + interstitial_videos_shown + rewarded_videos_shown;

    public static string GetAdsLog() =>
        GetAdsLogForLocation(AdLocation.KEYWORD_BETWEEN_SCENES.keyword) + GetAdsLogForLocation(AdLocation.KEYWORD_MOVIE_THEATER.keyword);

    /// <summary>
    /// Gives one line per placement, so a slot shared by two placements of the location appears
    /// twice; no match gives an empty string.
    /// </summary>
    public static string GetAdsLogForLocation(string location) => string.Concat(
        from placement in ad_locations
        where placement.keyword.keyword == location && placement.ad.ad_service is not null
        select $"{location}: {placement.ad.ad_service!.title} {placement.ad.type} (<b>{StateMark(placement.ad)}</b>)\n");

    /// <summary>
    /// The switch is run for its increments and its value is discarded. Banner, panel, static and
    /// more-apps shows fall to the last arm and count nowhere.
    /// </summary>
    internal static void CountShow(string adType) => _ = adType switch
    {
        AdData.TYPE_INTERSTITIAL => interstitials_shown++,
        AdData.TYPE_INTERSTITIAL_VIDEO => interstitial_videos_shown++,
        AdData.TYPE_VIDEO => rewarded_videos_shown++,
        AdData.TYPE_PLAYABLE => playables_shown++,
        AdData.TYPE_IN_GAME => in_game_ads_shown++,
        _ => 0,
    };

    private static string StateMark(AdData ad) => ad.state switch
    {
        AdData.STATE_LOADING => "?",
        AdData.STATE_LOADED => "<color=green>+</color>",
        _ => "<color=red>-</color>",
    };
}
