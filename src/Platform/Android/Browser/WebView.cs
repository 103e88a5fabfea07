/*
 * Loads one page at a time into a PageFrame, from the network, an embedded asset or given HTML.
 * Open, OpenHtml and Follow all lead to Begin, which stops the load before, shows a notice and
 * hands out a number. Download and Present compare that number with currentLoad after each wait,
 * and drop out in silence if it has moved on. Show sets both the current page and the frame's way
 * back.
 */
namespace Android.Browser;

/// <summary>Fetches pages for one frame, tells the library's listener how that goes, and remembers the way back.</summary>
internal sealed class WebView
{
    private const string AssetRoot = "file:///android_asset/";
    private const string BlankAddress = "about:blank";
    private const double LoadSeconds = 20;
    private const int LongestHistory = 32;

    /// <summary>
    /// Pages as already read, newest last, so going back fetches nothing.
    /// </summary>
    private readonly List<Page> history = [];
    private Page page = Page.Notice("");
    private WebRequest? request;

    /// <summary>Counts loads, so that one that has been overtaken can tell.</summary>
    private int currentLoad;

    public WebView(PageFrame frame)
    {
        Frame = frame;
        frame.LinkChosen += Follow;
        frame.BackChosen += GoBack;
    }

    public PageFrame Frame { get; }

    public bool FollowsLinks
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Show(page);
        }
    }

    public void Open(string url)
    {
        ForgetHistory();
        Load(url);
    }

    public void OpenHtml(string html)
    {
        ForgetHistory();
        Present(Begin(BlankAddress), BlankAddress, () => PageReader.Read(html, BlankAddress));
    }

    public void ForgetHistory()
    {
        history.Clear();
        Frame.CanGoBack = false;
    }

    public void Close()
    {
        Stop();
        Frame.Destroy();
    }

    /// <summary>
    /// Being offline is tested first and hides whatever failure the request itself gave.
    /// </summary>
    private static string ErrorText(WebFailure failure) => failure switch
    {
        _ when !Device.IsOnline => "net::ERR_INTERNET_DISCONNECTED",
        WebFailure.NoHost or WebFailure.NameNotResolved => "net::ERR_NAME_NOT_RESOLVED",
        WebFailure.TimedOut or WebFailure.Aborted => "net::ERR_CONNECTION_TIMED_OUT",
        WebFailure.Insecure => "net::ERR_CLEARTEXT_NOT_PERMITTED",
        WebFailure.RedirectRefused => "net::ERR_UNSAFE_REDIRECT",
        WebFailure.ReachesThisMachine => "net::ERR_ACCESS_DENIED",
        WebFailure.Unreachable => "net::ERR_CONNECTION_REFUSED",
        _ => "net::ERR_CONNECTION_ABORTED",
    };

    private void Follow(string url)
    {
        // At 32 pages the oldest gives way. The page is stored before Load, because Begin replaces
        // it with the loading notice.
        if (history.Count == LongestHistory) history.RemoveAt(0);
        history.Add(page);
        Load(url);
    }

    private void GoBack()
    {
        if (history is not [.., var previous]) return;
        Stop();
        // The page is taken off before Show, which works out CanGoBack from what is left.
        history.RemoveAt(history.Count - 1);
        Show(previous);
    }

    private void Load(string url)
    {
        var load = Begin(url);
        // The query and fragment are cut off to find the asset, but the reader gets the full
        // address, from which a link may take a parameter.
        if (!url.StartsWith(AssetRoot, StringComparison.Ordinal))
            Download(load, url);
        else if (Embedded.Text(url[AssetRoot.Length..].Split('?', '#')[0]) is { } html)
            Present(load, url, () => PageReader.Read(html, url, isOwnAsset: true));
        else
            Fail(url, "net::ERR_FILE_NOT_FOUND");
    }

    private int Begin(string url)
    {
        Stop();
        Log.Info($"[Browser] loading {url}");
        Show(Page.Notice("Loading…"));
        BrowserLibrary.Tell("onBrowserStartedLoading", url);
        return currentLoad;
    }

    private void Stop()
    {
        // The number moves on before the abort, so a Download that it wakes finds itself
        // overtaken.
        currentLoad++;
        request?.Abort();
    }

    private async void Download(int load, string url)
    {
        var answer = request = WebRequest.Get(url, Origin.Answer, Reading.Beginning(PageReader.LongestSource));
        Clock.AfterRealTime(LoadSeconds, answer.Abort);
        await answer;
        if (load != currentLoad) return;
        // An answer with an error status such as 404 is not a failure here: its status is told and
        // its text shown like another page's.
        if (answer.StatusCode == 0 || answer.Failure == WebFailure.RedirectRefused)
        {
            Fail(url, ErrorText(answer.Failure));
            return;
        }
        BrowserLibrary.Tell("onBrowserHttpResponse", answer.FinalUrl, $"{answer.StatusCode}");
        Present(load, answer.FinalUrl, () => PageReader.Read(answer));
    }

    private async void Present(int load, string url, Func<Page> read)
    {
        // Another load may begin during the reading, hence the second look at the number.
        var loaded = await Background.Run(read);
        if (load != currentLoad) return;
        Show(loaded);
        BrowserLibrary.Tell("onBrowserFinishedLoading", url);
    }

    private void Fail(string url, string error)
    {
        Show(Page.Notice("This page could not be loaded", error));
        BrowserLibrary.Tell("onBrowserFinishedLoadingWithError", url, error);
    }

    private void Show(Page next)
    {
        page = next;
        Frame.Show(page, FollowsLinks);
        Frame.CanGoBack = FollowsLinks && history.Count > 0;
    }
}
