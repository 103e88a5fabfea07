/*
 * Keeps what the game sets in one dictionary, keyed by the name of the setter that was called. The
 * rest of the library reads it back through IsOn and Number, giving the setter's name by nameof,
 * so a setter and its readers are renamed together. A setting takes effect when it is next read,
 * and no value is checked as it is set.
 */
using System.Runtime.CompilerServices;

namespace Android.HouseAds;

// Every setting is kept under the name of its setter. Those about servers have no effect, since the library calls none.
public sealed partial class HouseAdLibrary
{
    private static readonly Dictionary<string, object?> settings = [];

    public static IReadOnlyDictionary<string, object?> Settings => settings;

    // Log
    public static void setDebugMode(bool status) => Keep(status);

    // Cache and connection
    public static void setCacheIdleTimeout(int limit) => Keep(limit);
    public static void setCacheFailedTimeout(int limit) => Keep(limit);
    public static void setCacheHandleTimeout(int limit) => Keep(limit);
    public static void setConnectionTimeout(int limit) => Keep(limit);
    public static void setVastUrl(string url) => Keep(url);
    public static void setCacheStaticLimit(int limit) => Keep(limit);
    public static void setCacheVideoLimit(int limit) => Keep(limit);
    public static void setCachePanelLimit(int limit) => Keep(limit);
    public static void setCachedAdsQueueLimit(int limit) => Keep(limit);
    public static void setAutoCacheStaticState(bool state) => Keep(state);
    public static void setAutoCacheVideoState(bool state) => Keep(state);
    public static void setAutoCachePanelState(bool state) => Keep(state);
    public static void setCachedAdsQueueState(bool state) => Keep(state);

    // Videos
    public static void interstitialVideoDuration(int duration) => Keep(duration);
    public static void setCloseableVideo(bool state) => Keep(state);

    // Install tracking
    public static void setInstallTrackingUrl(string url) => Keep(url);
    public static void setSingularEnabled(bool enabled) => Keep(enabled);

    // Capping
    public static void setCampaignCappingState(bool state) => Keep(state);
    /// <summary>
    /// The switch for its whole set: while it is off, the in-row and total limits for creatives
    /// hold nothing back.
    /// </summary>
    public static void setCreativeCappingState(bool state) => Keep(state);
    public static void setGameCappingState(bool state) => Keep(state);
    public static void setCampaignInRowCappingState(bool state) => Keep(state);
    public static void setCreativeInRowCappingState(bool state) => Keep(state);
    public static void setGameInRowCappingState(bool state) => Keep(state);
    /// <summary>
    /// Despite the name, what is counted is adverts shown, as noted by Record, not loads.
    /// </summary>
    public static void setCampaignMaxLoadsCappingState(bool state) => Keep(state);
    public static void setCreativeMaxLoadsCappingState(bool state) => Keep(state);
    public static void setGameMaxLoadsCappingState(bool state) => Keep(state);
    /// <summary>
    /// On, the set counts the shows of one Stock; off, those of all channels together.
    /// </summary>
    public static void setCampaignsCappedByAdType(bool state) => Keep(state);
    public static void setCreativeCappedByAdType(bool state) => Keep(state);
    public static void setGamesCappedByAdType(bool state) => Keep(state);
    /// <summary>
    /// With a limit of 2 and its switches on, shows of rocket, teddy, teddy hold teddy back until
    /// another campaign is shown. A limit of 0 or less holds nothing back.
    /// </summary>
    public static void setCampaignsInRowLimit(int limit) => Keep(limit);
    public static void setCreativeInRowLimit(int limit) => Keep(limit);
    public static void setGameInRowLimit(int limit) => Keep(limit);
    public static void setCappingPerCampaign(int limit) => Keep(limit);
    public static void setCappingPerCreative(int limit) => Keep(limit);
    public static void setCappingPerGame(int limit) => Keep(limit);
    /// <summary>
    /// Capping counts as enabled until this is set to false.
    /// </summary>
    public static void setIsCappingEnabled(bool state) => Keep(state);

    // The application
    public static void setProductionAppId(string productionAppId) => Keep(productionAppId);
    public static void setPlatformName(string platformName) => Keep(platformName);

    /// <summary>
    /// The compiler fills in setter with the calling method's name, so this must be called straight
    /// from the setter; by way of a helper, the helper's name would become the key.
    /// </summary>
    private static void Keep(object? value, [CallerMemberName] string setter = "") => settings[setter] = value;

    private static bool IsOn(string setter) => settings.GetValueOrDefault(setter) is true;

    /// <summary>
    /// A setting that is unset, or not a whole number, reads as 0.
    /// </summary>
    private static int Number(string setter) => settings.GetValueOrDefault(setter) as int? ?? 0;
}
