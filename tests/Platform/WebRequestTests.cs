using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Tests.Platform;

public sealed class WebRequestTests
{
    private static readonly byte[] megabyte = Encoding.ASCII.GetBytes(new string('x', 1 << 20));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_answer_is_read_only_as_far_as_its_caller_takes_it(bool announced)
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/latin1" => Reply.Bytes([.. "{\"name\": \"S"u8, 0xE9, .. "bastien\"}"u8], "application/json"),
            _ => Answer(megabyte, announced),
        });

        var status = await WebRequest.Get(server.Url, Reading.Status);
        Assert.Equal((true, 200, 0), (status.Succeeded, status.StatusCode, status.Body.Length));

        var beginning = await WebRequest.Post(server.Url, "{}", "application/json", Reading.Beginning(16));
        Assert.Equal((true, true), (beginning.Succeeded, beginning.IsCut));
        Assert.Equal(new string('x', 16) + (announced ? "… (1048576 bytes)" : "… (more than 16 bytes)"), beginning.Excerpt);

        var document = await WebRequest.Get(server.Url, Reading.Document((1 << 20) - 1));
        Assert.Equal((WebFailure.TooLarge, 0), (document.Failure, document.Body.Length));
        Assert.Equal(1 << 20, (await WebRequest.Get(server.Url, Reading.Document(1 << 20))).Text.Length);

        // Neither decoded with stand-ins nor taken for another encoding.
        var latin1 = await WebRequest.Get(server.Url + "/latin1", Reading.Document(100));
        Assert.Equal((WebFailure.NotText, ""), (latin1.Failure, latin1.Text));
        Assert.Equal(21, (await WebRequest.Get(server.Url + "/latin1", Reading.File(100))).Body.Length);
    }

    [Fact]
    public async Task Every_hop_of_a_redirection_is_held_to_the_rules_of_the_first()
    {
        using var server = new LoopbackServer();
        // 0.0.0.0 reaches this machine too, but does not say so: it stands for an address elsewhere.
        var elsewhere = server.Url.Replace("127.0.0.1", "0.0.0.0");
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

        var refused = await WebRequest.Get(server.Url + "/away", Reading.Document(100));
        Assert.Equal((WebFailure.RedirectRefused, server.Url + "/on"), (refused.Failure, refused.FinalUrl));
        Assert.DoesNotContain(server.Requests, request => request.Path == "/secret");
        Assert.Equal(WebFailure.RedirectRefused, (await WebRequest.Get(server.Url + "/round", Reading.Status)).Failure);
        Assert.Equal(11, server.Requests.Count(request => request.Path == "/round"));

        Assert.Equal("POST hay hen", await Posted("/kept"));
        Assert.Equal("GET  hen", await Posted("/dropped"));
        // A header such as a password goes to the host that it was meant for, and to no other.
        Assert.Equal("POST hay ", await Posted("/other"));

        async Task<string> Posted(string path)
        {
            var answer = await WebRequest.Post(server.Url + path, "hay", "text/plain", Reading.Document(100), ("X-Name", "hen"));
            Assert.EndsWith("/posted", answer.FinalUrl);
            return answer.Text;
        }
    }

    // Elsewhere cannot be served on loopback, so the rule is asked directly.
    [Theory]
    [InlineData("https://config.example/a", "https://cdn.example/b", true)]
    [InlineData("https://config.example/a", "http://cdn.example/b", false)]
    [InlineData("https://config.example/a", "http://127.0.0.1:8080/admin", false)]
    [InlineData("https://config.example/a", "https://localhost/admin", false)]
    [InlineData("https://config.example/a", "http://[::1]/admin", false)]
    [InlineData("https://config.example/a", "file:///etc/passwd", false)]
    [InlineData("http://127.0.0.1:8080/a", "http://localhost:9090/b", true)]
    [InlineData("http://127.0.0.1:8080/a", "https://cdn.example/b", true)]
    public void A_redirection_from_elsewhere_never_reaches_this_machine(string from, string to, bool followed)
    {
        var refusal = typeof(WebRequest).GetMethod("Refusal", BindingFlags.NonPublic | BindingFlags.Static)!;
        Assert.Equal(followed, refusal.Invoke(null, [new Uri(from), new Uri(to)]) is null);
    }

    [Fact]
    public async Task Waiting_for_exchanges_to_unwind_takes_at_most_its_limit_however_many_end_meanwhile()
    {
        using var server = new LoopbackServer(request => request.Path == "/stall" ? Reply.Stall : Reply.Json("{}"));
        var wait = typeof(WebRequest).GetMethod("WaitForExchanges", BindingFlags.NonPublic | BindingFlags.Static)!;
        var stalled = WebRequest.Get(server.Url + "/stall", Reading.Status);
        server.WaitFor(request => request.Path == "/stall");
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        // Each exchange that ends wakes the waiter, which must not take that for more time. It goes on until the wait is over.
        var chatter = Task.Run(async () =>
        {
            for (var i = 0; i < 10_000 && !stop.IsCancellationRequested; i++) await WebRequest.Get(server.Url, Reading.Status);
        });

        var watch = Stopwatch.StartNew();
        Assert.False((bool)wait.Invoke(null, [TimeSpan.FromSeconds(1)])!);
        watch.Stop();
        stop.Cancel();
        stalled.Abort();
        await chatter;
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.9, 5);
    }

    /// <summary>A body that runs until the server hangs up, unless its length is announced.</summary>
    private static Reply Answer(byte[] body, bool announced) => announced ? Reply.Bytes(body, "application/json")
        : new([.. "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"u8, .. body]);
}
