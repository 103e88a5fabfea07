/*
 * Binds the Java house-ad library and registers the methods that receive its events.
 * InitNativeBridge must come first: it stores the activity, the context and the library object,
 * then sends the receiver's name with the method names for each kind of advert. From then on every
 * Call reaches Java, and events return as messages to the named object. The forwarding methods in
 * the other part of the class depend on the three fields set here.
 */
using Engine.Interop;
using static Orbano.Ads.Utils;

namespace Orbano.Ads;

/// <summary>Calls the static methods of the Java library. Until it is bound, every call is skipped.</summary>
public sealed partial class PimoAdsAndroid : InterfaceNativeBridge
{
    /// <summary>Bound last, so that the other two exist whenever it does.</summary>
    private JavaObject? nativeBridge;
    /// <summary>
    /// Handed to the panel calls; the other adverts get by with the context.
    /// </summary>
    private JavaObject? activity;
    private JavaObject? context;

    /// <summary>Binds the library, and has it send its messages to the object of that name.</summary>
    public void InitNativeBridge(string objName)
    {
        // The order matters: the context is read from the activity, and getInstance takes the
        // activity as its argument.
        activity = Java.CurrentActivity;
        // The application context lives as long as the process, so it does not depend on one
        // activity staying open.
        context = activity.Call<JavaObject>("getApplicationContext");
        nativeBridge = Java.Class(ANDROID_NATIVE_BRIDGE_CLASS).CallStatic<JavaObject>("getInstance", activity);

        // Registration has to follow the binding, because Call would silently drop these names
        // while nativeBridge is null. Here the order is clicked, then closed.
        SetStaticEvents(
            objName, METHOD_NAME_EVENT_INTERSTITIAL_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_OPENED, METHOD_NAME_EVENT_INTERSTITIAL_CLICKED,
            METHOD_NAME_EVENT_INTERSTITIAL_CLOSED, METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL, METHOD_NAME_EVENT_INTERSTITIAL_ERROR,
            METHOD_NAME_EVENT_INTERSTITIAL_CACHED);
        // From here to the playable events the order is closed, completed, clicked, unlike the
        // static events above.
        SetVideoInterstitialEvents(
            objName, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CACHED);
        SetVideoEvents(
            objName, METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED, METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED, METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED, METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL, METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR, METHOD_NAME_EVENT_REWARDED_VIDEO_CACHED);
        SetPlayableEvents(
            objName, METHOD_NAME_EVENT_PLAYABLE_LOADED, METHOD_NAME_EVENT_PLAYABLE_OPENED, METHOD_NAME_EVENT_PLAYABLE_CLOSED,
            METHOD_NAME_EVENT_PLAYABLE_COMPLETED, METHOD_NAME_EVENT_PLAYABLE_CLICKED, METHOD_NAME_EVENT_PLAYABLE_NO_FILL,
            METHOD_NAME_EVENT_PLAYABLE_ERROR, METHOD_NAME_EVENT_PLAYABLE_CACHED);
        // Five names only: the panel has no opened, closed, completed or cached event.
        SetPanelEvents(
            objName, METHOD_NAME_EVENT_PANEL_LOADED, METHOD_NAME_EVENT_PANEL_SHOW, METHOD_NAME_EVENT_PANEL_CLICK,
            METHOD_NAME_EVENT_PANEL_NO_FILL, METHOD_NAME_EVENT_PANEL_ERROR);
        // One call both registers the in-game events and finds out whether the library has them. A
        // refusal is caught inside, so the three registrations below still take place.
        HasInGameAds = TrySetInGameEvents(objName);
        SetProductionAppIdRequest(objName, METHOD_NAME_PRODUCTION_APP_ID_REQUEST);
        SetConversionModelUpdated(objName, METHOD_NAME_CONVERSION_MODEL_UPDATE);
        SetLoggedMessageEvent(objName, METHOD_NAME_LOGGED_MESSAGE_EVENT);
    }

    /// <summary>
    /// The parameters must keep the order in which they are passed on; as all are strings, the
    /// compiler cannot notice a swap.
    /// </summary>
    public void SetStaticEvents(
        string receiver, string loaded, string opened, string clicked, string closed, string noFill, string error, string cached) =>
        Call("setStaticEvents", receiver, loaded, opened, clicked, closed, noFill, error, cached);

    public void SetVideoInterstitialEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        Call("setVideoInterstitialEvents", receiver, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetVideoEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        Call("setVideoEvents", receiver, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetPlayableEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        Call("setPlayableEvents", receiver, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetPanelEvents(
        string receiver, string loaded, string show, string click, string noFill, string error) =>
        Call("setPanelEvents", receiver, loaded, show, click, noFill, error);

    /// <summary>An older library has no in-game adverts, and all its other adverts.</summary>
    public bool HasInGameAds { get; private set; }

    /// <summary>
    /// Throws a JavaException when the library refuses the call; TrySetInGameEvents relies on that.
    /// </summary>
    public void SetInGameEvents(string receiver, string loaded, string show, string click, string noFill, string error) =>
        Call("setInGameEvents", receiver, loaded, show, click, noFill, error);

    public void SetProductionAppIdRequest(string receiver, string method) => Call("setProductionAppIdRequest", receiver, method);

    /// <summary>
    /// The Java name ends in Update, without the d of the C# name.
    /// </summary>
    public void SetConversionModelUpdated(string receiver, string method) => Call("setConversionModelUpdate", receiver, method);

    public void SetLoggedMessageEvent(string receiver, string method) => Call("setLoggedMessageEvent", receiver, method);

    /// <summary>
    /// Meaningful only once nativeBridge is bound: with null, Call would do nothing, no exception
    /// would come, and the answer would be true.
    /// </summary>
    private bool TrySetInGameEvents(string objName)
    {
        try
        {
            SetInGameEvents(
                objName, METHOD_NAME_EVENT_IN_GAME_LOADED, METHOD_NAME_EVENT_IN_GAME_SHOW, METHOD_NAME_EVENT_IN_GAME_CLICK,
                METHOD_NAME_EVENT_IN_GAME_NO_FILL, METHOD_NAME_EVENT_IN_GAME_ERROR);
            return true;
        }
        catch (JavaException)
        {
            // Taken as a sign of a library without in-game adverts, so HasInGameAds becomes false
            // and the binding goes on.
            return false;
        }
    }

    /// <summary>
    /// The one place where calls without a result are skipped while unbound. The null test covers
    /// the Java call only; the caller has already worked out the arguments. An exception from Java
    /// is not caught here and reaches the caller.
    /// </summary>
    private void Call(string method, params object?[] arguments) => nativeBridge?.CallStatic(method, arguments);
}
