/*
 * Lists what the client can ask of the house-ad library, from settings and capping to adverts and
 * events. Each member has a default body, so a bridge writes only the calls its library supports.
 * Events return in one of two ways, as messages to named methods of an object or through
 * delegates, and a bridge implements the set that fits. An implementing method whose signature
 * does not match compiles as an unrelated method and leaves the default in force, so change both
 * together. The defaults can be reached only through the interface type.
 */
using Orbano;

/// <summary>Takes one message of the house-ad library.</summary>
public delegate void EventCallbackDelegate(string _message);

/// <summary>The house-ad library as the client sees it. What a platform's bridge does not implement does nothing.</summary>
public interface InterfaceNativeBridge
{
    // Start and log
    void InitNativeBridge(string objName) { }
    /// <summary>
    /// Not the same as InitNativeBridge: PimoAdsAndroid binds the library there and passes this
    /// call on only once it is bound, so this one comes second.
    /// </summary>
    void Init() { }
    /// <summary>
    /// PimoAdsAndroid does not forward this, so there the empty body runs.
    /// </summary>
    void InitSharedData(string suiteName) { }
    void SetDebugMode(bool status) { }
    void Print(string tag, string message) { }

    // Cache and connection
    void SetCacheIdleTimeout(int limit) { }
    void SetCacheFailedTimeout(int limit) { }
    void SetCacheHandleTimeout(int limit) { }
    void SetConnectionTimeout(int limit) { }
    void SetVastUrl(string url) { }
    void SetCacheStaticLimit(int limit) { }
    void SetCacheVideoLimit(int limit) { }
    void SetCachePanelLimit(int limit) { }
    void SetCachedAdsQueueLimit(int limit) { }
    /// <summary>
    /// Switches for automatic caching. The limits above are separate calls, and setting one does
    /// not set the other.
    /// </summary>
    void SetAutoCacheStaticState(bool state) { }
    void SetAutoCacheVideoState(bool state) { }
    void SetAutoCachePanelState(bool state) { }
    void SetCachedAdsQueueState(bool state) { }

    // Videos
    void InterstitialVideoDuration(int duration) { }
    void SetCloseableVideo(bool state) { }

    // Install tracking
    void TrackInstall() { }
    void SetInstallTrackingUrl(string url) { }
    void SetSingularEnabled(bool enabled) { }

    // Capping
    void SetCampaignCappingState(bool state) { }
    void SetCreativeCappingState(bool state) { }
    void SetGameCappingState(bool state) { }
    void SetCampaignInRowCappingState(bool state) { }
    void SetCreativeInRowCappingState(bool state) { }
    void SetGameInRowCappingState(bool state) { }
    void SetCampaignMaxLoadsCappingState(bool state) { }
    void SetCreativeMaxLoadsCappingState(bool state) { }
    void SetGameMaxLoadsCappingState(bool state) { }
    /// <summary>
    /// These three choose whether the counting is split by ad type, again one call each for
    /// campaigns, creatives and games.
    /// </summary>
    void SetCampaignsCappedByAdType(bool state) { }
    void SetCreativeCappedByAdType(bool state) { }
    void SetGamesCappedByAdType(bool state) { }
    void SetCampaignsInRowLimit(int limit) { }
    void SetCreativeInRowLimit(int limit) { }
    void SetGameInRowLimit(int limit) { }
    void SetCappingPerCampaign(int limit) { }
    void SetCappingPerCreative(int limit) { }
    void SetCappingPerGame(int limit) { }

    // Adverts
    void LoadInterstitial() { }
    void ShowInterstitial() { }
    /// <summary>
    /// A cached advert has its own call; PimoAdsAndroid does not fall back from one show call to
    /// the other, so the caller has to choose.
    /// </summary>
    void ShowCachedInterstitial() { }
    void LoadInterstitialVideo() { }
    void ShowInterstitialVideo() { }
    void ShowCachedInterstitialVideo() { }
    void LoadRewardedVideo() { }
    void ShowRewardedVideo() { }
    void ShowCachedRewardedVideo() { }
    void LoadPlayable() { }
    void ShowPlayable() { }
    void ShowCachedPlayable() { }
    void LoadPanel() { }
    /// <summary>
    /// Of the adverts here only the panel takes an offset, and it stays until HidePanel is called,
    /// so the two belong together.
    /// </summary>
    void ShowPanel(bool animated, AdOffset offset) { }
    void HidePanel(bool animated) { }
    // In-game adverts, drawn into a view of the game's world; only a library that has them offers them
    bool HasInGameAds => false;
    /// <summary>
    /// Test HasInGameAds before using these four. PimoAdsAndroid learns the answer while binding,
    /// so before InitNativeBridge it is still false.
    /// </summary>
    void LoadInGameAd() { }
    void ShowInGameAd(Node view) { }
    void ClickInGameAd(Node view) { }
    void HideInGameAd(Node view) { }

    // Choice of campaign
    void AddFilter(string filter) { }
    void RemoveFilter(string filter) { }
    void SetTargetAdCampaign(string campaignId) { }
    /// <summary>
    /// A fresh empty list rather than null, so callers can loop over it without a test.
    /// </summary>
    List<string> GetFilters() => [];
    string GetTargetAdCampaign() => "";
    /// <summary>
    /// Unlike the two getters above, this one can give null, and callers must test for it.
    /// </summary>
    ConversionModel? GetConversionModel() => null;

    // For a library that answers by messages: the receiving object's name, then the names of its methods
    void SetStaticEvents(
        string receiver, string loaded, string opened, string clicked, string closed, string noFill, string error, string cached)
    { }
    /// <summary>
    /// The order differs from SetStaticEvents, where clicked comes before closed: here it is
    /// closed, completed, clicked. The names are all strings, so a swapped pair compiles and sends
    /// one event to the other's method.
    /// </summary>
    void SetVideoInterstitialEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached)
    { }
    void SetVideoEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached)
    { }
    void SetPlayableEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached)
    { }
    /// <summary>
    /// A panel reports show and click only, with no opened, closed or cached event.
    /// </summary>
    void SetPanelEvents(
        string receiver, string loaded, string show, string click, string noFill, string error)
    { }
    void SetInGameEvents(string receiver, string loaded, string show, string click, string noFill, string error) { }
    /// <summary>
    /// Shares its name with an overload below; two strings select this one, a delegate the other.
    /// </summary>
    void SetProductionAppIdRequest(string receiver, string method) { }
    void SetConversionModelUpdated(string receiver, string method) { }
    void SetLoggedMessageEvent(string receiver, string method) { }

    // For a library that calls back directly
    void SetInterstitialEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate clicked, EventCallbackDelegate closed,
        EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached)
    { }
    /// <summary>
    /// Same order as SetVideoInterstitialEvents, without the receiver. A bridge that hands these
    /// delegates to native code must keep references to them, or the garbage collector may free
    /// them while the library can still call.
    /// </summary>
    void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached)
    { }
    void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached)
    { }
    void SetPlayableEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached)
    { }
    void SetPanelEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate show, EventCallbackDelegate click, EventCallbackDelegate noFill,
        EventCallbackDelegate error)
    { }
    void SetInGameEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate show, EventCallbackDelegate click, EventCallbackDelegate noFill,
        EventCallbackDelegate error)
    { }
    void SetProductionAppIdRequest(EventCallbackDelegate callback) { }
    void SetConversionModelUpdated(EventCallbackDelegate callback) { }
    /// <summary>
    /// The counterpart of SetLoggedMessageEvent, with the words of its name in another order.
    /// </summary>
    void SetMessageLoggedEventCallback(EventCallbackDelegate callback) { }
}
