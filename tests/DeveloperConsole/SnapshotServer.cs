/*
 * Stands in for the online snapshot service, so that tests can log in, upload, list, download and
 * delete without a network. ServeSnapshots points the handset's api_host at a local server and
 * answers by the last part of the path, with the archives shared by all requests of that server.
 * Tests may replace its Answer to play a faulty service.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Harness;

namespace Tests.DeveloperConsole;

/// <summary>The snapshot service on this machine: one account, and its archives in memory.</summary>
internal static class SnapshotServer
{
    /// <summary>
    /// The ampersand, the space and the ö all change when percent-encoded, so a client that sends
    /// the password raw is not admitted.
    /// </summary>
    public const string Password = "p&ss wörd", Token = "sid=t0ken";

    private const string Session = Token + "&bundle_id=com.orbano.app.turniphollow.free";

    public static Reply Status(string status) => Reply.Json($$"""{"status": "{{status}}"}""");

    public static LoopbackServer ServeSnapshots(this Handset handset)
    {
        var server = new LoopbackServer();
        var archives = new ConcurrentDictionary<string, byte[]>();
        handset.Settings["api_host"] = server.Url;
        // The order of the cases matters: login comes before the session check because the client
        // has no token yet, and all later cases are reached only with one.
        server.Answer = request => request.Path.Replace("/saved_data_manager/", "") switch
        {
            // A refusal carries a token too, which the client must not keep.
            "login" => Reply.Json(JsonSerializer.Serialize(new { status = Admits(request) ? "success" : "failed", SID = Token })),
            _ when !request.Target.Contains($"?{Session}") => Status("unauthenticated"),
            "upload" => Store(request),
            "get" => Reply.Json(JsonSerializer.Serialize(new { status = "success", files = archives.Keys.Select(Describe) })),
            "download" => Reply.Bytes(archives[request.Query["file"]!], "application/zip; charset=binary"),
            "delete" => Status(archives.TryRemove(request.Query["file"]!, out _) ? "success" : "failed"),
            _ => Reply.Json("", 404),
        };
        return server;

        object Describe(string name) => new
        {
            creation_date = "2026-03-01T09:15:00",
            name,
            url = $"{server.Url}/saved_data_manager/download?{Session}&file={Uri.EscapeDataString(name)}",
        };

        Reply Store(Request request)
        {
            // Latin-1 maps each byte to one character and back, so the zip survives being searched
            // as text. The greedy last group runs to the final boundary, so a line break and two
            // hyphens inside the archive do not cut it short.
            var part = Regex.Match(Encoding.Latin1.GetString(request.Body), "(?s)filename=\"(.+?)\\.zip\".*?\r\n\r\n(.*)\r\n--");
            if (part.Success) archives[part.Groups[1].Value] = Encoding.Latin1.GetBytes(part.Groups[2].Value);
            return Status(part.Success ? "success" : "failed");
        }
    }

    /// <summary>
    /// Compares the header as it was sent, in its encoded form: the ö is two UTF-8 bytes, hence
    /// %C3%B6.
    /// </summary>
    private static bool Admits(Request login) =>
        login.Headers["login-username"] == "tester" && login.Headers["login-password"] == "p%26ss%20w%C3%B6rd";
}
