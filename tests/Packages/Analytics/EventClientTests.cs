/*
 * Tests the analytics client from its configuration to its posts against a loopback server. A test
 * serves a configuration, starts the game, waits for the client and tracks events; it then
 * compares the result codes, the bodies the server received and the lines in the log. The server
 * answers in real time while the client's limits follow the game's clock, so tests of silence move
 * the clock past a limit by hand and the others wait for the network. Replacing server.Answer
 * during a run changes how later requests are met.
 */
using System.Text;
using System.Text.RegularExpressions;
using Harness;
using Orbano;
using Orbano.PimoPulsePackage;
using Orbano.Utils.Debug.Console;
using static Tests.Packages.Analytics.Service;

namespace Tests.Packages.Analytics;

public sealed class EventClientTests : IDisposable
{
    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Fact]
    public void Held_events_leave_in_one_request_in_the_agreed_format_and_the_user_stays_the_same()
    {
        using var server = handset.Serve([Event("first_open"), Event("app_open")], """ "value_schema": "a\"b" """);
        var user = 0L;
        handset.Run(player =>
        {
            player.WaitForClient();
            user = PimoPulseWrapper.UserID;
        });
        // A new seed would give newly made ids, so finding the same user and device in the second
        // body shows that they were saved.
        handset.Seed++;
        handset.Run(player =>
        {
            ABTesting.Assign(new() { test_id = 7 }, new() { variant_id = 2 });
            player.WaitForClient();
        });

        var bodies = server.Requests.Where(request => request.Method == "POST").Select(request => request.Text).ToArray();
        // The device id and the three source fields are taken from the first body and then
        // expected in both, so their values stay open but may not differ between the runs.
        var device = Regex.Match(bodies[0], "\"did\":\"([0-9a-f-]{36})\"").Groups[1].Value;
        var source = Regex.Match(bodies[0], """(,"ist[nms]":"[^"]*"){3}""").Value;
        Assert.Equal("/api/v1/config?app_id=814&platform=android", server.Requests[0].Target);
        Assert.Equal(("/track", "application/json"), (server.Requests[1].Path, server.Requests[1].Headers["Content-Type"]));
        Assert.Equal(2, bodies.Length);
        // Both were held from the first frames, however many a busy machine took to wake the title.
        var held = Regex.Matches(bodies[0], "\"t\":\"([0-9]+)\"").Select(time => int.Parse(time.Groups[1].Value)).Distinct().ToArray();
        // Single lets this pass only if both events carry the same time.
        Assert.InRange(Assert.Single(held), 1000016, 1001000);
        Assert.Equal(Body(Record("first_open", held[0], 1) + "," + Record("app_open", held[0], 1)), bodies[0]);
        // With no A/B test to wait for, the client's clock has restarted before its first frame.
        Assert.Equal(Body(Record("app_open", 1000000, 2, ""","abid":"7","abv":"2" """)), bodies[1]);

        static string Body(string records) => $$"""{"value_schema": "a\"b","records": [{{records}}]}""";
        // The record ends in three literal braces, so the last piece marks its holes with four.
        // The A/B fields are passed with a trailing blank, because a raw string cannot end in a
        // quote next to its delimiter; Trim takes it off again.
        string Record(string name, int time, int session, string test = "") =>
            $$"""{"value":{"t":"{{time}}","it":"1777890600000","uid":"{{user}}","sn":"{{session}}","aid":"814","""
            + $$"""
                "av":"1000000","ev":"{{name}}","c":"DE",
                """
            + $$$$"""
                "p":"1","did":"{{{{device}}}}","ppmaj":"2","ppmin":"0"{{{{source}}}}{{{{test.Trim()}}}},"up":{"m":"n"}}}
                """;
    }

    /// <summary>
    /// Code 0 means sent. The order of the checks shows where two rules apply: a disabled event
    /// gives 5 although its p is 0, and a p of 0.49 gives 6 although its mts is 0. With a session
    /// of 1 s and pauses of 0.6 s, the events at 1.2 and 1.8 s are too late. For throttling, pauses
    /// of 0.4 s put three events into one second, so the fourth is refused; pauses of 0.6 s never
    /// do.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, "0 0 0 0")]
    [InlineData("", """ "maxSessionLength": 1 """, 0.6, "0 0 2 2")]
    [InlineData("", """ "customEventsEnabled": false """, 0, "3 3 3 3")]
    [InlineData("", """ "defaultEventsEnabled": false """, 0, "0 0 0 0")]
    [InlineData(""" "ev": "another" """, "", 0, "4 4 4 4")]
    [InlineData(""" "en": false, "p": 0 """, "", 0, "5 5 5 5")]
    [InlineData(""" "p": 0.49, "mts": 0 """, "", 0, "6 6 6 6")]
    [InlineData(""" "p": 0.5, "mts": 2, "mp": 2 """, "", 0, "0 0 7 7")]
    [InlineData("", """ "eventThrottlingEnabled": true, "eventThrottlingWindow": 1, "eventThrottlingThreshold": 3 """, 0.4, "0 0 0 8")]
    [InlineData("", """ "eventThrottlingEnabled": true, "eventThrottlingWindow": 1, "eventThrottlingThreshold": 3 """, 0.6, "0 0 0 0")]
    [InlineData(""" "mp": 1, "mts": 1 """, "", 0, "9 9 9 9")]
    public void The_gate_tells_its_verdict_and_posts_only_what_passes(string rules, string overrides, double pause, string codes)
    {
        using var server = handset.Serve([Event("hop", rules)], overrides);
        handset.Run(player =>
        {
            // The p of a rule is compared with this share: 0.5 still passes at 0.5 and fails at
            // 0.49.
            PimoPulseWrapper.SetUserEventsPercentage(0.5);
            player.WaitForClient();
            List<int> told = [];
            for (var i = 0; i < 4; i++)
            {
                PimoPulse.TrackEvent("hop", "frog", "jump", actionOnSent: told.Add);
                player.Wait(pause);
            }
            Assert.Equal(codes, string.Join(' ', told));
            // Each code of 0 must match one event at the service, so a refused event may not be
            // posted nor a passed one lost.
            Assert.Equal(told.Count(code => code == 0), server.Events().Length);
        });
    }

    /// <summary>
    /// The third event completes the three that start a ban but is itself sent; the fourth is
    /// refused. One frame later the first event has left the window, the third finds only two, and
    /// the fourth is the one that completes the three.
    /// </summary>
    [Theory]
    [InlineData(false, "0 0 0 8")]
    [InlineData(true, "0 0 0 0")]
    public void An_event_exactly_one_window_old_still_counts_towards_the_ban(bool aFrameLater, string codes)
    {
        using var server = handset.Serve(
            [Event("hop")], """ "eventThrottlingEnabled": true, "eventThrottlingWindow": 1, "eventThrottlingThreshold": 3 """);
        handset.Run(player =>
        {
            player.WaitForClient();
            // Between 4 and 8 seconds the client's single-precision times lie on one grid, so that a second later is exactly a second.
            player.WaitUntil(() => PimoPulseWrapper.RealtimeSinceStartup >= 4);
            // Starting no later than 6 keeps the second that follows below 8.
            Assert.InRange(PimoPulseWrapper.RealtimeSinceStartup, 4, 6);
            List<int> told = [];
            Hop();
            player.Frame(0.5);
            Hop();
            player.Frame(0.5);
            if (aFrameLater) player.Frame();
            Hop();
            Hop();
            Assert.Equal(codes, string.Join(' ', told));

            void Hop() => PimoPulse.TrackEvent("hop", "frog", "jump", actionOnSent: told.Add);
        });
    }

    [Fact]
    public void Held_events_are_bounded_and_a_session_limit_keeps_the_newest()
    {
        using var server = handset.Serve([Event("hop", """ "mts": 1 """), Event("skip")]);
        handset.Run(player =>
        {
            List<string> told = [];
            // Both are held until the configuration arrives, and only then does the limit of one
            // per session apply. It keeps the newer event and tells the older one 7.
            PimoPulse.TrackEvent("hop", "old", actionOnSent: code => told.Add($"old {code}"));
            PimoPulse.TrackEvent("hop", "new", actionOnSent: code => told.Add($"new {code}"));
            // Far more than may be held. The hop tracked before them still arrives, so the bound
            // is not kept by dropping the oldest.
            for (var i = 0; i < 1000; i++) PimoPulse.TrackEvent("skip", "");
            player.WaitForClient();

            Assert.Equal(["old 7"], told);
            Assert.Equal(["hop c=new", "skip"], server.Events().Distinct());
            // The lower bound makes sure that a fair number is held, not just one or two.
            Assert.InRange(server.Events().Length, 100, PimoPulseWrapper.MAX_CACHED_EVENTS);
        });
    }

    /// <summary>
    /// The first three answers never become a configuration; the fourth has the wrong type for its
    /// list. The last two are valid JSON, but with only one of the event list and the endpoint, and
    /// count as no configuration.
    /// </summary>
    [Theory]
    [InlineData("missing", "Could not download config\ngone")]
    [InlineData("cut off", "Could not download config")]
    [InlineData("slow", "Could not download config")]
    [InlineData("""{"defaultEvents": 3}""", "LoadConfig(string) - Expected List")]
    [InlineData("""{"defaultEvents": []}""", "Config is null")]
    [InlineData("""{"trackingEndpoint": "https://example.invalid/"}""", "Config is null")]
    public void A_bad_configuration_is_logged_and_nothing_is_sent(string answer, string line)
    {
        using var server = new LoopbackServer(answer switch
        {
            "missing" => Reply.Json("gone", 404),
            "cut off" => Reply.Json("""{"country": "DE"}""").CutOff(),
            "slow" => Reply.Stall,
            _ => Reply.Json(answer),
        });
        handset.Settings["analytics_host"] = server.Url;
        handset.Run(player =>
        {
            // A stalled answer never ends by itself; one long frame takes the clock to the
            // client's time-out.
            if (answer == "slow") player.Frame(PimoPulseWrapper.REQUEST_TIMEOUT);
            player.WaitOnline(() => Logged(line));
            Assert.False(PimoPulseWrapper.IsInitialized);
        });
        Assert.DoesNotContain(server.Requests, request => request.Method == "POST");
    }

    [Fact]
    public void Without_a_host_the_client_starts_refuses_every_event_and_makes_no_id() => handset.Run(player =>
    {
        player.WaitForClient();
        List<SendResult> results = [];
        foreach (var type in Enum.GetValues<EventType>()) PimoPulseWrapper.TryTrackEvent("app_open", type: type, onResult: results.Add);
        // One result for each of the two event types: without a host both are switched off, though
        // the client counts as started.
        Assert.Equal([SendResult.FailedEventTypeDisabled, SendResult.FailedEventTypeDisabled], results);
        Assert.False(Logged("RequestAsync") || Logged("Config Link"));
        Assert.False(SavedData.HasKey(PimoPulseWrapper.PSEUDO_ID_LONG_SAVE_KEY));
    });

    [Fact]
    public void The_client_gives_up_on_answers_that_never_come()
    {
        using var server = handset.Serve([Event("app_open")]);
        handset.Run(player =>
        {
            // Puts the state back whenever it changes, so the A/B tests never settle and the
            // client has to stop waiting by itself.
            ABTesting.OnStateChanged += _ => ABTesting.state = ABTesting.STATE_INITIALIZING;
            ABTesting.state = ABTesting.STATE_INITIALIZING;
            player.WaitOnline(() => PimoPulseWrapper.Config is not null);
            // Set only once the configuration is in, so that it is the posts that stay unanswered.
            server.Answer = _ => Reply.Stall;
            // The client must still be waiting after 20 s and must have given up within 20 more.
            player.Wait(20);
            Assert.False(PimoPulseWrapper.IsInitialized);

            player.WaitUntil(() => PimoPulseWrapper.IsInitialized, 20);
            // The post has to reach the server before the clock jumps, or the time-out would not
            // be that of a request under way.
            server.WaitFor(request => request.Method == "POST");
            player.Frame(PimoPulseWrapper.REQUEST_TIMEOUT + 1);
            player.WaitUntil(() => Logged("RequestAsync(String) Response:"), 1);
        });
    }

    [Fact]
    public void Each_change_in_how_posts_fail_leaves_one_line_in_the_log()
    {
        using var server = handset.Serve([Event("hop")]);
        // Kept so that requests other than posts still get the configuration.
        var service = server.Answer;
        handset.Run(player =>
        {
            player.WaitForClient();
            var sent = Responses();
            foreach (var (reply, events) in new[]
            {
                (Reply.Json("{}", 503), 3), (Reply.Stall, 2), (Reply.Drop, 2), (Reply.Json("{}"), 1), (Reply.Json("{}", 503), 2),
            })
            {
                server.Answer = request => request.Method == "POST" ? reply : service(request);
                for (var i = 0; i < events; i++) PimoPulse.TrackEvent("hop", "frog", "jump");
                sent += events;
                if (reply == Reply.Stall) player.Frame(PimoPulseWrapper.REQUEST_TIMEOUT + 1);
                // All answers to this group must be in before the reply changes, or the next kind
                // of failure could mix with this one.
                player.WaitOnline(() => Responses() == sent);
            }

            var endpoint = $"PimoPulse: events were not delivered to {server.Url}/track: ";
            Assert.Collection(
                player.Log.Where(line => line.Text.StartsWith("PimoPulse:")).Select(line => line.Text),
                line => Assert.Equal(endpoint + "HTTP 503 Status", line),
                line => Assert.Equal(endpoint + "no answer within 30 s", line),
                line => Assert.StartsWith(endpoint, line),
                line => Assert.Equal(endpoint + "HTTP 503 Status", line));
        });

        static int Responses() => ContentSDKDebugging.logQueue.Count(line => line.message.Contains("RequestAsync(String) Response:"));
    }

    [Fact]
    public void A_configuration_that_does_not_come_is_told_in_the_log()
    {
        using var server = handset.Serve([Event("hop")]);
        server.Answer = _ => Reply.Json("{}", 500);
        handset.Run(player =>
        {
            player.WaitOnline(() => player.Logged("PimoPulse: the event configuration could not be downloaded"));
            // Single also demands that the failure is told only once.
            Assert.Equal(
                $"PimoPulse: the event configuration could not be downloaded from {server.Url}/api/v1/config?app_id=814&platform=android: "
                + "HTTP 500 Status", player.Log.Single(line => line.Text.StartsWith("PimoPulse:")).Text);
        });
    }

    // The service's configuration comes from a host of the settings on this machine, and names another of its ports.
    [Theory]
    [InlineData("http://127.0.0.1:{0}/track")]
    [InlineData("https://localhost:{0}/track")]
    [InlineData("https://2130706433:{0}/track")]
    public void Events_are_never_posted_to_another_port_of_this_machine(string endpoint)
    {
        using var other = new LoopbackServer();
        using var server = handset.Serve([Event("app_open")], $"\"trackingEndpoint\": \"{string.Format(endpoint, new Uri(other.Url).Port)}\"");
        handset.Run(player =>
        {
            player.WaitForClient();
            // Until the network is idle, a count of zero could just mean that the post is still to
            // come.
            Assert.True(WebRequest.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        });
        // Connections are counted rather than requests, so an https attempt that gets no further
        // than connecting would show as well.
        Assert.Equal(0, other.Connections);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Answers_of_sixty_megabytes_are_read_no_further_than_their_log_line_needs(bool announced)
    {
        const int Events = 4;
        var body = new byte[60 << 20];
        // Built by hand so that the length can be left out; the end of the connection then marks
        // the end of the body.
        var huge = new Reply([.. Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n"
            + (announced ? $"Content-Length: {body.Length}\r\n" : "") + "Connection: close\r\n\r\n"), .. body]);
        using var server = handset.Serve([Event("hop")]);
        var service = server.Answer;
        server.Answer = request => request.Method == "POST" ? huge : service(request);
        handset.Run(player =>
        {
            player.WaitForClient();
            // Counts what this thread allocates from here on: up to 4 MiB is allowed for four
            // answers of 60 MiB each.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Events; i++) PimoPulse.TrackEvent("hop", "frog", "jump");
            player.WaitOnline(() => Responses().Length == Events);

            // The main thread neither decodes the answers nor copies them into the log.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
            // With a Content-Length the line can name the full size, 60 * 2^20 bytes; without one
            // it tells only that the 256 bytes it needs were exceeded.
            Assert.All(Responses(), line => Assert.EndsWith((announced ? "… (62914560 bytes)" : "… (more than 256 bytes)") + "</color>", line));
            Assert.InRange(ContentSDKDebugging.logQueue.Sum(line => line.message.Length), 0, 64 << 10);
        });

        static string[] Responses() =>
            [.. ContentSDKDebugging.logQueue.Select(line => line.message).Where(message => message.Contains("Response:\n"))];
    }

    /// <summary>
    /// Three parts combine as 1*1000000 + 2*1000 + 3, while 2000001.5 gives its first part
    /// unchanged. Too few parts, a part that is no number, or a result beyond an int (9999001001)
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1002003)]
    [InlineData("2000001.5", 2000001)]
    [InlineData("1.2", 0)]
    [InlineData("1.2.beta", 0)]
    [InlineData("9999.1.1", 0)]
    public void A_version_text_gives_its_code(string version, int code) => Assert.Equal(code, PimoPulseWrapper.VersionCode(version));

    /// <summary>
    /// Searches the debug console's own queue, which is separate from player.Log.
    /// </summary>
    private static bool Logged(string text) =>
        ContentSDKDebugging.logQueue.Exists(line => line.message.Contains(text, StringComparison.Ordinal));
}
