/*
 * Sends WebRequest calls to a LoopbackServer on this machine and checks how much of a body is
 * kept, which redirections are followed, which addresses may be reached and how long a wait for
 * open exchanges lasts. The Origin passed with an address decides its rights: one from the
 * settings may lead to this machine, one from an answer may not. Where loopback cannot show a
 * rule, the tests call non-public static methods of WebRequest by name through reflection, so
 * renaming one of those breaks the tests at run time and not when they are built.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Tests.Platform;

public sealed class WebRequestTests
{
    /// <summary>
    /// ASCII has one byte to a character, so the text's length can be compared with the same 1
    /// &lt;&lt; 20 as the bytes.
    /// </summary>
    private static readonly byte[] megabyte = Encoding.ASCII.GetBytes(new string('x', 1 << 20));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_answer_is_read_only_as_far_as_its_caller_takes_it(bool announced)
    {
        // The megabyte is sent with its length announced or without it, and the limits must hold
        // both ways: without a length only the reading itself can show that a body is too long.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/latin1" => Reply.Bytes([.. "{\"name\": \"S"u8, 0xE9, .. "bastien\"}"u8], "application/json"),
            _ => Answer(megabyte, announced),
        });

        // Asking for the status alone leaves the body empty, though the server has a megabyte to
        // give.
        var status = await WebRequest.Get(server.Url, Origin.Settings, Reading.Status);
        Assert.Equal((true, 200, 0), (status.Succeeded, status.StatusCode, status.Body.Length));

        // A cut body is still a success. The excerpt can name the full size only if it was
        // announced; otherwise it says no more than that the 16 bytes were exceeded.
        var beginning = await WebRequest.Post(server.Url, Origin.Settings, "{}", "application/json", Reading.Beginning(16));
        Assert.Equal((true, true), (beginning.Succeeded, beginning.IsCut));
        Assert.Equal(new string('x', 16) + (announced ? "… (1048576 bytes)" : "… (more than 16 bytes)"), beginning.Excerpt);

        // The limit is inclusive: 1048575 refuses the body of 1048576 bytes and keeps none of it,
        // while 1048576 takes it whole.
        var document = await WebRequest.Get(server.Url, Origin.Settings, Reading.Document((1 << 20) - 1));
        Assert.Equal((WebFailure.TooLarge, 0), (document.Failure, document.Body.Length));
        Assert.Equal(1 << 20, (await WebRequest.Get(server.Url, Origin.Settings, Reading.Document(1 << 20))).Text.Length);

        // Neither decoded with stand-ins nor taken for another encoding.
        var latin1 = await WebRequest.Get(server.Url + "/latin1", Origin.Settings, Reading.Document(100));
        Assert.Equal((WebFailure.NotText, ""), (latin1.Failure, latin1.Text));
        // The same bytes are accepted as a file, which is not decoded: 11 before the byte 0xE9,
        // that byte, and 9 after it make 21.
        Assert.Equal(21, (await WebRequest.Get(server.Url + "/latin1", Origin.Settings, Reading.File(100))).Body.Length);
    }

    [Fact]
    public async Task Every_hop_of_a_redirection_is_held_to_the_rules_of_the_first()
    {
        // Made without an answer at first, because the redirections below need the server's own
        // address.
        using var server = new LoopbackServer();
        // Refused before it is asked, so nothing goes there.
        const string elsewhere = "http://elsewhere.invalid";
        // The same server and port under another host name, so a hop to it arrives and can be
        // inspected, yet counts as a change of host.
        var otherName = server.Url.Replace("127.0.0.1", "localhost");
        server.Answer = request => request.Path switch
        {
            "/away" => Reply.Redirect("/on"),
            "/on" => Reply.Redirect(elsewhere + "/secret", 301),
            "/round" => Reply.Redirect("/round", 307),
            "/kept" => Reply.Redirect("/posted", 307),
            "/dropped" => Reply.Redirect("/posted", 302),
            "/other" => Reply.Redirect(otherName + "/posted", 308),
            _ => Reply.Json(request.Method + " " + request.Text + " " + request.Headers.GetValueOrDefault("X-Name")),
        };

        // The first hop stays on the server and is followed; the second leads elsewhere over plain
        // HTTP and is refused. FinalUrl is then the last address that was asked, not the one
        // refused.
        var refused = await WebRequest.Get(server.Url + "/away", Origin.Settings, Reading.Document(100));
        Assert.Equal((WebFailure.RedirectRefused, server.Url + "/on"), (refused.Failure, refused.FinalUrl));
        Assert.DoesNotContain(server.Requests, request => request.Path == "/secret");
        Assert.Equal(WebFailure.RedirectRefused, (await WebRequest.Get(server.Url + "/round", Origin.Settings, Reading.Status)).Failure);
        // The first request and ten redirections make 11, after which the loop is given up.
        Assert.Equal(11, server.Requests.Count(request => request.Path == "/round"));

        // A 307 repeats the method and the body.
        Assert.Equal("POST hay hen", await Posted("/kept"));
        // A 302 turns the POST into a GET without a body, which leaves two blanks in a row where
        // the text would stand. The header is still sent, as the host is the same.
        Assert.Equal("GET  hen", await Posted("/dropped"));
        // A header such as a password goes to the host that it was meant for, and to no other.
        Assert.Equal("POST hay ", await Posted("/other"));

        // Posts with a body and a header, checks that the redirection was followed to its end, and
        // returns the server's echo of method, text and header.
        async Task<string> Posted(string path)
        {
            var answer = await WebRequest.Post(server.Url + path, Origin.Settings, "hay", "text/plain", Reading.Document(100), ("X-Name", "hen"));
            Assert.EndsWith("/posted", answer.FinalUrl);
            return answer.Text;
        }
    }

    [Theory]
    [InlineData("http://127.0.0.1/", true, true)]
    [InlineData("http://127.3.2.1/", true, true)]
    [InlineData("http://2130706433/", true, true)]
    [InlineData("http://0x7f.1/", true, true)]
    [InlineData("http://0177.0.0.1/", true, true)]
    [InlineData("http://0.0.0.0/", true, true)]
    [InlineData("http://0/", true, true)]
    [InlineData("http://[::]/", true, true)]
    [InlineData("http://[::1]/", true, true)]
    [InlineData("http://[::ffff:127.0.0.1]/", true, true)]
    [InlineData("http://[::ffff:7f00:1]/", true, true)]
    [InlineData("http://[::127.0.0.1]/", true, true)]
    [InlineData("http://localhost/", true, true)]
    [InlineData("http://LocalHost./", true, true)]
    [InlineData("http://farm.localhost/", true, true)]
    [InlineData("http://127.0.0.1./", true, true)]
    [InlineData("http://127\u30020\u30020\u30021/", true, true)]
    [InlineData("http://10.1.2.3/", false, true)]
    [InlineData("http://172.20.0.1/", false, true)]
    [InlineData("http://192.168.1.1/", false, true)]
    [InlineData("http://169.254.169.254/", false, true)]
    [InlineData("http://[fe80::1]/", false, true)]
    [InlineData("http://[fd00::1]/", false, true)]
    [InlineData("http://[::ffff:192.168.0.1]/", false, true)]
    [InlineData("http://93.184.215.14/", false, false)]
    [InlineData("http://172.32.0.1/", false, false)]
    [InlineData("http://[2606:4700::1111]/", false, false)]
    [InlineData("http://localhost.example/", false, false)]
    public void This_machine_and_its_network_are_known_by_any_spelling(string url, bool thisMachine, bool near)
    {
        var address = new Uri(url);
        Assert.Equal(thisMachine, ThisMachine.Spells(address));
        // A name such as localhost does not parse as an address, so for names only the spelling is
        // checked, and the value of near goes unused.
        if (System.Net.IPAddress.TryParse(address.IdnHost, out var written))
            Assert.Equal((thisMachine, near), (ThisMachine.IsThisMachine(written), ThisMachine.IsNear(written)));
    }

    // Every address that an answer names is refused at the connection, however it is written, wherever the name leads.
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", true)]
    [InlineData("2130706433", true)]
    [InlineData("0x7f.1", true)]
    [InlineData("[::ffff:127.0.0.1]", true)]
    [InlineData("0.0.0.0", false)]
    [InlineData("127.1.2.3", false)]
    [InlineData("[::1]", false)]
    [InlineData("[::]", false)]
    public async Task An_address_from_an_answer_never_reaches_this_machine_while_the_settings_own_does(string host, bool listening)
    {
        using var server = new LoopbackServer();
        var port = new Uri(server.Url).Port;
        // Asked over https, because plain HTTP from an answer is already refused as Insecure, as
        // the next request shows, and would hide this reason.
        var named = await WebRequest.Get($"https://{host}:{port}/", Origin.Answer, Reading.Status);
        Assert.Equal(WebFailure.ReachesThisMachine, named.Failure);
        Assert.Equal(WebFailure.Insecure, (await WebRequest.Get($"http://{host}:{port}/", Origin.Answer, Reading.Status)).Failure);
        // Has to come before the request from the settings, which does arrive at the server when
        // the host is one it listens on.
        Assert.Empty(server.Requests);

        var own = await WebRequest.Get($"http://{host}:{port}/", Origin.Settings, Reading.Status);
        // The server listens on 127.0.0.1 alone; elsewhere the connection is tried all the same.
        Assert.Equal(listening ? WebFailure.None : WebFailure.Unreachable, own.Failure);
    }

    // Elsewhere cannot be served on loopback, so whether a hop may lead here is asked of the rule directly.
    [Theory]
    [InlineData(Origin.Settings, "https://config.example/a", "https://cdn.example/b", false)]
    [InlineData(Origin.Settings, "https://config.example/a", "http://127.0.0.1:8080/admin", false)]
    [InlineData(Origin.Settings, "https://config.example/a", "https://0.0.0.0/admin", false)]
    [InlineData(Origin.Settings, "http://127.0.0.1:8080/a", "http://localhost:9090/b", true)]
    [InlineData(Origin.Settings, "http://[::1]:8080/a", "https://cdn.example/b", true)]
    [InlineData(Origin.Answer, "http://127.0.0.1:8080/a", "http://localhost:9090/b", false)]
    [InlineData(Origin.Answer, "https://tracker.example/a", "https://localhost./b", false)]
    public void A_redirection_from_elsewhere_never_reaches_this_machine(Origin origin, string from, string to, bool mayReach)
    {
        // A hop is judged in two steps: the address it comes from and the origin so far give the
        // origin of the next address, and that origin decides whether this machine may be reached.
        // So an address from the settings loses the right once it leads away from config.example,
        // but keeps it when it was on this machine already.
        var next = (Origin)Rule("NextOrigin", new Uri(from), origin);
        Assert.Equal(mayReach, (bool)Rule("MayReachThisMachine", new Uri(to), next));
        // Plain HTTP goes to this machine only where it may.
        if (to.StartsWith("http:")) Assert.Equal(mayReach, Rule("Refusal", new Uri(to), next) is null);

        // Each rule takes an address and an origin. Refusal returns null when it allows the
        // address, and the exclamation mark only quiets the compiler, so the caller can still test
        // for null.
        static object Rule(string name, Uri address, Origin origin) =>
            typeof(WebRequest).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [address, origin])!;
    }

    [Fact]
    public async Task Waiting_for_exchanges_to_unwind_takes_at_most_its_limit_however_many_end_meanwhile()
    {
        using var server = new LoopbackServer(request => request.Path == "/stall" ? Reply.Stall : Reply.Json("{}"));
        var wait = typeof(WebRequest).GetMethod("WaitForExchanges", BindingFlags.NonPublic | BindingFlags.Static)!;
        // Not awaited: it stays open throughout, so the wait below can only end by its limit.
        var stalled = WebRequest.Get(server.Url + "/stall", Origin.Settings, Reading.Status);
        // The request must have reached the server first, or the wait might find no exchange open
        // and return at once.
        server.WaitFor(request => request.Path == "/stall");
        // Bounds the chatter, so that a wait which each ending did prolong would still end, and
        // fail on its length instead of hanging the test.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        // Each exchange that ends wakes the waiter, which must not take that for more time. It goes on until the wait is over.
        var chatter = Task.Run(async () =>
        {
            for (var i = 0; i < 10_000 && !stop.IsCancellationRequested; i++) await WebRequest.Get(server.Url, Origin.Settings, Reading.Status);
        });

        var watch = Stopwatch.StartNew();
        // False means that the limit ran out with an exchange still open.
        Assert.False((bool)wait.Invoke(null, [TimeSpan.FromSeconds(1)])!);
        watch.Stop();
        // The chatter is stopped and awaited while the server still stands, as it is disposed of
        // when the method ends.
        stop.Cancel();
        stalled.Abort();
        await chatter;
        // The limit is one second; the upper bound leaves room for a busy machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.9, 5);
    }

    /// <summary>A body that runs until the server hangs up, unless its length is announced.</summary>
    private static Reply Answer(byte[] body, bool announced) => announced ? Reply.Bytes(body, "application/json")
        : new([.. "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"u8, .. body]);
}
