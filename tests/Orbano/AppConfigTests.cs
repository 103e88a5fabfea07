/*
 * Lets the game fetch its configuration from a local server and checks which source wins, what is
 * cached and what is logged. One server plays both hosts, told apart by the paths /one/ and /two/.
 * The sources are tried in order: first host, second host, cached file, embedded copy; if all
 * fail, the round starts again later. Loading begins with handset.Run, so answers, settings and
 * cache are prepared before it. The test framework builds a new instance for each test, which
 * gives each its own handset and server.
 */
using System.Text;
using System.Text.RegularExpressions;
using Harness;
using Orbano;
using Orbano.PimoPulsePackage;
using Tests.Packages.Analytics;

namespace Tests.Framework;

public sealed class AppConfigTests : IDisposable
{
    /// <summary>
    /// Holds an unknown member and leaves many known ones out, so it also tests tolerance and
    /// defaults. The ampersand in the id is there for the XML file, where it must be escaped.
    /// </summary>
    private const string Good = """
        {"info": {"bundle_id": "served", "production_app_id": "7&7", "country": "DE"}, "unknown": [1],
         "settings": {"ad_rates_by_ad_network": [{"rates_by_country": [{"static": 0.5}]}]}, "ad_networks": [{"ad_network_id": 4}]}
        """;

    /// <summary>
    /// None of these may be installed, although several are valid JSON that merely lacks the info
    /// part. In the last one the question mark becomes the byte E9, which cannot be followed by a
    /// plain letter in UTF-8. Theory data carries the keys alone, and the test looks the reply up.
    /// </summary>
    private static readonly Dictionary<string, Reply> badAnswers = new()
    {
        ["dropped"] = Reply.Drop,
        ["rubbish"] = Reply.Rubbish,
        ["cut off on the wire"] = Reply.Json(Good).CutOff(),
        ["cut off at the source"] = Reply.Json(Good[..40]),
        ["empty"] = Reply.Json(""),
        ["a login page"] = Reply.Html("<p>Welcome"),
        ["wrongly typed"] = Reply.Json("""{"ads": "none"}"""),
        ["an error status"] = Reply.Json("""{"error": "down"}""", 503),
        ["an empty object"] = Reply.Json("{}"),
        ["all four parts null"] = Reply.Json("""{"info": null, "ads": null, "settings": null, "ad_networks": null}"""),
        ["no info"] = Reply.Json("""{"settings": {"rewarded_ads_enabled": true}, "ad_networks": [{"ad_network_id": 4}]}"""),
        ["not UTF-8"] = Reply.Bytes([.. Encoding.UTF8.GetBytes(Good.Replace("served", "S?bastien")).Select(b => b == '?' ? (byte)0xE9 : b)],
            "application/json"),
    };

    private readonly Handset handset = new();
    private readonly LoopbackServer server = new(Reply.Json(Good));

    /// <summary>
    /// Field initialisers run before this body, so the server already has its address.
    /// </summary>
    public AppConfigTests() =>
        (handset.Settings["config_url_1"], handset.Settings["config_url_2"]) = (server.Url + "/one/", server.Url + "/two/");

    public static TheoryData<string> BadAnswers => [.. badAnswers.Keys];

    private string Cache => Path.Combine(handset.PersistentFolder, "app_config.json");

    public void Dispose()
    {
        server.Dispose();
        handset.Dispose();
    }

    [Fact]
    public void The_first_host_is_asked_once_and_its_answer_installed_and_cached()
    {
        (handset.Language, handset.Settings["bundle_id"]) = ("de", "air.com.harwen.farm.full");
        handset.Run(player =>
        {
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_LOADED);
            Assert.Equal(
                ("7&7", AppConfig.ACCOUNT_HARWEN, ".full"), (AppConfig.production_app_id, AppConfig.account, AppConfig.bundle_id_postfix));
            // The 10 is a default, since the answer has no reward time; the 0.5 is read from the
            // nested lists. The -1 below is a default as well, for a network that gives only its
            // id.
            Assert.Equal(
                (10, 0.5), (AppConfig.settings!.ad_reward_time, AppConfig.settings.ad_rates_by_ad_network[0].rates_by_country[0].@static));
            Assert.Equal(-1, AppConfig.ad_networks![0].settings.max_panel_attempts);
        });

        // Single shows that the second host was left alone. The file name is the bundle id without
        // its leading "air." and with ".android.json" added, and the language is the handset's.
        Assert.Equal("/one/com.harwen.farm.full.android.json?lang=de&production_app_id=1452", Assert.Single(server.Requests).Target);
        Assert.Equal(Good, File.ReadAllText(Cache));
        // Loading would throw on a bare ampersand, so this proves that the id was escaped when
        // written.
        Assert.Equal("7&7", System.Xml.Linq.XDocument.Load(Path.ChangeExtension(Cache, "xml")).Root!.Value);
    }

    [Fact]
    public void A_stalled_host_gets_thirty_seconds()
    {
        server.Answer = request => request.Path.StartsWith("/one/") ? Reply.Stall : Reply.Json(Good);
        handset.Run(player =>
        {
            server.WaitFor();
            // Brackets the limit: no failure after 29.9 seconds, but one within the next 0.2. Only
            // then does the second host get its turn.
            player.Wait(29.9);
            Assert.False(player.Logged("Config failed to load"));
            player.WaitUntil(() => player.Logged("Config failed to load"), 0.2);
            player.WaitOnline(() => player.Logged($"Config loaded from: {server.Url}/two/"));
        });
    }

    [Fact]
    public void A_configuration_sent_on_is_reported_from_the_address_it_was_downloaded_from()
    {
        // The new path begins with /moved/ and no longer with /one/, so the second request gets
        // the good answer instead of another redirect.
        server.Answer = request => request.Path.StartsWith("/one/") ? Reply.Redirect("/moved" + request.Target) : Reply.Json(Good);
        using var analytics = handset.Serve([Service.Event(DefaultEvents.EVENT_NAME_CONFIG_LOADED)]);
        var download = $"{server.Url}/one/com.orbano.app.turniphollow.free.android.json?lang=en&production_app_id=1452";
        handset.Run(player =>
        {
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_LOADED);
            Assert.Equal("Config loaded from: " + download, player.Log.Single(line => line.Text.StartsWith("Config loaded from")).Text);
            player.WaitOnline(() => analytics.Events().Length > 0);
            // The address is escaped because its dots and question mark have meanings in a
            // pattern; the time may be any whole number.
            Assert.Matches($@"^app_config u={Regex.Escape(download)} t=\d+$", Assert.Single(analytics.Events()));
        });
        // Without this, the test would also pass if the redirect had not taken place.
        Assert.Contains(server.Requests, request => request.Path.StartsWith("/moved/"));
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_is_not_installed_and_leaves_the_cache(string kind)
    {
        var reply = badAnswers[kind];
        // Both hosts give the same bad reply, so the load can succeed only through the cached
        // file.
        server.Answer = _ => reply;
        PutCache(Good);
        handset.Run(player =>
        {
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_LOADED);
            Assert.True(player.Logged("Config loaded from: cached"));
            Assert.Equal("served", AppConfig.info!.bundle_id);
        });
        Assert.Equal(Good, File.ReadAllText(Cache));
    }

    /// <summary>
    /// The limit is 4 × 1024 × 1024 = 4,194,304 bytes, and exactly that is still accepted. Without
    /// an announced length, the excess shows only while reading. The last case announces 62,914,560
    /// bytes but sends none, so the header alone must lead to the refusal.
    /// </summary>
    [Theory]
    [InlineData(4_194_304, true, "/one/")]
    [InlineData(4_194_305, true, "cached")]
    [InlineData(4_194_305, false, "cached")]
    [InlineData(60 << 20, true, "cached")]
    public void An_answer_over_four_megabytes_is_refused_unread(int length, bool announced, string source)
    {
        var huge = length > 8 << 20;
        // Padding with blanks keeps the JSON valid, and as the text is ASCII, its length in
        // characters is its length in bytes.
        server.Answer = _ => Answer(huge ? "" : Good.PadRight(length), announced ? length : null);
        // The cached text differs from the served one, so the file shows at the end whether a
        // download replaced it.
        PutCache(Good.Replace("served", "from the cache"));
        handset.Run(player =>
        {
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_LOADED);
            Assert.True(player.Logged("Config loaded from: " + (source == "cached" ? source : server.Url + source)));
            Assert.Equal(source == "cached", player.Logged("Config failed to load: too large, over 4194304 bytes (" + server.Url + "/one/"));
        });
        Assert.Equal(source == "cached", File.ReadAllText(Cache).Contains("from the cache"));

        // Without a length, the body runs until the server hangs up.
        static Reply Answer(string body, int? length) => new([.. Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n"
            + (length is { } announced ? $"Content-Length: {announced}\r\n" : "") + "Connection: close\r\n\r\n"), .. Encoding.UTF8.GetBytes(body)]);
    }

    [Theory]
    [InlineData("stalls", "time-out")]
    [InlineData("is cut off", "reset")]
    [InlineData("answers 503", "status 503")]
    [InlineData("sends it on over plain HTTP", "refused redirect")]
    [InlineData("answers a page", "not a document")]
    [InlineData("is not UTF-8", "not a document")]
    public void Each_failure_names_its_reason_and_the_address_that_the_answer_came_from(string host, string reason)
    {
        // The last arm serves the "is not UTF-8" case, and would also catch a misspelt host name.
        var bad = host switch
        {
            "stalls" => Reply.Stall,
            "is cut off" => Reply.Json(Good).CutOff(),
            "answers 503" => Reply.Json(Good, 503),
            "sends it on over plain HTTP" => Reply.Redirect("http://elsewhere.invalid/elsewhere/"),
            "answers a page" => Reply.Html("<p>Welcome"),
            _ => badAnswers["not UTF-8"],
        };
        server.Answer = request => request.Path.StartsWith("/one/") ? Reply.Redirect("/moved" + request.Target) : bad;
        handset.Run(player =>
        {
            // A stalled reply fails only when game time passes the time-out; the other failures
            // need no such wait.
            if (host == "stalls") player.Wait(AppConfig.CONFIG_LOAD_TIMEOUT);
            player.WaitOnline(() => player.Logged("Config failed to load"));
            // The second host gives the same bad answer and may log a failure of its own, so the
            // first line is the one to judge.
            var line = player.Log.First(line => line.Text.StartsWith("Config failed to load")).Text;
            // A failure names the address after the redirect, whereas a successful load reports
            // the one first asked.
            Assert.Equal($"Config failed to load: {reason} ({server.Url}/moved/one/com.orbano.app.turniphollow.free.android.json?lang=en"
                + "&production_app_id=1452)", line);
        });
        Assert.DoesNotContain(server.Requests, request => request.Path.StartsWith("/elsewhere/"));
    }

    [Theory]
    [InlineData(4_194_304, true)]
    [InlineData(4_194_305, false)]
    public void A_cache_over_four_megabytes_is_not_read(int length, bool read)
    {
        handset.Settings["reachability"] = "offline";
        // Offline, the cached file is the only source before the embedded copy, so its size alone
        // decides which is used.
        PutCache(Good.PadRight(length));
        handset.Run(player =>
        {
            player.Frames(2);
            Assert.Equal(read, player.Logged("Config loaded from: cached"));
            // When the cache is read, at least one of the two signs must be missing; when it is
            // refused, both must be there.
            Assert.Equal(!read, AppConfig.using_embeded_config && player.Logged("app_config.json is longer than 4194304 bytes"));
        });
    }

    [Fact]
    public void Offline_with_a_damaged_cache_the_embedded_copy_is_installed_for_good()
    {
        handset.Settings["reachability"] = "offline";
        handset.BeforeStart = () => IronSourceAdQuality.Mode = Sdks.StandInMode.Stalls;
        // Forty characters end in the middle of the JSON, so the file exists but cannot be parsed.
        PutCache(Good[..40]);
        handset.Run(player =>
        {
            var states = new List<int>();
            AppConfig.OnStateChanged += states.Add;
            player.Frames(2);
            Assert.Equal((true, "XX"), (AppConfig.using_embeded_config, AppConfig.info!.country));
            Assert.True(player.Logged("AppConfig: Failed to initialize AppConfig with error: "));
            // Waits longer than the thirty seconds after which a failed load starts over. A single
            // state change and just two loading lines show that the embedded copy counts as a
            // success and no new round follows.
            player.Wait(35);
            Assert.Equal([AppConfig.STATE_LOADED], states);
            Assert.Equal(2, player.Log.Count(line => line.Text.StartsWith("Loading config: ")));
        });
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void With_nothing_usable_it_starts_over_after_thirty_seconds()
    {
        server.Answer = _ => Reply.Json("", 404);
        // With the embedded copy removed and no cache written, the two refusing hosts leave
        // nothing to install.
        handset.BeforeStart = () => Embedded.Replace(AppConfig.CONFIG_FILE_NAME_ANDROID, null);
        handset.Run(player =>
        {
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_FAILED);
            // The server recovers only after the failure, so the load that follows must come from
            // a new round.
            server.Answer = _ => Reply.Json(Good);
            player.Wait(29.5);
            Assert.Equal(AppConfig.STATE_FAILED, AppConfig.state);
            player.WaitOnline(() => AppConfig.state == AppConfig.STATE_LOADED, 1);
        });
        // The new round begins with the first host again and ends there, because its answer is
        // good.
        Assert.Equal(["/one", "/two", "/one"], server.Requests.Select(request => request.Path[..4]));
    }

    private void PutCache(string text)
    {
        // The folder may not exist yet, since the cache is put in place before the game first
        // runs.
        Directory.CreateDirectory(handset.PersistentFolder);
        File.WriteAllText(Cache, text);
    }
}
