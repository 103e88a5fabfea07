namespace Orbano.IABrowser;

/// <summary>What the user may do in a page.</summary>
public readonly record struct DisplayOptions(bool navigation_enabled, bool input_html_tags_enabled)
{
    public static DisplayOptions GetDefaultOptions() => new(AppConfig.settings?.allow_webview_navigation ?? false, false);
}

/// <summary>A platform's in-app browser: a full window, and a subview whose margins are pixels from the screen's edges.</summary>
public interface IPimoInAppBrowser
{
    void OpenURL(string _url, DisplayOptions options);

    void OpenLocalFile(string _file_name, DisplayOptions options);

    void LoadHTML(string _html, DisplayOptions options);

    void CloseBrowser();

    void ExecuteJS(string _js_command);

    void ClearCache();

    void SetDisplayOptions(DisplayOptions options);

    bool IsInAppBrowserOpened();

    void ShowSubview(int top, int bottom, int left, int right);

    void OpenSubviewUrl(string _url);

    void OpenSubviewHtml(string _html);

    void ResizeSubview(int top, int bottom, int left, int right);

    void HideSubView(bool clearCache);
}

/// <summary>What the browser reports, on a thread of its own.</summary>
public interface IPimoInAppBrowserListener
{
    void OnBrowserJSCallback(string _callback);

    void OnBrowserFinishedLoading(string _url);

    void OnBrowserStartedLoading(string _url);

    void OnBrowserHttpResponse(string _url, string _status_code);

    void OnBrowserFinishedLoadingWithError(string _url, string _error);

    void OnBrowserClosed();
}
