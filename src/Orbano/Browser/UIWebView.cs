/*
 * Ties the browser's one subview to this widget: enabling shows it, a changed layout resizes it
 * and disabling hides it. The static currentInstance names the view that owns the subview, and
 * only that view resizes or hides it or receives script messages.
 */
using Engine.UI;
using Orbano.Logging;

namespace Orbano.IABrowser;

/// <summary>Keeps the browser's subview over its own rectangle. Only one can be active at a time.</summary>
public sealed class UIWebView : Widget
{
    /// <summary>
    /// What the browser was last told, kept so that a layout pass without movement sends no resize.
    /// </summary>
    private (int Top, int Bottom, int Left, int Right) margins;

    /// <summary>Raised with each message of the page's script while this is the active view.</summary>
    public event Action<string>? OnJsValueReceived;

    public static UIWebView? currentInstance { get; private set; }

    private static PimoInAppBrowser Browser => PimoInAppBrowser.instance;

    public void SetLink(string _url) => Browser.OpenSubviewUrl(_url);

    public void SetHtml(string _html) => Browser.OpenSubviewHtml(_html);

    protected override void OnEnable()
    {
        if (currentInstance.Exists())
        {
            PimoLogger.LogWarning("Only one instance can be active at the time. Disabling latest...");
            Node.Active = false;
            return;
        }
        // Brings the bounds up to date before they are measured. It runs before currentInstance is
        // set, so ArrangeChildren cannot send a resize ahead of Show.
        LayOutNow();
        currentInstance = this;
        margins = MeasureMargins();
        Browser.Show(margins.Top, margins.Bottom, margins.Left, margins.Right);
        Browser.BrowserJSCallbackEvent += Forward;
    }

    protected override void OnDisable()
    {
        // A view turned away in OnEnable never owned the subview and must not hide the other
        // view's page.
        if (currentInstance != this) return;
        Browser.BrowserJSCallbackEvent -= Forward;
        Browser.Hide();
        currentInstance = null;
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        if (currentInstance != this || MeasureMargins() == margins) return;
        margins = MeasureMargins();
        Browser.Resize(margins.Top, margins.Bottom, margins.Left, margins.Right);
    }

    private (int, int, int, int) MeasureMargins()
    {
        var bounds = ScreenBounds;
        // Bounds count upwards from the bottom edge: on a screen 1920 high, a top of 1800 gives a
        // margin of 120.
        return ((int)(Screen.Height - bounds.Top), (int)bounds.Bottom, (int)bounds.Left, (int)(Screen.Width - bounds.Right));
    }

    private void Forward(string message) => OnJsValueReceived?.Invoke(message);
}
