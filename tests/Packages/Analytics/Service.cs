using System.Text.Json.Nodes;
using Harness;
using Orbano.PimoPulsePackage;

namespace Tests.Packages.Analytics;

/// <summary>The event-analytics service on this machine.</summary>
internal static class Service
{
    /// <summary>An event that everybody may send without limit, but for the <paramref name="rules"/> given.</summary>
    public static string Event(string name, string rules = "") =>
        $$"""{"ev": "{{name}}", "en": true, "mts": -1, "mp": -1, "p": 1, {{rules}} }""";

    /// <summary>Starts a server that wants these events and points the handset at it. Of two equal keys the later holds.</summary>
    public static LoopbackServer Serve(this Handset handset, string[] events, string overrides = "")
    {
        var server = new LoopbackServer();
        var config = $$"""
            {"country": "DE", "trackingEndpoint": "{{server.Url}}/track", "defaultEventsEnabled": true, "customEventsEnabled": true,
             "maxSessionLength": 3600, "platformId": 1, "timestamp": 1000000,
             "defaultEvents": [{{string.Join(",", events)}}], {{overrides}} }
            """;
        server.Answer = request => Reply.Json(request.Method == "GET" ? config : "{}");
        handset.Settings["analytics_host"] = server.Url;
        return server;
    }

    public static void WaitForClient(this Player player) => player.WaitOnline(() => PimoPulseWrapper.IsInitialized);

    /// <summary>Every event posted so far as "name key=value ...", sorted, because requests may overtake each other.</summary>
    public static string[] Events(this LoopbackServer server)
    {
        Assert.True(WebRequest.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        var events = server.Requests.Where(request => request.Method == "POST")
            .SelectMany(request => JsonNode.Parse(request.Text)!["records"]!.AsArray())
            .Select(record => record!["value"]!)
            .Select(item => item["ev"] + string.Concat(item["ep"]?.AsObject().Select(pair => $" {pair.Key}={pair.Value}") ?? []));
        return [.. events.Order(StringComparer.Ordinal)];
    }
}
