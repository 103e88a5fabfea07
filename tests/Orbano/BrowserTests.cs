/*
 * Opens pages in the game's own browser and checks what is fetched, what is shown and whether the
 * game pauses. Most tests go through UrlOpener or PrivacyPolicyController, and two hand HTML
 * straight to the browser or to a UIWebView. Pages come from a local server whose answer can be
 * exchanged in mid test. What the player sees is read through Texts, which gathers the visible
 * labels afresh at each use, so a test has to wait for loading before it looks.
 */
using Engine.UI;
using Harness;
using Orbano;
using Orbano.IABrowser;

namespace Tests.Framework;

public sealed class BrowserTests : IDisposable
{
    /// <summary>
    /// Mixes what should appear with what should not: style and script text, a link to a local
    /// file, repeated blanks and escaped angle brackets.
    /// </summary>
    private const string Policy = """
        <title>Policy</title><style>p { color: red }</style><script>steal()</script>
        <h1>Our   promise</h1><p>Read <a href="/more">the details</a>, not <a href="file:///etc/passwd">this</a> &lt;b&gt;.
        """;

    private const string OfflineHeading = "The full privacy policy is out of reach";

    private readonly Handset handset = new();
    private readonly LoopbackServer server = new(request => Reply.Html(request.Path == "/more" ? "<p>Details" : Policy));

    // The pages that the browser opens are on a host of the settings, as the account's privacy page is.
    public BrowserTests() => handset.Settings["privacy_pages.orbano"] = server.Url;

    /// <summary>
    /// Hidden labels are left out. Tests that index the result depend on the order in which the
    /// labels are collected.
    /// </summary>
    private static List<string> Texts => Stage.System.Collect(new List<Label>(), activeOnly: true).ConvertAll(label => label.Text);

    public void Dispose()
    {
        server.Dispose();
        handset.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_pauses_the_game_until_it_is_closed_and_offers_links_only_if_allowed(bool navigation) =>
        handset.RunWith($"\"allow_webview_navigation\": {Json.Write(navigation)}", player =>
        {
            // Whether links may be followed comes from the configuration, so it has to be loaded
            // before the page is opened.
            player.WaitForConfig();
            var events = new List<string>();
            PimoInAppBrowser.instance.BrowserStartedLoadingEvent += _ => events.Add("started");
            PimoInAppBrowser.instance.BrowserHttpResponseEvent += (_, status) => events.Add(status);
            PimoInAppBrowser.instance.BrowserFinishedLoadingEvent += _ => events.Add("finished");
            UrlOpener.Show(server.Url + "/policy");
            // Asked for while the first page is open, this one is ignored: the server sees one
            // request and the events come once.
            UrlOpener.Show(server.Url + "/dropped");
            player.WaitOnline(() => events.Count == 3);

            Assert.Equal(["started", "200", "finished"], events);
            Assert.Equal("/policy", Assert.Single(server.Requests).Path);
            // The link to the file stays plain text, and the blanks in the heading are folded. The
            // escaped opening bracket is shown as a lookalike, since a label reads real ones as
            // markup, as in the colour tag.
            Assert.Equal(["Policy", "×", "Our promise", "Read <color=#1f6fb0>the details</color>, not this ‹b>."], Texts[..4]);
            // What follows the text is one button per usable link, so the file link adds none even
            // when navigation is allowed.
            Assert.Equal(navigation ? ["the details"] : [], Texts[4..]);
            Assert.True(App.IsPaused);
            if (navigation)
            {
                Tap(player, "the details");
                player.WaitOnline(() => Texts.Contains("Details"));
                Tap(player, "Back");
                Assert.Contains("Our promise", Texts);
            }

            Tap(player, "Close");
            // Closing must remove every label of the page as well as end the pause.
            Assert.Equal((false, UrlOpener.STATE_CLOSED, 0), (App.IsPaused, UrlOpener.state, Texts.Count));
        });

    [Theory]
    [InlineData(true, "net::ERR_CONNECTION_TIMED_OUT")]
    [InlineData(false, "net::ERR_CONNECTION_ABORTED")]
    public void A_network_error_brings_the_offline_page_which_can_try_again(bool stalls, string error) => handset.Run(player =>
    {
        var (url, working) = (server.Url + "/policy?a=1&b=2", server.Answer);
        server.Answer = _ => stalls ? Reply.Stall : Reply.Html(Policy).CutOff();
        UrlOpener.Show(url);
        server.WaitFor();
        // Only a stalled reply needs game time to pass the browser's time-out; a cut-off one fails
        // by itself.
        if (stalls) player.Wait(21);
        player.WaitOnline(() => Texts.Contains(OfflineHeading));
        Assert.True(player.Logged($"URL: {url}\n{error}"));
        Assert.Equal(UrlOpener.STATE_OPEN, UrlOpener.state);

        server.Answer = working;
        Tap(player, "Try again");
        player.WaitOnline(() => Texts.Contains("Our promise"));
        player.Frames(2);
        // The retry must ask for the whole address again, with its query intact.
        Assert.Equal("/policy?a=1&b=2", server.Requests[^1].Target);
        // The words still occur inside the paragraph, but a label of their own would be a link
        // button, which this configuration does not allow.
        Assert.DoesNotContain("the details", Texts);
    });

    /// <summary>
    /// Only the https address can be tried again. An empty address leads to the offline page even
    /// when online, and has nothing to retry.
    /// </summary>
    [Theory]
    [InlineData("offline", "https://example.invalid/p", true)]
    [InlineData("offline", "file:///etc/passwd", false)]
    [InlineData("offline", "javascript:steal()", false)]
    [InlineData("online", "", false)]
    public void The_offline_page_offers_to_try_web_addresses_only(string reachability, string url, bool offered)
    {
        handset.Settings["reachability"] = reachability;
        handset.Run(player =>
        {
            UrlOpener.Show(url);
            player.WaitUntil(() => Texts.Contains(OfflineHeading));
            Assert.Equal(offered, Texts.Exists(text => text.Contains("Try again")));
        });
    }

    [Fact]
    public void A_huge_or_deeply_nested_page_is_cut_short() => handset.Run(player =>
    {
        var html = "<p>Top" + Repeated("<div>", 2000) + Repeated("</div>", 2000) + Repeated("<p>x", 20_000);
        PimoInAppBrowser.instance.LoadHTML(html);
        player.WaitUntil(() => Texts.Contains("Top"));
        // The upper bound shows that the 20,000 paragraphs were cut short, the lower one that a
        // good part of them was still shown.
        Assert.InRange(Texts.Count, 1000, 2000);

        static string Repeated(string piece, int times) => string.Concat(Enumerable.Repeat(piece, times));
    });

    [Fact]
    public void A_page_sent_on_over_plain_HTTP_to_another_machine_is_not_fetched() => handset.Run(player =>
    {
        server.Answer = request => request.Path == "/policy" ? Reply.Redirect("http://elsewhere.invalid/elsewhere") : Reply.Html(Policy);
        UrlOpener.Show(server.Url + "/policy");
        player.WaitOnline(() => Texts.Contains("This page could not be loaded"));
        Assert.Contains("net::ERR_UNSAFE_REDIRECT", Texts);
        Assert.DoesNotContain(server.Requests, request => request.Path == "/elsewhere");
    });

    // The configuration comes from elsewhere, and may not send the browser to another port of this machine.
    [Theory]
    [InlineData("http://127.0.0.1:{0}/policy", "net::ERR_CLEARTEXT_NOT_PERMITTED")]
    [InlineData("https://localhost:{0}/policy", "net::ERR_ACCESS_DENIED")]
    public void A_privacy_page_that_the_configuration_puts_on_this_machine_is_not_fetched(string link, string error)
    {
        // A second server is needed, because the address of the first is entered in the settings
        // as a privacy page host.
        using var other = new LoopbackServer(Reply.Html(Policy));
        handset.RunWith($"\"privacy_policy_link\": \"{string.Format(link, new Uri(other.Url).Port)}\"", player =>
        {
            player.WaitForConfig();
            PrivacyPolicyController.Show();
            player.WaitOnline(() => Texts.Contains("This page could not be loaded"));
            Assert.Contains(error, Texts);
        });
        // Counts connections and not requests, so even an attempt that broke off before sending a
        // request would show.
        Assert.Equal(0, other.Connections);
    }

    [Fact]
    public void One_web_view_keeps_the_subview_over_its_rectangle() => handset.Run(player =>
    {
        var screen = Canvas.OnScreen(Stage.Scene.AddChild("Screen"));
        var view = screen.Add(new UIWebView().Fill(new(100, 200, 300, 400)));
        var second = screen.Add(new UIWebView());
        view.SetHtml("<p>Inside");
        player.WaitUntil(() => Texts.Contains("Inside"));
        var sheet = Stage.System.Collect(new List<Box>())[0];
        // The four numbers given to Fill are margins from left, top, right and bottom. On a screen
        // of 1920 by 1080 the right edge is 1920 - 300 = 1620 and the top is 1080 - 200 = 880,
        // measured from below. Unlike a page from UrlOpener, a view leaves the game running.
        Assert.Equal((new Rect(100, 400, 1620, 880), false, false), (sheet.ScreenBounds, second.Node.Active, App.IsPaused));

        // Without margins the view covers the screen, and the sheet that is already open has to
        // follow it.
        view.Fill();
        player.Frames(2);
        Assert.Equal(Screen.Bounds, sheet.ScreenBounds);
        view.Node.Active = false;
        Assert.Empty(Texts);
    });

    private static void Tap(Player player, string button)
    {
        // The tap is aimed at the button's bounds, so a frame passes first to let a new page be
        // laid out. The frame afterwards lets the tap take effect before the caller looks.
        player.Frame();
        player.TapScreen(Stage.System.Child(button).Need<Button>().ScreenBounds.Centre);
        player.Frame();
    }
}
