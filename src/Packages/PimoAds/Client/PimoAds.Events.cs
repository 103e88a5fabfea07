/*
 * Turns messages from the native library into C# events. A message comes in through the callback
 * for its kind, which pairs the text with an event id in parseEvent and invokes the matching
 * static event. Two routes lead to the callbacks: by name, with the strings in Utils, or through
 * the delegates that setEventCallbacks hands to the bridge. InitNativeBridge registers those
 * delegates after it has set up the bridge. A new event therefore needs the event itself, a
 * callback, a name in Utils and, for the second route, an argument in the right place.
 */
using static Orbano.Ads.PimoAdsEvent.eventId;

namespace Orbano.Ads;

// The library calls each callback by name, and each raises the event of its own name.
public sealed partial class PimoAds
{
    /// <summary>
    /// The events are static while the callbacks belong to an instance, so subscribers stay
    /// attached when the client component is replaced. A subscriber with a shorter life has to
    /// detach itself, or it is kept alive and called again.
    /// </summary>
    public static event Action<PimoAdsEvent>?
        OnInterstitialLoaded, OnInterstitialOpened, OnInterstitialClicked, OnInterstitialClosed, OnInterstitialNoFill, OnInterstitialError,
        OnInterstitialCached;

    public static event Action<PimoAdsEvent>?
        OnInterstitialVideoLoaded, OnInterstitialVideoOpened, OnInterstitialVideoClosed, OnInterstitialVideoCompleted,
        OnInterstitialVideoClicked, OnInterstitialVideoNoFill, OnInterstitialVideoError, OnInterstitialVideoCached;

    /// <summary>
    /// Completed and closed are separate events, and nothing here puts them in order. A handler
    /// gets them in the order in which the library sends them.
    /// </summary>
    public static event Action<PimoAdsEvent>?
        OnRewardedVideoLoaded, OnRewardedVideoOpened, OnRewardedVideoClosed, OnRewardedVideoCompleted, OnRewardedVideoClicked,
        OnRewardedVideoNoFill, OnRewardedVideoError, OnRewardedVideoCached;

    public static event Action<PimoAdsEvent>?
        OnPlayableLoaded, OnPlayableOpened, OnPlayableClosed, OnPlayableCompleted, OnPlayableClicked, OnPlayableNoFill, OnPlayableError,
        OnPlayableCached;

    public static event Action<PimoAdsEvent>?
        OnPanelLoaded, OnPanelShow, OnPanelClick, OnPanelNoFill, OnPanelError;

    public static event Action<PimoAdsEvent>? OnInGameLoaded, OnInGameShow, OnInGameClick, OnInGameNoFill, OnInGameError;

    public static event Action<PimoAdsEvent>? OnConversionModelUpdate, OnLoggedNativeMessage;

    /// <summary>
    /// Needs no client, so an event can be built without a message from the library. The text goes
    /// to the PimoAdsEvent constructor unchecked, and an exception from there would reach the
    /// callback's caller.
    /// </summary>
    public static PimoAdsEvent parseEvent(PimoAdsEvent.eventId id, string message) => new(id, message);

    /// <summary>
    /// With no subscriber the ?. skips parseEvent as well, so the message is not even read.
    /// Otherwise the event is built once and passed to the subscribers in turn, before the callback
    /// returns; an exception from one keeps the later ones from running.
    /// </summary>
    public void OnInterstitialLoadedCallback(string message) => OnInterstitialLoaded?.Invoke(parseEvent(INTERSTITIAL_LOADED, message));
    public void OnInterstitialOpenedCallback(string message) => OnInterstitialOpened?.Invoke(parseEvent(INTERSTITIAL_OPENED, message));
    public void OnInterstitialClickedCallback(string message) => OnInterstitialClicked?.Invoke(parseEvent(INTERSTITIAL_CLICKED, message));
    public void OnInterstitialClosedCallback(string message) => OnInterstitialClosed?.Invoke(parseEvent(INTERSTITIAL_CLOSED, message));
    /// <summary>
    /// The enum writes NOFILL as one word, where the constants in Utils have NO_FILL.
    /// </summary>
    public void OnInterstitialNoFillCallback(string message) => OnInterstitialNoFill?.Invoke(parseEvent(INTERSTITIAL_NOFILL, message));
    public void OnInterstitialErrorCallback(string message) => OnInterstitialError?.Invoke(parseEvent(INTERSTITIAL_ERROR, message));
    public void OnInterstitialCachedCallback(string message) => OnInterstitialCached?.Invoke(parseEvent(INTERSTITIAL_CACHED, message));

    /// <summary>
    /// The id is fixed in the callback and not taken from the message. Text sent to this method
    /// arrives as INTERSTITIAL_VIDEO_LOADED whatever it says, so a call to the wrong name gives an
    /// event of the wrong kind.
    /// </summary>
    public void OnInterstitialVideoLoadedCallback(string message) =>
        OnInterstitialVideoLoaded?.Invoke(parseEvent(INTERSTITIAL_VIDEO_LOADED, message));
    public void OnInterstitialVideoOpenedCallback(string message) =>
        OnInterstitialVideoOpened?.Invoke(parseEvent(INTERSTITIAL_VIDEO_OPENED, message));
    public void OnInterstitialVideoClosedCallback(string message) =>
        OnInterstitialVideoClosed?.Invoke(parseEvent(INTERSTITIAL_VIDEO_CLOSED, message));
    public void OnInterstitialVideoCompletedCallback(string message) =>
        OnInterstitialVideoCompleted?.Invoke(parseEvent(INTERSTITIAL_VIDEO_COMPLETED, message));
    public void OnInterstitialVideoClickedCallback(string message) =>
        OnInterstitialVideoClicked?.Invoke(parseEvent(INTERSTITIAL_VIDEO_CLICKED, message));
    public void OnInterstitialVideoNoFillCallback(string message) =>
        OnInterstitialVideoNoFill?.Invoke(parseEvent(INTERSTITIAL_VIDEO_NOFILL, message));
    public void OnInterstitialVideoErrorCallback(string message) =>
        OnInterstitialVideoError?.Invoke(parseEvent(INTERSTITIAL_VIDEO_ERROR, message));
    public void OnInterstitialVideoCachedCallback(string message) =>
        OnInterstitialVideoCached?.Invoke(parseEvent(INTERSTITIAL_VIDEO_CACHED, message));

    public void OnRewardedVideoLoadedCallback(string message) => OnRewardedVideoLoaded?.Invoke(parseEvent(REWARDED_VIDEO_LOADED, message));
    public void OnRewardedVideoOpenedCallback(string message) => OnRewardedVideoOpened?.Invoke(parseEvent(REWARDED_VIDEO_OPENED, message));
    public void OnRewardedVideoClosedCallback(string message) => OnRewardedVideoClosed?.Invoke(parseEvent(REWARDED_VIDEO_CLOSED, message));
    /// <summary>
    /// Completion is only reported. Nothing here grants a reward, so that is left to the
    /// subscribers.
    /// </summary>
    public void OnRewardedVideoCompletedCallback(string message) =>
        OnRewardedVideoCompleted?.Invoke(parseEvent(REWARDED_VIDEO_COMPLETED, message));
    public void OnRewardedVideoClickedCallback(string message) =>
        OnRewardedVideoClicked?.Invoke(parseEvent(REWARDED_VIDEO_CLICKED, message));
    public void OnRewardedVideoNoFillCallback(string message) => OnRewardedVideoNoFill?.Invoke(parseEvent(REWARDED_VIDEO_NOFILL, message));
    public void OnRewardedVideoErrorCallback(string message) => OnRewardedVideoError?.Invoke(parseEvent(REWARDED_VIDEO_ERROR, message));
    public void OnRewardedVideoCachedCallback(string message) => OnRewardedVideoCached?.Invoke(parseEvent(REWARDED_VIDEO_CACHED, message));

    /// <summary>
    /// The signature has to stay compatible with EventCallbackDelegate, since setEventCallbacks
    /// passes these methods as delegates; a second parameter would break the build there.
    /// </summary>
    public void OnPlayableLoadedCallback(string message) => OnPlayableLoaded?.Invoke(parseEvent(PLAYABLE_LOADED, message));
    public void OnPlayableOpenedCallback(string message) => OnPlayableOpened?.Invoke(parseEvent(PLAYABLE_OPENED, message));
    public void OnPlayableClosedCallback(string message) => OnPlayableClosed?.Invoke(parseEvent(PLAYABLE_CLOSED, message));
    public void OnPlayableCompletedCallback(string message) => OnPlayableCompleted?.Invoke(parseEvent(PLAYABLE_COMPLETED, message));
    public void OnPlayableClickedCallback(string message) => OnPlayableClicked?.Invoke(parseEvent(PLAYABLE_CLICKED, message));
    public void OnPlayableNoFillCallback(string message) => OnPlayableNoFill?.Invoke(parseEvent(PLAYABLE_NOFILL, message));
    public void OnPlayableErrorCallback(string message) => OnPlayableError?.Invoke(parseEvent(PLAYABLE_ERROR, message));
    public void OnPlayableCachedCallback(string message) => OnPlayableCached?.Invoke(parseEvent(PLAYABLE_CACHED, message));

    public void OnPanelLoadedCallback(string message) => OnPanelLoaded?.Invoke(parseEvent(PANEL_LOADED, message));
    public void OnPanelShowCallback(string message) => OnPanelShow?.Invoke(parseEvent(PANEL_SHOW, message));
    public void OnPanelClickCallback(string message) => OnPanelClick?.Invoke(parseEvent(PANEL_CLICK, message));
    public void OnPanelNoFillCallback(string message) => OnPanelNoFill?.Invoke(parseEvent(PANEL_NOFILL, message));
    public void OnPanelErrorCallback(string message) => OnPanelError?.Invoke(parseEvent(PANEL_ERROR, message));

    /// <summary>
    /// With the text as the only parameter, nothing but the message itself could tell which view an
    /// in-game event concerns.
    /// </summary>
    public void OnInGameLoadedCallback(string message) => OnInGameLoaded?.Invoke(parseEvent(IN_GAME_LOADED, message));
    public void OnInGameShowCallback(string message) => OnInGameShow?.Invoke(parseEvent(IN_GAME_SHOW, message));
    public void OnInGameClickCallback(string message) => OnInGameClick?.Invoke(parseEvent(IN_GAME_CLICK, message));
    public void OnInGameNoFillCallback(string message) => OnInGameNoFill?.Invoke(parseEvent(IN_GAME_NOFILL, message));
    public void OnInGameErrorCallback(string message) => OnInGameError?.Invoke(parseEvent(IN_GAME_ERROR, message));

    /// <summary>
    /// The event carries the text. A subscriber that wants a ConversionModel object can ask
    /// GetConversionModel, which may return null.
    /// </summary>
    public void OnConversionModelUpdateCallback(string message) =>
        OnConversionModelUpdate?.Invoke(parseEvent(CONVERSION_MODEL_UPDATE, message));
    public void OnLoggedNativeMessageCallback(string message) => OnLoggedNativeMessage?.Invoke(parseEvent(LOGGED_MESSAGE, message));

    /// <summary>For the platforms whose library calls back directly.</summary>
    public void setEventCallbacks()
    {
        // The arguments go by position and share one delegate type, so a swap compiles. On iOS the
        // position becomes the id: with clicked and closed exchanged, each would be stored under
        // the other's id.
        pimoAds.SetInterstitialEventCallbacks(
            OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, OnInterstitialClickedCallback, OnInterstitialClosedCallback,
            OnInterstitialNoFillCallback, OnInterstitialErrorCallback, OnInterstitialCachedCallback);
        // In this call and the next two, closed and completed come before clicked, unlike in the
        // interstitial call above.
        pimoAds.SetInterstitialVideoEventCallbacks(
            OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback, OnInterstitialVideoClosedCallback,
            OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback, OnInterstitialVideoNoFillCallback,
            OnInterstitialVideoErrorCallback, OnInterstitialVideoCachedCallback);
        pimoAds.SetRewardedVideoEventCallbacks(
            OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback, OnRewardedVideoClosedCallback, OnRewardedVideoCompletedCallback,
            OnRewardedVideoClickedCallback, OnRewardedVideoNoFillCallback, OnRewardedVideoErrorCallback, OnRewardedVideoCachedCallback);
        pimoAds.SetPlayableEventCallbacks(
            OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback, OnPlayableCompletedCallback,
            OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback, OnPlayableCachedCallback);
        // The panel and in-game setters take five delegates in the same order, so in-game
        // callbacks passed here would compile and raise in-game events for panels.
        pimoAds.SetPanelEventCallbacks(
            OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback, OnPanelNoFillCallback, OnPanelErrorCallback);
        pimoAds.SetInGameEventCallbacks(
            OnInGameLoadedCallback, OnInGameShowCallback, OnInGameClickCallback, OnInGameNoFillCallback, OnInGameErrorCallback);
        // A repeated call puts each delegate into the same slot of the static table on iOS, which
        // then holds those of the last client to register.
        pimoAds.SetConversionModelUpdated(OnConversionModelUpdateCallback);
        pimoAds.SetMessageLoggedEventCallback(OnLoggedNativeMessageCallback);
    }
}
