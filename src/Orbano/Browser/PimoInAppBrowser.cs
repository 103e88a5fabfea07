/*
 * Gives callers one browser object, whichever implementation the device can run. Calls pass
 * straight to the chosen IPimoInAppBrowser, with default options filled in where none are given.
 * Reports come back through the listener methods, each of which posts to the main thread and
 * raises the matching event there. The instance is shared and long-lived, so a subscriber has to
 * remove its handler when it is done.
 */
using Engine.Interop;
using Orbano.Logging;

namespace Orbano.IABrowser;

/// <summary>The in-app browser. Its events are raised on the main thread, in the order in which the library made them.</summary>
public sealed class PimoInAppBrowser : IPimoInAppBrowserListener
{
    private readonly IPimoInAppBrowser browser;

    /// <summary>
    /// The presence of the Java bridge class decides, once, which browser is used. The dummy gets
    /// no listener, so none of the events is raised on a device without the library.
    /// </summary>
    private PimoInAppBrowser() => browser = Java.HasClass(PimoInAppBrowserAndroid.ANDROID_BRIDGE_CLASS)
        ? new PimoInAppBrowserAndroid(this)
        : new PimoInAppBrowserDummy();

    public event Action<string>? BrowserJSCallbackEvent;

    public event Action<string>? BrowserFinishedLoadingEvent;

    public event Action<string>? BrowserStartedLoadingEvent;

    /// <summary>With the address and the error text.</summary>
    public event Action<string, string>? BrowserFinishedLoadingWithErrorEvent;

    /// <summary>With the address and the status code.</summary>
    public event Action<string, string>? BrowserHttpResponseEvent;

    public event Action? BrowserClosedEvent;

    /// <summary>
    /// Created on first use, so the Java side is set up only when something first asks for the
    /// browser.
    /// </summary>
    public static PimoInAppBrowser instance => field ??= new();

    /// <summary>
    /// Null options are replaced at the moment of the call, so the default follows the settings
    /// loaded by then; before that, navigation is off.
    /// </summary>
    public void OpenURL(string _url, DisplayOptions? options = null) => browser.OpenURL(_url, OrDefault(options));

    public void OpenLocalFile(string _file_name, DisplayOptions? options = null) => browser.OpenLocalFile(_file_name, OrDefault(options));

    public void LoadHTML(string _html, DisplayOptions? options = null) => browser.LoadHTML(_html, OrDefault(options));

    public void CloseBrowser() => browser.CloseBrowser();

    public void ExecuteJS(string _js_command) => browser.ExecuteJS(_js_command);

    public void ClearCache() => browser.ClearCache();

    public void SetDisplayOptions(DisplayOptions options) => browser.SetDisplayOptions(options);

    public bool IsInAppBrowserOpened() => browser.IsInAppBrowserOpened();

    public void Show(int top, int bottom, int left, int right) => browser.ShowSubview(top, bottom, left, right);

    public void Resize(int top, int bottom, int left, int right) => browser.ResizeSubview(top, bottom, left, right);

    /// <summary>
    /// Keeps the cache; ClearCache is the separate call for that.
    /// </summary>
    public void Hide() => browser.HideSubView(clearCache: false);

    public void OpenSubviewUrl(string _url)
    {
        PimoLogger.Log(_url);
        browser.OpenSubviewUrl(_url);
    }

    public void OpenSubviewHtml(string _html) => browser.OpenSubviewHtml(_html);

    /// <summary>
    /// The event is read when the posted action runs, not when the report arrives. A handler
    /// removed in between is therefore not called, and one added in between is.
    /// </summary>
    void IPimoInAppBrowserListener.OnBrowserJSCallback(string _callback) =>
        MainThread.Post(() => BrowserJSCallbackEvent?.Invoke(_callback));

    void IPimoInAppBrowserListener.OnBrowserFinishedLoading(string _url) =>
        MainThread.Post(() => BrowserFinishedLoadingEvent?.Invoke(_url));

    void IPimoInAppBrowserListener.OnBrowserStartedLoading(string _url) => MainThread.Post(() => BrowserStartedLoadingEvent?.Invoke(_url));

    void IPimoInAppBrowserListener.OnBrowserHttpResponse(string _url, string _status_code) =>
        MainThread.Post(() => BrowserHttpResponseEvent?.Invoke(_url, _status_code));

    void IPimoInAppBrowserListener.OnBrowserFinishedLoadingWithError(string _url, string _error) =>
        MainThread.Post(() => BrowserFinishedLoadingWithErrorEvent?.Invoke(_url, _error));

    /// <summary>
    /// Posted like the other reports, so a page's earlier events are handled before its closing.
    /// </summary>
    void IPimoInAppBrowserListener.OnBrowserClosed() => MainThread.Post(() => BrowserClosedEvent?.Invoke());

    private static DisplayOptions OrDefault(DisplayOptions? options) => options ?? DisplayOptions.GetDefaultOptions();
}
