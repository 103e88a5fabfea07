/*
 * Turns each browser call into a static call on the Java bridge class. The constructor registers a
 * proxy and hands over the current activity; from then on Java's reports pass through the proxy to
 * the listener. Java classes, methods and fields are named by strings, so a renamed one is noticed
 * only at run time, not by the C# compiler.
 */
using Engine.Interop;

namespace Orbano.IABrowser;

/// <summary>The in-app browser through the maker's Android library.</summary>
public sealed class PimoInAppBrowserAndroid : IPimoInAppBrowser
{
    /// <summary>
    /// Public because PimoInAppBrowser looks for this class before it creates this browser.
    /// </summary>
    public const string ANDROID_BRIDGE_CLASS = "com.orbano.inappbrowser.vireo.VireoBridge";

    private const string OPTIONS_CLASS = "com.orbano.inappbrowser.data.DisplayOptions";
    private const string LISTENER_INTERFACE = "com.orbano.inappbrowser.vireo.IPimoBrowserEventListener";

    /// <summary>
    /// Resolved before the constructor's body runs, so the class has to exist on the device by
    /// then.
    /// </summary>
    private readonly JavaClass bridge_class = Java.Class(ANDROID_BRIDGE_CLASS);

    public PimoInAppBrowserAndroid(IPimoInAppBrowserListener listener)
    {
        // Registered before any page can be opened through this object, so that no report lacks a
        // receiver.
        bridge_class.CallStatic("setDelegate", new PimoInAppBrowserListenerProxy(listener));
        bridge_class.CallStatic("setActivity", Java.CurrentActivity);
    }

    public void OpenURL(string _url, DisplayOptions options) => bridge_class.CallStatic("openURL", _url, ToJava(options));

    public void OpenLocalFile(string _file_name, DisplayOptions options) => OpenURL("file:///android_asset/" + _file_name, options);

    public void LoadHTML(string _html, DisplayOptions options) => bridge_class.CallStatic("loadHTML", _html, ToJava(options));

    public void CloseBrowser() => bridge_class.CallStatic("closeBrowser");

    public void ExecuteJS(string _js_command) => bridge_class.CallStatic("executeJS", _js_command);

    public void ClearCache() => bridge_class.CallStatic("clearCache");

    public void SetDisplayOptions(DisplayOptions options) => bridge_class.CallStatic("setDisplayOptions", ToJava(options));

    public bool IsInAppBrowserOpened() => bridge_class.CallStatic<bool>("isInAppBrowserOpened");

    /// <summary>
    /// The four margins are passed by position, so their order has to stay top, bottom, left,
    /// right.
    /// </summary>
    public void ShowSubview(int top, int bottom, int left, int right) => bridge_class.CallStatic("showSubview", top, bottom, left, right);

    public void OpenSubviewUrl(string _url) => bridge_class.CallStatic("loadSubviewUrl", _url);

    public void OpenSubviewHtml(string _html) => bridge_class.CallStatic("loadSubviewHtml", _html);

    public void ResizeSubview(int top, int bottom, int left, int right) =>
        bridge_class.CallStatic("resizeSubview", top, bottom, left, right);

    public void HideSubView(bool clearCache) => bridge_class.CallStatic("hideSubview", clearCache);

    /// <summary>
    /// Builds a new Java object for each call and sets its fields by name, so both strings must
    /// match the fields of the Java class.
    /// </summary>
    private static JavaObject ToJava(DisplayOptions options)
    {
        var java = Java.Class(OPTIONS_CLASS).New();
        java.Set("navigation_enabled", options.navigation_enabled);
        java.Set("input_html_tags_enabled", options.input_html_tags_enabled);
        return java;
    }

    /// <summary>
    /// The methods keep the Java spelling with a small first letter, as they stand in for that
    /// interface's methods. Each hands its report on in the calling thread; the move to the main
    /// thread is left to the listener.
    /// </summary>
    private sealed class PimoInAppBrowserListenerProxy(IPimoInAppBrowserListener listener) : JavaProxy(LISTENER_INTERFACE)
    {
        public void onBrowserJSCallback(string callback) => listener.OnBrowserJSCallback(callback);

        public void onBrowserFinishedLoading(string url) => listener.OnBrowserFinishedLoading(url);

        public void onBrowserStartedLoading(string url) => listener.OnBrowserStartedLoading(url);

        public void onBrowserHttpResponse(string url, string status_code) => listener.OnBrowserHttpResponse(url, status_code);

        public void onBrowserFinishedLoadingWithError(string url, string error) => listener.OnBrowserFinishedLoadingWithError(url, error);

        public void onBrowserClosed() => listener.OnBrowserClosed();
    }
}
