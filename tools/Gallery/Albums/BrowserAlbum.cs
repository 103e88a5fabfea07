/*
 * Photographs the in-app browser in five states, which differ only in how it is opened: through
 * the policy's controller, from a local file, from HTML text, by address, or as a subview with
 * margins. Each opening is handed to Show as an action, which runs it and takes the picture.
 */
using Orbano;
using Orbano.IABrowser;

namespace Gallery;

/// <summary>The in-app browser over the title scene: the offline page, a page with links, an error, and the subview.</summary>
internal sealed class BrowserAlbum : Album
{
    /// <summary>
    /// The paragraphs and list items have no end tags, which HTML allows, so the page also shows
    /// whether the browser ends them itself.
    /// </summary>
    private const string Sample = """
        <title>Privacy policy</title><h1>Our promise to parents</h1>
        <p>We keep <b>as little as we can</b>. The <a href="https://example.com/partners">list of our partners</a> tells who else is involved.
        <h2>What we keep</h2>
        <ul><li>A random player number<li>How long the game was played, and whether it ran smoothly on the device that it was played on</ul>
        <p><a href="https://example.com/contact">Write to us</a>
        """;

    protected override void Take()
    {
        var browser = PimoInAppBrowser.instance;
        Show("offline", PrivacyPolicyController.Show);
        Show("offline-retry", () => browser.OpenLocalFile(UrlOpener.GetNoWifiUrl("https://example.com/"), new(true, false)));
        Show("links", () => browser.LoadHTML(Sample, new(true, false)));
        Show("error", () => browser.OpenURL("http://example.com/"));
        Show("subview", () =>
        {
            browser.Show(top: 120, bottom: 300, left: 900, right: 120);
            browser.OpenSubviewHtml(Sample);
        });
    }

    /// <summary>
    /// Closes the browser only after the picture, so that each state is opened from a closed
    /// browser and not over the page before it.
    /// </summary>
    private void Show(string caption, Action open)
    {
        open();
        Player.Wait(0.5);
        Snap(caption);
        PimoInAppBrowser.instance.CloseBrowser();
    }
}
