/*
 * Lets PimoInAppBrowser make the same calls where the Android bridge class is absent. It holds no
 * listener, so no call here is followed by a report of loading, failure or closing.
 */
namespace Orbano.IABrowser;

/// <summary>The browser of a device without the library: it does nothing.</summary>
public sealed class PimoInAppBrowserDummy : IPimoInAppBrowser
{
    /// <summary>
    /// False even after OpenURL, since no window is opened.
    /// </summary>
    public bool IsInAppBrowserOpened() => false;

    public void OpenURL(string _url, DisplayOptions options) { }
    public void OpenLocalFile(string _file_name, DisplayOptions options) { }
    public void LoadHTML(string _html, DisplayOptions options) { }
    public void CloseBrowser() { }
    public void ExecuteJS(string _js_command) { }
    public void ClearCache() { }
    public void SetDisplayOptions(DisplayOptions options) { }
    public void ShowSubview(int top, int bottom, int left, int right) { }
    public void OpenSubviewUrl(string _url) { }
    public void OpenSubviewHtml(string _html) { }
    public void ResizeSubview(int top, int bottom, int left, int right) { }
    public void HideSubView(bool clearCache) { }
}
