/*
 * Opens deep links in a running game and checks which route method each one reaches and with which
 * converted values. The test swaps the game's manager for one that knows just the nested Farm,
 * then sends the links one at a time and compares each with the note Farm left in Calls. Farm's
 * methods are private and not called from here, so a note can come only through the manager.
 */
using System.Globalization;
using Harness;
using Orbano.DeepLinking;
using Orbano.Utils.Debug.Console;

namespace Tests.Framework;

public sealed class DeepLinkingTests
{
    [Fact]
    public void Enabled_links_reach_their_route_with_their_values()
    {
        using var handset = new Handset { LaunchLink = "vireodl://farm/open?id=launch" };
        handset.Run(player =>
        {
            // German reads the point in 1.5 as a group separator, which would turn the depth into
            // 15 and the note into 150. The expected 15 therefore holds only if values are parsed
            // independently of the culture.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var farm = InstallManager();
            Assert.Equal(["launch 0"], farm.Calls);

            (string Link, string? Call)[] cases =
            [
                ("vireodl://farm/open?id=a%20b&count=3", "a b 3"),
                ("VIREODL://FARM/open/?count=1&count=2", " 2"),
                ("vireodl://farm/open?id=x&count=many", "x 0"),
                ("vireodl://farm/open?count=99999999999", " 0"),
                ("vireodl://farm/sow?rows=1;2;3&day=Friday&depth=1.5", "6 Friday 15"),
                ("vireodl://farm/fail", null),
                ("vireodl://farm/Open", null),
                ("vireodl://farm/disabled", null),
                ("vireodl://town/open", null),
                ("://%%", null),
                ("", null),
            ];
            player.ExpectsExceptions = true;
            foreach (var (link, call) in cases)
            {
                farm.Calls.Clear();
                Device.OpenLink(link);
                player.Frame();
                // SingleOrDefault gives null when no route ran and throws if a link was delivered
                // twice. The link stands on both sides so that a failure names it.
                Assert.Equal((link, call), (link, farm.Calls.SingleOrDefault()));
            }
            Assert.Contains("route failed", Assert.Single(player.Log, line => line.Type == Severity.Exception).Text);
            Assert.Single(ContentSDKDebugging.logQueue, line => line.message.EndsWith("of type 'Farm' already registered"));
            // One is "many", the other 99999999999, which is above the Int32 maximum of
            // 2147483647; both routes still ran, with count 0.
            Assert.Equal(
                2, ContentSDKDebugging.logQueue.Count(line => line.message.Contains("parameter count cannot be converted to Int32")));
        });
    }

    private static Farm InstallManager()
    {
        DeepLinkingManager.instance!.Node.DestroyNow();
        var farm = new Farm();
        var config = new DeepLinkConfigObject();
        // Enabled for ios but disabled for android below, so the null expected for this route
        // shows that the ios entry is not used.
        config.platform_deep_link_data.Add(new() { enabled = true, platform = "ios", deep_links = [Link("disabled")] });
        config.platform_deep_link_data.Add(new()
        {
            enabled = true,
            platform = "android",
            deep_links = [Link("/open"), Link("sow"), Link("fail"), Link("disabled", enabled: false)],
        });
        // The second farm must be turned down with the "already registered" line, and the null
        // must do no harm.
        Stage.Scene.AddChild("Links").Add(new DeepLinkingManager { deep_link_config = config, controllers = [farm, farm, null] });
        return farm;

        static DeepLinkData Link(string route, bool enabled = true) =>
            new() { enabled = enabled, scheme = "vireodl", authority = "Farm", route = route };
    }

    [DLController("farm")]
    private sealed class Farm : Component
    {
        public List<string> Calls { get; } = [];

        [DLRoute("open")]
        private void Open(string id, int count) => Calls.Add($"{id} {count}");

        [DLRoute("sow/")]
        private void Sow(int[] rows, DayOfWeek day, double depth) => Calls.Add($"{rows.Sum()} {day} {depth * 10}");

        [DLRoute("disabled")]
        private void Disabled() => Calls.Add("disabled");

        [DLRoute("fail")]
        private void Fail() => throw new InvalidOperationException("route failed");
    }
}
