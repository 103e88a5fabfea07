namespace Orbano;

// What spaces out the adverts that the player has not asked for. All in seconds; the timers run on below zero.
public static partial class AdServices
{
    private const int DEFAULT_NEXT_AD_DELAY = 90;
    private const int DEFAULT_FORCED_LOCATION_DELAY = 600;

    /// <summary>Holds back every forced keyword.</summary>
    public static double forced_ads_timeout { get; set; }

    /// <summary>Holds back the keyword "forced" besides.</summary>
    public static double forced_location_branch_end_timeout { get; set; }

    public static int next_ad_delay { get; set; }

    public static int forced_location_delay { get; set; }

    public static bool CanShowForcedAd(string location) =>
        AdLocation.IsLocationForced(location)
        && forced_ads_timeout < 0
        && (location != AdLocation.KEYWORD_BRANCH_END.keyword || forced_location_branch_end_timeout < 0);

    public static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    public static void ResetForcedLocationBranchEndTimeout() =>
        forced_location_branch_end_timeout = Math.Max(forced_location_branch_end_timeout, forced_location_delay);

    private static void SetTimers(int firstDelay, int nextDelay, int branchEndDelay)
    {
        (forced_ads_timeout, next_ad_delay) = (firstDelay, nextDelay);
        forced_location_branch_end_timeout = forced_location_delay = branchEndDelay;
    }
}
