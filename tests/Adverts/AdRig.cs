/*
 * Sets up one advert test from end to end: a handset, a loopback server and a JSON configuration
 * that starts with no networks and no adverts. A test first chains Setting, Network, Ad and Add,
 * which all change that one configuration, and puts its hooks in Handset.BeforeStart. Run then
 * serves the configuration, waits for the mediator and hands over to the script. Within the
 * script, Show feeds the callback's results into Finished, and Pings reads back what the server
 * has received.
 */
using System.Text.Json.Nodes;
using Android.HouseAds;
using Harness;
using KidozSDK;
using Orbano;
using Sdks.Adverts;
using Sdks.LevelPlay;
using tv.superawesome.sdk.publisher;

namespace Tests.Adverts;

/// <summary>A handset with a server on loopback, which hands out the test's advert configuration and takes the tracker's pings.</summary>
internal sealed class AdRig : IDisposable
{
    public const int SuperAwesome = 3, KidozId = 4, IronSource = 7, House = 17;

    /// <summary>Neither forced nor soft.</summary>
    public const string Keyword = "reward_coins";

    private readonly LoopbackServer server = new();
    private readonly JsonNode config = JsonNode.Parse("""
        {"info": {"country": "DE"}, "ads": [], "ad_networks": [],
         "settings": {"ads_enabled": true, "rewarded_ads_enabled": true, "interstitial_ads_enabled": true, "ad_tracker_enabled": true}}
        """)!;

    public AdRig()
    {
        Handset.Settings["config_url_1"] = Handset.Settings["config_url_2"] = server.Url;
        // The link must end in /track, the path by which Run and Pings tell pings from requests
        // for the configuration. The inner quotes are needed because Setting parses its value as
        // JSON.
        Setting("ad_tracker_link", $"\"{server.Url.TrimEnd('/')}/track\"");
    }

    public Handset Handset { get; } = new();

    /// <summary>What the finished callback has been told.</summary>
    public List<bool> Finished { get; } = [];

    /// <summary>Every full-screen type that each network offers.</summary>
    public static TheoryData<int, string> FullScreenAdverts => new()
    {
        { IronSource, "interstitial" }, { IronSource, "video" }, { KidozId, "interstitial" }, { KidozId, "video" },
        { SuperAwesome, "interstitial" }, { SuperAwesome, "video" },
        { House, "interstitial" }, { House, "interstitial_video" }, { House, "video" }, { House, "playable" },
    };

    /// <summary>
    /// Any id besides the first three, not just House, gives the house library.
    /// </summary>
    public static AdvertSource SourceOf(int network) => network switch
    {
        SuperAwesome => AwesomeAds.Source,
        KidozId => Kidoz.Source,
        IronSource => LevelPlayAgent.Instance.Source,
        _ => HouseAdLibrary.Source,
    };

    public static AdData Slot(int network) => AdServices.unique_ads.First(ad => ad.ad_network_id == network);

    public static FullScreenAdvert AwaitAdvert(Player player)
    {
        player.WaitUntil(() => FullScreenAdvert.Current is not null, 1);
        player.Frames(2);
        return FullScreenAdvert.Current!;
    }

    /// <summary>
    /// All five values are compared as one tuple, so that a failure prints the state, volume,
    /// pause, overlay and system children together.
    /// </summary>
    public static void AssertGameIsFree() => Assert.Equal(
        (AdServices.STATE_ENABLED, 1f, false, false, 0),
        (AdServices.state, Mixer.Volume, App.IsPaused, Stage.Find("AdOverlay")!.Active, Stage.System.Children.Count));

    /// <summary>The lines that the analytics packages are told, from the moment the mediator is enabled.</summary>
    public List<string> Overhear()
    {
        List<string> heard = [];
        // Keeps the hook that is already set and runs it first. A test must therefore assign its
        // own BeforeStart before calling this, since a later plain assignment would drop the
        // listener.
        var before = Handset.BeforeStart;
        Handset.BeforeStart = () =>
        {
            before?.Invoke();
            AdServices.OnStateChange += state =>
            {
                // The mediator can become enabled again after a show; the count keeps a list that
                // already holds lines from being hooked twice.
                if (state == AdServices.STATE_ENABLED && heard.Count == 0) Overheard.Listen(heard);
            };
        };
        return heard;
    }

    /// <summary>
    /// The value is raw JSON, so a string needs its own quotes. Setting a key again replaces its
    /// value.
    /// </summary>
    public AdRig Setting(string key, string json)
    {
        config["settings"]![key] = JsonNode.Parse(json);
        return this;
    }

    /// <summary>
    /// The settings are raw members pasted in after "enabled", and passing them drops both default
    /// keys. Without a title, network 51 is called "Net51", the name that the logs show.
    /// </summary>
    public AdRig Network(int id, string settings = """ "key1": "child-key-1", "key2": "child-key-2" """, string? title = null) =>
        Add("ad_networks", $$"""{"ad_network_id": {{id}}, "title": "{{title ?? $"Net{id}"}}", "settings": {"enabled": true, {{settings}} } }""");

    /// <summary>
    /// Each call appends a keyword entry of its own with a single advert, so two calls for one
    /// keyword give two entries, not one longer list.
    /// </summary>
    public AdRig Ad(int network, string type, string keyword = Keyword, string key = "11", int priority = 0, int fillRate = 0) => Add("ads", $$"""
        {"keyword": "{{keyword}}", "ad": [{"enabled": true, "ad_id": 5, "campaign_id": 6, "ad_network_id": {{network}}, "type": "{{type}}",
         "key": "{{key}}", "key_no_comp": "99", "priority": {{priority}}, "fill_rate": {{fillRate}} }]}
        """);

    public AdRig Add(string list, string json)
    {
        config[list]!.AsArray().Add(JsonNode.Parse(json));
        return this;
    }

    /// <summary>The script starts once the mediator has read the configuration and the first loads have been answered.</summary>
    public void Run(Action<Player> script)
    {
        // The configuration is turned into text once, here, so a Setting or an Ad called from
        // within the script does not reach the handset.
        var reply = Reply.Json(config.ToJsonString());
        server.Answer = request => request.Path == "/track" ? Reply.Json("{}") : reply;
        Handset.Run(player =>
        {
            // Initialised is not the same as enabled: a script also gets its turn when the
            // configuration leaves the mediator disabled.
            player.WaitOnline(() => AdServices.ad_services_initialized);
            player.Wait(1);
            script(player);
        });
    }

    public bool Show(string keyword = Keyword) => AdServices.ShowAd(new(keyword), Finished.Add);

    /// <summary>In no fixed order, since they travel side by side.</summary>
    public List<Request> Pings(Player player)
    {
        player.WaitOnline(() => true);
        return [.. server.Requests.Where(request => request.Path == "/track")];
    }

    /// <summary>
    /// Sorted, so that the text does not depend on arrival: two loads, a show and a click give
    /// "click load load show".
    /// </summary>
    public string PingedActions(Player player) => string.Join(' ', Pings(player).Select(ping => ping.Query["action"]).Order());

    public void Dispose()
    {
        // The handset goes first, so that the server outlives whatever still talks to it.
        Handset.Dispose();
        server.Dispose();
    }
}
