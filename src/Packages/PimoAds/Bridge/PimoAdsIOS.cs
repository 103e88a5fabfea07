/*
 * Gathers the client's event handlers into one static table keyed by event id.
 * PimoAds.setEventCallbacks calls the group setters, which pass the group's first id and its
 * handlers to Keep, and Keep numbers them upwards from there. The table belongs to the class and
 * not to an instance, so registering again replaces the earlier handlers. Members of
 * InterfaceNativeBridge that are not declared here run the interface's default bodies.
 */
namespace Orbano.Ads;

/// <summary>The bridge of a platform whose library would call back directly. It keeps the callbacks for it, and does no more.</summary>
public sealed class PimoAdsIOS : InterfaceNativeBridge
{
    /// <summary>
    /// The indexer throws for an id that has not been registered, so a reader has to come after
    /// setEventCallbacks or use TryGetValue.
    /// </summary>
    public static Dictionary<PimoAdsEvent.eventId, EventCallbackDelegate> Callbacks { get; } = [];

    /// <summary>
    /// Clicked comes third and closed fourth, so they land on INTERSTITIAL_LOADED plus 2 and plus
    /// 3. The video groups put closed and completed before clicked.
    /// </summary>
    public void SetInterstitialEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate clicked, EventCallbackDelegate closed,
        EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached) =>
        Keep(PimoAdsEvent.eventId.INTERSTITIAL_LOADED, loaded, opened, clicked, closed, noFill, error, cached);

    public void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached) =>
        Keep(PimoAdsEvent.eventId.INTERSTITIAL_VIDEO_LOADED, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached) =>
        Keep(PimoAdsEvent.eventId.REWARDED_VIDEO_LOADED, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetPlayableEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate opened, EventCallbackDelegate closed, EventCallbackDelegate completed,
        EventCallbackDelegate clicked, EventCallbackDelegate noFill, EventCallbackDelegate error, EventCallbackDelegate cached) =>
        Keep(PimoAdsEvent.eventId.PLAYABLE_LOADED, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetPanelEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate show, EventCallbackDelegate click, EventCallbackDelegate noFill,
        EventCallbackDelegate error) =>
        Keep(PimoAdsEvent.eventId.PANEL_LOADED, loaded, show, click, noFill, error);

    public void SetInGameEventCallbacks(
        EventCallbackDelegate loaded, EventCallbackDelegate show, EventCallbackDelegate click, EventCallbackDelegate noFill,
        EventCallbackDelegate error) =>
        Keep(PimoAdsEvent.eventId.IN_GAME_LOADED, loaded, show, click, noFill, error);

    /// <summary>
    /// A lone handler reaches Keep as an array of one, so it takes exactly the id named.
    /// </summary>
    public void SetProductionAppIdRequest(EventCallbackDelegate callback) => Keep(PimoAdsEvent.eventId.PODUCTION_APP_ID_REQUEST, callback);

    public void SetConversionModelUpdated(EventCallbackDelegate callback) => Keep(PimoAdsEvent.eventId.CONVERSION_MODEL_UPDATE, callback);

    public void SetMessageLoggedEventCallback(EventCallbackDelegate callback) => Keep(PimoAdsEvent.eventId.LOGGED_MESSAGE, callback);

    public void SetIsCappingEnabled(bool state) => throw new NotImplementedException();

    public bool GetIsCappingEnabled() => throw new NotImplementedException();

    /// <summary>A group's callbacks come in the order of its event ids.</summary>
    private static void Keep(PimoAdsEvent.eventId first, params EventCallbackDelegate[] callbacks)
    {
        // The parameter doubles as the running key: each handler is stored under the present id,
        // which then moves on by one. Of the seven interstitial handlers, loaded gets
        // INTERSTITIAL_LOADED and cached gets that value plus 6. The indexer overwrites, where Add
        // would throw on a second registration.
        foreach (var callback in callbacks) Callbacks[first++] = callback;
    }
}
