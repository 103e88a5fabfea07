/*
 * Forwards settings, adverts and campaign choices to static methods of the Java library. Most
 * methods go through Call, which drops the request while the library is not bound; a setting made
 * before InitNativeBridge is lost, not queued. The getters need a result, so they ask nativeBridge
 * themselves and each supplies a fallback. Java methods are named by plain text and arguments are
 * passed by position, so a misspelt name or a wrong order compiles and shows only when the call is
 * made.
 */
using Orbano.Ads.Extensions;

namespace Orbano.Ads;

public sealed partial class PimoAdsAndroid
{
    // Start and log
    public void Init() => Call("init", context);
    /// <summary>
    /// Can be used as soon as InitNativeBridge has run; it needs no context, unlike Init.
    /// </summary>
    public void SetDebugMode(bool status) => Call("setDebugMode", status);
    public void Print(string tag, string message) => Call("print", tag, message);

    // Cache and connection
    public void SetCacheIdleTimeout(int limit) => Call("setCacheIdleTimeout", limit);
    /// <summary>
    /// The number is passed on as it is, with no range check or change of unit on this side.
    /// </summary>
    public void SetCacheFailedTimeout(int limit) => Call("setCacheFailedTimeout", limit);
    public void SetCacheHandleTimeout(int limit) => Call("setCacheHandleTimeout", limit);
    public void SetConnectionTimeout(int limit) => Call("setConnectionTimeout", limit);
    public void SetVastUrl(string url) => Call("setVastUrl", url);
    public void SetCacheStaticLimit(int limit) => Call("setCacheStaticLimit", limit);
    public void SetCacheVideoLimit(int limit) => Call("setCacheVideoLimit", limit);
    public void SetCachePanelLimit(int limit) => Call("setCachePanelLimit", limit);
    public void SetCachedAdsQueueLimit(int limit) => Call("setCachedAdsQueueLimit", limit);
    public void SetAutoCacheStaticState(bool state) => Call("setAutoCacheStaticState", state);
    public void SetAutoCacheVideoState(bool state) => Call("setAutoCacheVideoState", state);
    public void SetAutoCachePanelState(bool state) => Call("setAutoCachePanelState", state);
    public void SetCachedAdsQueueState(bool state) => Call("setCachedAdsQueueState", state);

    // Videos
    public void InterstitialVideoDuration(int duration) => Call("interstitialVideoDuration", duration);
    public void SetCloseableVideo(bool state) => Call("setCloseableVideo", state);

    // Install tracking
    public void SetInstallTrackingUrl(string url) => Call("setInstallTrackingUrl", url);
    public void SetSingularEnabled(bool enabled) => Call("setSingularEnabled", enabled);

    // Capping
    public void SetCampaignCappingState(bool state) => Call("setCampaignCappingState", state);
    public void SetCreativeCappingState(bool state) => Call("setCreativeCappingState", state);
    public void SetGameCappingState(bool state) => Call("setGameCappingState", state);
    public void SetCampaignInRowCappingState(bool state) => Call("setCampaignInRowCappingState", state);
    public void SetCreativeInRowCappingState(bool state) => Call("setCreativeInRowCappingState", state);
    public void SetGameInRowCappingState(bool state) => Call("setGameInRowCappingState", state);
    public void SetCampaignMaxLoadsCappingState(bool state) => Call("setCampaignMaxLoadsCappingState", state);
    public void SetCreativeMaxLoadsCappingState(bool state) => Call("setCreativeMaxLoadsCappingState", state);
    public void SetGameMaxLoadsCappingState(bool state) => Call("setGameMaxLoadsCappingState", state);
    /// <summary>
    /// The Java names are uneven: campaigns and games are plural here, creative is singular. They
    /// are looked up by text, so they must stay as written.
    /// </summary>
    public void SetCampaignsCappedByAdType(bool state) => Call("setCampaignsCappedByAdType", state);
    public void SetCreativeCappedByAdType(bool state) => Call("setCreativeCappedByAdType", state);
    public void SetGamesCappedByAdType(bool state) => Call("setGamesCappedByAdType", state);
    /// <summary>
    /// The same unevenness: only the campaign name is plural in this group of three.
    /// </summary>
    public void SetCampaignsInRowLimit(int limit) => Call("setCampaignsInRowLimit", limit);
    public void SetCreativeInRowLimit(int limit) => Call("setCreativeInRowLimit", limit);
    public void SetGameInRowLimit(int limit) => Call("setGameInRowLimit", limit);
    public void SetCappingPerCampaign(int limit) => Call("setCappingPerCampaign", limit);
    public void SetCappingPerCreative(int limit) => Call("setCappingPerCreative", limit);
    public void SetCappingPerGame(int limit) => Call("setCappingPerGame", limit);

    // Adverts
    public void LoadInterstitial() => Call("loadInterstitial", context);
    /// <summary>
    /// The context is null until InitNativeBridge has run, but nativeBridge is null then too, so
    /// Call never passes a missing context on.
    /// </summary>
    public void ShowInterstitial() => Call("showInterstitial", context);
    public void ShowCachedInterstitial() => Call("showCachedInterstitial", context);
    public void LoadInterstitialVideo() => Call("loadInterstitialVideo", context);
    public void ShowInterstitialVideo() => Call("showInterstitialVideo", context);
    public void ShowCachedInterstitialVideo() => Call("showCachedInterstitialVideo", context);
    public void LoadRewardedVideo() => Call("loadRewardedVideo", context);
    public void ShowRewardedVideo() => Call("showRewardedVideo", context);
    public void ShowCachedRewardedVideo() => Call("showCachedRewardedVideo", context);
    public void LoadPlayable() => Call("loadPlayable", context);
    public void ShowPlayable() => Call("showPlayable", context);
    public void ShowCachedPlayable() => Call("showCachedPlayable", context);
    /// <summary>
    /// A panel call takes the activity as well, placed before the context; the full-screen adverts
    /// take the context alone.
    /// </summary>
    public void LoadPanel() => Call("loadPanel", activity, context);
    public void ShowPanel(bool animated, AdOffset offset)
    {
        // Tested here although Call tests too: arguments are worked out before Call runs, so
        // without this an unbound library would still cause the Java offset to be created.
        if (nativeBridge is not null) Call("showPanel", activity, context, animated, offset.ToAndroidJavaObject());
    }
    /// <summary>
    /// Needs no test of its own, since its arguments are ready-made values.
    /// </summary>
    public void HidePanel(bool animated) => Call("hidePanel", activity, context, animated);
    public void LoadInGameAd() => Call("loadInGameAd", context);
    /// <summary>
    /// The view is handed over as it is, while the panel's offset is first copied into a Java
    /// object.
    /// </summary>
    public void ShowInGameAd(Node view) => Call("showInGameAd", context, view);
    public void ClickInGameAd(Node view) => Call("clickInGameAd", context, view);
    public void HideInGameAd(Node view) => Call("hideInGameAd", context, view);

    // Choice of campaign
    public void AddFilter(string filter) => Call("addFilter", filter);
    public void RemoveFilter(string filter) => Call("removeFilter", filter);
    public void SetTargetAdCampaign(string campaignId) => Call("setTargetAdCampaign", campaignId);
    /// <summary>
    /// Copies the Java array into a new list, which is empty when the library is unbound or returns
    /// null. Changing that list does not change the library's filters; use AddFilter and
    /// RemoveFilter for that.
    /// </summary>
    public List<string> GetFilters() => [.. nativeBridge?.CallStatic<string[]>("getFilters") ?? []];
    public string GetTargetAdCampaign() => nativeBridge?.CallStatic<string>("getTargetAdCampaign") ?? "";
    /// <summary>
    /// The model crosses over as JSON text. Text that Json.TryRead does not accept gives null, not
    /// a half-filled model.
    /// </summary>
    public ConversionModel? GetConversionModel() =>
        Json.TryRead<ConversionModel>(nativeBridge?.CallStatic<string>("getConversionModelJson"), out var model) ? model : null;

    // What only this platform's library has
    public void SetIsCappingEnabled(bool state) => Call("setIsCappingEnabled", state);
    /// <summary>
    /// An unbound library makes the call yield null, which becomes true here rather than the bool
    /// default of false.
    /// </summary>
    public bool GetIsCappingEnabled() => nativeBridge?.CallStatic<bool>("getIsCappingEnabled") ?? true;
    /// <summary>
    /// This and its neighbours are not members of the interface, so callers need a variable of type
    /// PimoAdsAndroid to use them.
    /// </summary>
    public void SetProductionAppId(string productionAppId) => Call("setProductionAppId", productionAppId);
    public void SetPlatformName(string platformName) => Call("setPlatformName", platformName);
}
