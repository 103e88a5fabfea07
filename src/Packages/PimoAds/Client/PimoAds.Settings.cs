/*
 * Passes settings straight to the platform's bridge, one call for each, and keeps no copy to read
 * back. The methods use pimoAds and not Started, so a value given before Init goes to the bridge
 * at once instead of being dropped. They are instance methods, so the caller still needs a client,
 * which the console tab gets from PimoAds.instance. Nothing is checked or converted here: zero,
 * negative numbers and null pass as they are.
 */
namespace Orbano.Ads;

// These reach the library whether it has been started or not. What the values mean is the library's affair.
public sealed partial class PimoAds
{
    // Log
    public void SetDebugMode(bool status) => pimoAds.SetDebugMode(status);
    /// <summary>
    /// The message is passed on whatever SetDebugMode was last given, so any filtering has to
    /// happen in the bridge.
    /// </summary>
    public void Print(string tag, string message) => pimoAds.Print(tag, message);

    // Cache and connection
    public void SetCacheIdleTimeout(int limit) => pimoAds.SetCacheIdleTimeout(limit);
    public void SetCacheFailedTimeout(int limit) => pimoAds.SetCacheFailedTimeout(limit);
    public void SetCacheHandleTimeout(int limit) => pimoAds.SetCacheHandleTimeout(limit);
    public void SetConnectionTimeout(int limit) => pimoAds.SetConnectionTimeout(limit);
    public void SetVastUrl(string url) => pimoAds.SetVastUrl(url);
    public void SetCacheStaticLimit(int limit) => pimoAds.SetCacheStaticLimit(limit);
    public void SetCacheVideoLimit(int limit) => pimoAds.SetCacheVideoLimit(limit);
    public void SetCachePanelLimit(int limit) => pimoAds.SetCachePanelLimit(limit);
    public void SetCachedAdsQueueLimit(int limit) => pimoAds.SetCachedAdsQueueLimit(limit);
    /// <summary>
    /// Switches and limits are separate calls. SetAutoCacheStaticState(true) sends no number, and
    /// SetCacheStaticLimit turns nothing on by itself here.
    /// </summary>
    public void SetAutoCacheStaticState(bool state) => pimoAds.SetAutoCacheStaticState(state);
    public void SetAutoCacheVideoState(bool state) => pimoAds.SetAutoCacheVideoState(state);
    public void SetAutoCachePanelState(bool state) => pimoAds.SetAutoCachePanelState(state);
    public void SetCachedAdsQueueState(bool state) => pimoAds.SetCachedAdsQueueState(state);

    // Videos
    public void InterstitialVideoDuration(int duration) => pimoAds.InterstitialVideoDuration(duration);
    public void SetCloseableVideo(bool state) => pimoAds.SetCloseableVideo(state);

    // Install tracking
    public void TrackInstall() => pimoAds.TrackInstall();
    /// <summary>
    /// Does not call TrackInstall, so a caller that wants this address used has to set it first.
    /// </summary>
    public void SetInstallTrackingUrl(string url) => pimoAds.SetInstallTrackingUrl(url);
    public void SetSingularEnabled(bool enabled) => pimoAds.SetSingularEnabled(enabled);

    // Capping
    public void SetCampaignCappingState(bool state) => pimoAds.SetCampaignCappingState(state);
    /// <summary>
    /// The console tab's Creative switch comes here through OnToggleCreativeCapping, which leaves
    /// AppConfig.settings as it was.
    /// </summary>
    public void SetCreativeCappingState(bool state) => pimoAds.SetCreativeCappingState(state);
    public void SetGameCappingState(bool state) => pimoAds.SetGameCappingState(state);
    public void SetCampaignInRowCappingState(bool state) => pimoAds.SetCampaignInRowCappingState(state);
    public void SetCreativeInRowCappingState(bool state) => pimoAds.SetCreativeInRowCappingState(state);
    public void SetGameInRowCappingState(bool state) => pimoAds.SetGameInRowCappingState(state);
    public void SetCampaignMaxLoadsCappingState(bool state) => pimoAds.SetCampaignMaxLoadsCappingState(state);
    public void SetCreativeMaxLoadsCappingState(bool state) => pimoAds.SetCreativeMaxLoadsCappingState(state);
    public void SetGameMaxLoadsCappingState(bool state) => pimoAds.SetGameMaxLoadsCappingState(state);
    public void SetCampaignsCappedByAdType(bool state) => pimoAds.SetCampaignsCappedByAdType(state);
    public void SetCreativeCappedByAdType(bool state) => pimoAds.SetCreativeCappedByAdType(state);
    public void SetGamesCappedByAdType(bool state) => pimoAds.SetGamesCappedByAdType(state);
    /// <summary>
    /// Sends only the number. To give both the switch and a limit of 3, the caller makes two calls:
    /// SetCampaignInRowCappingState(true) and SetCampaignsInRowLimit(3).
    /// </summary>
    public void SetCampaignsInRowLimit(int limit) => pimoAds.SetCampaignsInRowLimit(limit);
    public void SetCreativeInRowLimit(int limit) => pimoAds.SetCreativeInRowLimit(limit);
    public void SetGameInRowLimit(int limit) => pimoAds.SetGameInRowLimit(limit);
    public void SetCappingPerCampaign(int limit) => pimoAds.SetCappingPerCampaign(limit);
    public void SetCappingPerCreative(int limit) => pimoAds.SetCappingPerCreative(limit);
    public void SetCappingPerGame(int limit) => pimoAds.SetCappingPerGame(limit);
}
