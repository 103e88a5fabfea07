/*
 * Holds the strings for calls made by name between the client and the native library. Most are
 * built with nameof from the public callbacks of PimoAds, which ties them to the methods at
 * compile time: a rename there changes the string here, and a removed method breaks the build. The
 * object name, the Android class and the production app id request are plain literals, which the
 * compiler cannot check. As constants, the values are copied into the assemblies that use them, so
 * those need rebuilding after a change.
 */
namespace Orbano.Ads;

/// <summary>The names by which the house-ad library and its client reach each other.</summary>
public static class Utils
{
    /// <summary>
    /// PimoAds.InitNativeBridge hands the bridge Node.Name and not this constant, so a change here
    /// does not alter the name sent there.
    /// </summary>
    public const string PIMO_ADS_OBJECT_NAME = "Orbano";
    /// <summary>
    /// A full Java class name. A mismatch with the class in the Android library shows up at run
    /// time, not in the build.
    /// </summary>
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.orbano.vireo.VireoBridge";

    /// <summary>
    /// The nameof operator gives only the last part, so the value is OnInterstitialLoadedCallback
    /// with no type name before it.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_LOADED = nameof(PimoAds.OnInterstitialLoadedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_OPENED = nameof(PimoAds.OnInterstitialOpenedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLICKED = nameof(PimoAds.OnInterstitialClickedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLOSED = nameof(PimoAds.OnInterstitialClosedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL = nameof(PimoAds.OnInterstitialNoFillCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_ERROR = nameof(PimoAds.OnInterstitialErrorCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CACHED = nameof(PimoAds.OnInterstitialCachedCallback);

    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED = nameof(PimoAds.OnInterstitialVideoLoadedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED = nameof(PimoAds.OnInterstitialVideoOpenedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED = nameof(PimoAds.OnInterstitialVideoClosedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED = nameof(PimoAds.OnInterstitialVideoCompletedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED = nameof(PimoAds.OnInterstitialVideoClickedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL = nameof(PimoAds.OnInterstitialVideoNoFillCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR = nameof(PimoAds.OnInterstitialVideoErrorCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CACHED = nameof(PimoAds.OnInterstitialVideoCachedCallback);

    /// <summary>
    /// A constant that pointed at another group's callback would still compile, and the event would
    /// be raised under that group's id, since the callback alone chooses the id.
    /// </summary>
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED = nameof(PimoAds.OnRewardedVideoLoadedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED = nameof(PimoAds.OnRewardedVideoOpenedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED = nameof(PimoAds.OnRewardedVideoClosedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED = nameof(PimoAds.OnRewardedVideoCompletedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED = nameof(PimoAds.OnRewardedVideoClickedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL = nameof(PimoAds.OnRewardedVideoNoFillCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR = nameof(PimoAds.OnRewardedVideoErrorCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CACHED = nameof(PimoAds.OnRewardedVideoCachedCallback);

    public const string METHOD_NAME_EVENT_PLAYABLE_LOADED = nameof(PimoAds.OnPlayableLoadedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_OPENED = nameof(PimoAds.OnPlayableOpenedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CLOSED = nameof(PimoAds.OnPlayableClosedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_COMPLETED = nameof(PimoAds.OnPlayableCompletedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CLICKED = nameof(PimoAds.OnPlayableClickedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_NO_FILL = nameof(PimoAds.OnPlayableNoFillCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_ERROR = nameof(PimoAds.OnPlayableErrorCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CACHED = nameof(PimoAds.OnPlayableCachedCallback);

    /// <summary>
    /// Panels say show and click where the groups above say opened and clicked. The words follow
    /// the callback names, OnPanelShowCallback and OnPanelClickCallback.
    /// </summary>
    public const string METHOD_NAME_EVENT_PANEL_LOADED = nameof(PimoAds.OnPanelLoadedCallback);
    public const string METHOD_NAME_EVENT_PANEL_SHOW = nameof(PimoAds.OnPanelShowCallback);
    public const string METHOD_NAME_EVENT_PANEL_CLICK = nameof(PimoAds.OnPanelClickCallback);
    public const string METHOD_NAME_EVENT_PANEL_NO_FILL = nameof(PimoAds.OnPanelNoFillCallback);
    public const string METHOD_NAME_EVENT_PANEL_ERROR = nameof(PimoAds.OnPanelErrorCallback);

    public const string METHOD_NAME_EVENT_IN_GAME_LOADED = nameof(PimoAds.OnInGameLoadedCallback);
    public const string METHOD_NAME_EVENT_IN_GAME_SHOW = nameof(PimoAds.OnInGameShowCallback);
    public const string METHOD_NAME_EVENT_IN_GAME_CLICK = nameof(PimoAds.OnInGameClickCallback);
    public const string METHOD_NAME_EVENT_IN_GAME_NO_FILL = nameof(PimoAds.OnInGameNoFillCallback);
    public const string METHOD_NAME_EVENT_IN_GAME_ERROR = nameof(PimoAds.OnInGameErrorCallback);

    /// <summary>
    /// Unlike its neighbours this is a literal, so renaming a receiver does not change it; both
    /// places have to be edited by hand.
    /// </summary>
    public const string METHOD_NAME_PRODUCTION_APP_ID_REQUEST = "RequestProductionAppId";
    public const string METHOD_NAME_CONVERSION_MODEL_UPDATE = nameof(PimoAds.OnConversionModelUpdateCallback);
    /// <summary>
    /// The word order differs from the constant's: the value is OnLoggedNativeMessageCallback,
    /// whose event carries the id LOGGED_MESSAGE.
    /// </summary>
    public const string METHOD_NAME_LOGGED_MESSAGE_EVENT = nameof(PimoAds.OnLoggedNativeMessageCallback);
}
