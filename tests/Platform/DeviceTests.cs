/*
 * Checks the layer between the game and its device: stored preferences, lenient JSON reading, web
 * requests and calls into Java. Tests that need a running game start a handset and step it by
 * frames, while the JSON and request tests call the static classes directly. Request tests read
 * back from a loopback server what was really sent, so they cover the bytes on the wire as well as
 * the result the caller gets.
 */
using System.Text.Json;
using Engine.Interop;
using Harness;

namespace Tests.Platform;

public sealed class DeviceTests
{
    [Fact]
    public void A_pause_writes_the_preferences_and_a_damaged_file_is_set_aside()
    {
        using var handset = new Handset();
        var file = Path.Combine(handset.DataFolder, "preferences.json");
        // Must be written before the run starts, so that the game meets the cut-off file when it
        // loads its preferences.
        File.WriteAllText(file, "{\"cut\":");
        handset.Run(player =>
        {
            Preferences.Set("say", "\"moo\"\n");
            App.SetMinimised(true);
            player.Frame();
            // A second KeyValueFile reads the path afresh, so the value must be on disk by now.
            // Its quotes and line break show that it is escaped and restored.
            Assert.Equal("\"moo\"\n", new KeyValueFile(file)["say"]);
        });
        Assert.Equal("{\"cut\":", File.ReadAllText(file + ".damaged"));
    }

    /// <summary>
    /// Numbers become text, text and 2.0 become integers, and 1 becomes true. A null weight keeps
    /// its default of 0.1, a null element is dropped, and the trailing comma and the unknown "odd"
    /// are passed over. A missing name is written as "".
    /// </summary>
    [Fact]
    public void Json_is_forgiving_about_form_and_keeps_defaults()
    {
        var pen = Json.Read<Pen>("""{"name": 7, "count": "3", "open": 1, "weight": null, "pens": [null, {"count": 2.0},], "odd": {}}""");
        Assert.Equal(
            """{"name":"7","count":3,"open":true,"weight":0.1,"pens":[{"name":"","count":2,"open":false,"weight":0.1,"pens":[]}]}""",
            Json.Write(pen));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"count": "many"}""")]
    [InlineData("""{"count": 3000000000}""")]
    [InlineData("""{"name": "\ud800"}""")]
    [InlineData("""{"pens": {}}""")]
    [InlineData("""{"pens": [1]}""")]
    public void Json_refuses_what_cannot_be_the_record(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Pen>(text));

    /// <summary>
    /// Failure is read without awaiting, so it must already be set when Get returns.
    /// </summary>
    [Theory]
    [InlineData("", WebFailure.NoHost)]
    [InlineData("/v3/insert", WebFailure.NoHost)]
    [InlineData("file:///etc/passwd", WebFailure.NoHost)]
    [InlineData("http://example.invalid/", WebFailure.Insecure)]
    public void A_request_that_may_not_be_sent_fails_at_once(string url, WebFailure failure) =>
        Assert.Equal(failure, WebRequest.Get(url, Origin.Settings, Reading.Status).Failure);

    [Fact]
    public async Task Requests_carry_headers_and_files_and_can_be_aborted()
    {
        using var server = new LoopbackServer(request => request.Path == "/stall" ? Reply.Stall : Reply.Html("no", 403));
        var refused = await WebRequest.Post(server.Url, Origin.Settings, "{}", "application/json", Reading.Document(100), ("X-Name", "hen"));
        Assert.Equal(
            (WebFailure.HttpStatus, 403, "no", "text/html"), (refused.Failure, refused.StatusCode, refused.Text, refused.MediaType));
        Assert.Equal(("{}", "hen"), (server.Requests[0].Text, server.Requests[0].Headers["X-Name"]));

        await WebRequest.PostFile(server.Url, Origin.Settings, "a\"\r\nb", "ü.zip", "PK"u8.ToArray(), "application/zip", Reading.Status);
        // The quote, carriage return and line feed in the field name arrive as %22, %0D and %0A,
        // so they cannot end the quoted name or the header line. The ü is sent as it is.
        Assert.Contains("name=\"a%22%0D%0Ab\"; filename=\"ü.zip\"\r\n\r\nPK\r\n", server.Requests[1].Text);

        Assert.False((await WebRequest.Get(server.Url, Origin.Settings, Reading.Status, ("X-Name", "a\r\nInjected: b"))).Succeeded);
        // Still the two posts from above: the request whose header value holds a line break failed
        // before it reached the server.
        Assert.Equal(2, server.Requests.Count);

        var stalled = WebRequest.Get(server.Url + "/stall", Origin.Settings, Reading.Status);
        stalled.Abort();
        // Nothing is awaited after Abort, so the request must be finished by the time Abort
        // returns.
        Assert.Equal((true, WebFailure.Aborted), (stalled.IsDone, stalled.Failure));
    }

    [Fact]
    public void Java_calls_fail_on_a_wrong_name_or_type_and_messages_reach_their_node() => Handset.Play(player =>
    {
        var tools = Java.Class("com.orbano.tools.vireo.VireoBridge");
        // This call succeeds, so the mistakes below that differ from it only in the case of a
        // letter, or in int for long, fail for that difference alone.
        tools.CallStatic("removeInstallTrackerOlderThan", 1L);
        Action[] mistakes =
        [
            () => Java.Class("com.orbano.Missing"),
            () => tools.CallStatic("RemoveInstallTrackerOlderThan", 1L),
            () => tools.CallStatic("removeInstallTrackerOlderThan", 1),
            () => tools.CallStatic("init", Java.CurrentActivity, Java.CurrentActivity),
            () => tools.CallStatic("setEventDispatcherListener", new OtherListener()),
            () => tools.CallStatic<long>("getCurrentlyUsedMemory"),
            () => Java.Class("com.orbano.inappbrowser.data.DisplayOptions").New().Set("navigation_enabled", 1),
        ];
        Assert.All(mistakes, mistake => Assert.Throws<JavaException>(mistake));

        var inbox = Stage.Scene.AddChild("Inbox").Add<Inbox>();
        Java.SendMessage("Inbox", "Take", "hello");
        Java.SendMessage("Nobody", "Take", "lost");
        // Messages are looked for only after a frame. One with no receiver is logged and does not
        // throw.
        player.Frame();
        Assert.Equal(("hello", true), (inbox.Last, player.Logged("no receiver on \"Nobody\"")));
    });

    /// <summary>
    /// The field initialisers are the defaults that reading keeps, and the order of the fields is
    /// the order in which they are written.
    /// </summary>
    public sealed class Pen
    {
        public string? name;
        public int count;
        public bool open;
        public float weight = 0.1f;
        public Pen[] pens = [];
    }

    private sealed class OtherListener() : JavaProxy("com.orbano.IOther");

    private sealed class Inbox : Component
    {
        public string Last { get; private set; } = "";

        private void Take(string text) => Last = text;
    }
}
