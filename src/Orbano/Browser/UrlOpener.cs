/*
 * Show subscribes to the shared browser's events and opens the page, and state stays open until
 * the browser reports that it has closed. A listed network error swaps the page for the local
 * offline one, which carries the failed address in its query. The first web page to finish loading
 * ends the watch for errors.
 */
using Orbano.IABrowser;
using Orbano.Logging;

namespace Orbano;

/// <summary>Shows one web page at a time in the in-app browser, or the offline page when the network fails.</summary>
public static class UrlOpener
{
    public const int STATE_CLOSED = 0;
    public const int STATE_OPEN = 1;

    private const string OFFLINE_PAGE = "PrivacyPolicy/PrivacyPolicyNoWifi.html";

    /// <summary>
    /// Used for the offline page only, so that it can lead on to the address whatever the settings
    /// say about navigation.
    /// </summary>
    private static readonly DisplayOptions options_navigation_enabled = new(navigation_enabled: true, input_html_tags_enabled: false);

    /// <summary>
    /// Compared as whole texts; an error not listed here leaves the page as it is.
    /// </summary>
    private static readonly string[] network_errors =
        ["net::ERR_INTERNET_DISCONNECTED", "net::ERR_NAME_NOT_RESOLVED", "net::ERR_CONNECTION_TIMED_OUT", "net::ERR_CONNECTION_ABORTED"];

    /// <summary>The failed page was closed only to make way for the offline page.</summary>
    private static bool replacing_page;

    public static int state { get; private set; }

    private static PimoInAppBrowser Browser => PimoInAppBrowser.instance;

    public static void Show(string _url)
    {
        // Also keeps the handlers from being subscribed twice.
        if (state == STATE_OPEN) return;
        state = STATE_OPEN;
        Browser.BrowserFinishedLoadingWithErrorEvent += OnBrowserFinishedLoadingWithError;
        Browser.BrowserFinishedLoadingEvent += OnBrowserFinishedLoading;
        Browser.BrowserClosedEvent += OnBrowserClosed;
        if (Device.IsOnline) Browser.OpenURL(_url);
        else OpenOfflinePage(_url);
    }

    /// <summary>
    /// Escaped so that the address stays one parameter: "a&amp;b" becomes "a%26b".
    /// </summary>
    public static string GetNoWifiUrl(string _redirectUrl) => $"{OFFLINE_PAGE}?redirectUrl={Uri.EscapeDataString(_redirectUrl)}";

    private static void OpenOfflinePage(string url) => Browser.OpenLocalFile(GetNoWifiUrl(url), options_navigation_enabled);

    private static void OnBrowserFinishedLoading(string _url)
    {
        // The offline page is not the goal, so the watch goes on for the web page that may follow
        // it.
        if (_url.StartsWith("file:///", StringComparison.Ordinal)) return;
        StopWatchingTheLoad();
        // Takes back the navigation that the offline page was given.
        Browser.SetDisplayOptions(DisplayOptions.GetDefaultOptions());
    }

    private static void OnBrowserFinishedLoadingWithError(string _url, string _error)
    {
        // A browser that the user has closed in the meantime stays closed.
        if (!network_errors.Contains(_error) || !Browser.IsInAppBrowserOpened()) return;
        // Set before closing, because the close is reported like one by the user. OnBrowserClosed
        // uses the flag up on that one report and keeps the state open.
        replacing_page = true;
        Browser.CloseBrowser();
        PimoLogger.Log($"URL: {_url}\n{_error}");
        OpenOfflinePage(_url);
    }

    private static void OnBrowserClosed()
    {
        if (replacing_page)
        {
            replacing_page = false;
            return;
        }
        // After a successful load these handlers are already gone, and removing them again has no
        // effect.
        StopWatchingTheLoad();
        Browser.BrowserClosedEvent -= OnBrowserClosed;
        state = STATE_CLOSED;
    }

    private static void StopWatchingTheLoad()
    {
        Browser.BrowserFinishedLoadingWithErrorEvent -= OnBrowserFinishedLoadingWithError;
        Browser.BrowserFinishedLoadingEvent -= OnBrowserFinishedLoading;
    }
}
