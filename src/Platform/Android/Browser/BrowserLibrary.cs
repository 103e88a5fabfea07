/*
 * Shows pages in up to two views: a window above the app, which pauses it, and a subview placed by
 * margins. Views are made on demand and kept in window and subview, where null means that there is
 * none. Java callers reach the public methods by name, and Tell answers through the listener given
 * to setDelegate, on the library's own thread.
 */
using Engine.Interop;
using Engine.UI;

namespace Android.Browser;

/// <summary>What the user may do in a page. Forms are never shown, whatever the second field says.</summary>
[JavaName("com.orbano.inappbrowser.data.DisplayOptions")]
public sealed class BrowserOptions
{
    public bool navigation_enabled;
    public bool input_html_tags_enabled;
}

/// <summary>
/// Stands in for the maker's in-app browser library with a reader: it shows a page's headings, text and links, and runs no
/// scripts. Its public methods bear their Java names.
/// </summary>
[JavaName("com.orbano.inappbrowser.vireo.VireoBridge")]
public static class BrowserLibrary
{
    private const int SubviewOrder = 900;
    private const int WindowOrder = 901;

    private static readonly LibraryThread thread = new("Browser library");
    private static readonly Insets windowMargins = (150, 36);
    private static JavaProxy? listener;
    private static WebView? window;
    private static WebView? subview;
    private static bool navigationEnabled;

    public static void setDelegate([JavaName("com.orbano.inappbrowser.vireo.IPimoBrowserEventListener")] JavaProxy proxy) =>
        listener = proxy;

    public static void setActivity(PlayerActivity activity) => Log.Info("[Browser] ready");

    public static void openURL(string url, BrowserOptions options) => OpenWindow(options).Open(url);

    public static void loadHTML(string html, BrowserOptions options) => OpenWindow(options).OpenHtml(html);

    public static bool isInAppBrowserOpened() => window is not null;

    public static void closeBrowser()
    {
        if (window is not { } closing) return;
        // Cleared before closing, so that a nested call finds no window and onBrowserClosed is
        // told only once.
        window = null;
        closing.Close();
        // The pause is lifted with the same view that OpenWindow set it with, which is why a local
        // keeps it.
        App.SetPaused(closing, false);
        Tell("onBrowserClosed");
    }

    /// <summary>
    /// Changes the views that exist and stores the flag for the next showSubview. A window takes
    /// its flag from the options it is opened with.
    /// </summary>
    public static void setDisplayOptions(BrowserOptions options)
    {
        navigationEnabled = options.navigation_enabled;
        window?.FollowsLinks = navigationEnabled;
        subview?.FollowsLinks = navigationEnabled;
    }

    public static void executeJS(string script) => Log.Info("[Browser] scripts are not run");

    public static void clearCache()
    {
        window?.ForgetHistory();
        subview?.ForgetHistory();
    }

    public static void showSubview(int top, int bottom, int left, int right)
    {
        // The close button only hides the subview, so showing it again brings back the same view.
        subview ??= new WebView(new PageFrame(SubviewOrder, coversScreen: false, () => hideSubview(false)));
        subview.FollowsLinks = navigationEnabled;
        subview.Frame.Visible = true;
        resizeSubview(top, bottom, left, right);
    }

    /// <summary>
    /// The arguments come in another order than Insets takes them: 10, 20, 30, 40 become left 30,
    /// top 10, right 40, bottom 20. Without a subview nothing happens.
    /// </summary>
    public static void resizeSubview(int top, int bottom, int left, int right) => subview?.Frame.Margins = new(left, top, right, bottom);

    public static void loadSubviewUrl(string url) => subview?.Open(url);

    public static void loadSubviewHtml(string html) => subview?.OpenHtml(html);

    public static void hideSubview(bool clearCache)
    {
        subview?.Frame.Visible = false;
        // Only true discards the view. The next showSubview then makes a new one, and a page must
        // be loaded into it again.
        if (!clearCache) return;
        subview?.Close();
        subview = null;
    }

    /// <summary>
    /// The listener is read when the posted work runs, so one set in the meantime receives the
    /// callback, and with none it is dropped.
    /// </summary>
    internal static void Tell(string callback, params string[] arguments) => thread.Post(() => listener?.Invoke(callback, [.. arguments]));

    private static WebView OpenWindow(BrowserOptions options)
    {
        // A window that is already open is used again, so the new page replaces the old one in the
        // same frame.
        window ??= new WebView(new PageFrame(WindowOrder, coversScreen: true, closeBrowser) { Margins = windowMargins });
        App.SetPaused(window, true);
        window.FollowsLinks = options.navigation_enabled;
        return window;
    }
}
