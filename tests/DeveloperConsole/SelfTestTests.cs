/*
 * Checks the integration tests that the game runs on itself and lists on a tab of the developer
 * console. Some tests use the shipped data file, while others replace it through WithData before
 * the handset starts, as it is read during startup. Report, Failed and NotSucceeded run the
 * integration tests again on demand, so a changed setting shows up at the next call. The remaining
 * tests watch the page itself: retries, row names, scrolling and the message for an empty list.
 */
using Engine.UI;
using Harness;
using Orbano;
using Orbano.Utils.Debug.Console;
using Tests.Packages.Analytics;
using static Orbano.IntegrationTestResult;

namespace Tests.DeveloperConsole;

public class SelfTestTests
{
    private const string AllPassed = "All integration tests passed";

    [Fact]
    public void TheShippedBuildPassesWarningOnlyOfTheMissingAnalyticsHost_AndAMissingPackageOrKeyFailsItsOwnTest() => Handset.Play(player =>
    {
        player.OpenTab(ContentIntegrationTest.TAB_NAME);
        player.WaitUntil(() => player.Sees(AllPassed), 6);
        var tests = IntegrationTestController.instance!.GetTests();
        Assert.Equal(13, tests.Count);
        Assert.Empty(Failed(tests));
        Assert.Equal(["PimoPulse"], NotSucceeded(tests));
        // The first row of a report carries the test's own name and overall result, and the
        // details follow it.
        Assert.Equal(
            [new("PimoPulse", Result.Warning), new("No analytics host: the setting analytics_host is empty", Result.Warning)],
            Report("PimoPulse").Where(row => row.result != Result.Succeeded));

        var all = TurnipHollow.Packages.All;
        foreach (var package in all)
        {
            // A fresh controller is built without one package, leaving the running one alone.
            // Exactly one test may fail, and its name must be a type in the assembly of the
            // package left out.
            var missing = Assert.Single(Failed(new IntegrationTestController(new(all.Except([package]))).GetTests()));
            Assert.NotNull(package.GetType().Assembly.GetType(missing));
        }

        // The keys are taken away one after another and not put back, so the expected list grows:
        // after the second step it holds Iron Source and IS Ads Quality Sdk. The comparison is
        // ordered, so these rows must follow the order of the tests.
        List<string> keyless = [];
        foreach (var (name, takeKey) in new (string, Action)[]
        {
            ("Iron Source", () => Keys(AdService.SERVICE_IRONSOURCE).key1 = ""),
            ("IS Ads Quality Sdk", () => AppConfig.settings!.soomla_app_key = ""),
            ("Kidoz", () => Keys(AdService.SERVICE_KIDOZ).key1 = ""),
            ("Super Awesome", () => Keys(AdService.SERVICE_SUPER_AWESOME).key1 = ""),
        })
        {
            takeKey();
            keyless.Add(name);
            Assert.Equal(keyless, Failed(tests));
        }

        // The report hides all but the last four characters: the 11 of "secret-1234" become seven
        // stars and 1234.
        Keys(AdService.SERVICE_KIDOZ).key1_no_comp = "secret-1234";
        Assert.Contains(new("Configs were loaded\nInfo:\n*******1234", Result.Succeeded), Report("Kidoz"));

        // Returns the live settings object, so an assignment through it is seen the next time a
        // test runs.
        static AppConfigAdNetworkSettings Keys(int id) => AppConfig.ad_networks!.Find(network => network.ad_network_id == id)!.settings;
    });

    [Theory]
    [InlineData(false, Result.Failed)]
    [InlineData(true, Result.Succeeded)]
    public void AnAnalyticsHostPassesTheTestOnlyWhenItGivesAConfiguration(bool configures, Result expected)
    {
        using var handset = new Handset();
        using var server = handset.Serve([Service.Event("app_open")]);
        // The host is still set and reachable here but answers 404, so having a host is not enough
        // to pass.
        if (!configures) server.Answer = _ => Reply.Json("", 404);
        handset.Run(player =>
        {
            player.WaitOnline(() => Clock.Time > 6);
            Assert.Equal(expected, Report("PimoPulse")[0].result);
        });
    }

    /// <summary>
    /// The last value lists the words that the report must complain about for that account. With
    /// the second bundle id inMobi is accepted and only Facebook is reported, while the third
    /// accepts all four networks.
    /// </summary>
    [Theory]
    [InlineData("com.orbano.app.farm", "pangle inmobi facebook applovin", "Pangle inMobi Facebook AppLovin SFBX")]
    [InlineData("com.harwen.farm", "inmobi facebook", "Facebook")]
    [InlineData("games.plumstone.farm", "pangle inmobi facebook applovin", "")]
    public void EachAccountHasItsOwnRules(string bundleId, string networks, string forbidden)
    {
        var arguments = networks.Split(' ').Select(network => "ironsource_mediation_" + network)
            .Concat(["ironsource_mediation", "sfbx_consent", "advertising_id", "vireo_analytics"]);
        using var handset = WithData("argument", [.. arguments]);
        handset.Settings["bundle_id"] = bundleId;
        handset.Run(player =>
        {
            var broken = Report("Compliant Test").Skip(1).ToList();
            var words = forbidden.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Replaces each broken row with the first forbidden word it contains, or null if it
            // has none. Equality therefore demands one row per word, in this order, and no row
            // about anything else.
            Assert.Equal(words, broken.Select(row => Array.Find(words, row.text.Contains)));
            foreach (var name in new[] { "Compliant Test", "Advertising ID Test", "Default Packages Test" })
                Assert.Equal(forbidden != "", Report(name)[0].result == Result.Failed);
        });
    }

    [Fact]
    public void AFailingTestIsRunAgainAfterDoublingPausesAndKeepsItsRow()
    {
        using var handset = WithData("test_class", ["Orbano.DummyTest"]);
        handset.Run(player =>
        {
            var page = player.OpenTab(ContentIntegrationTest.TAB_NAME);
            var mark = DebugConsole.instance!.console.GetButtonForTab(ContentIntegrationTest.TAB_NAME)!;
            player.WaitUntil(() => player.Sees("Dummy Test"), 6);
            // A failed test has its name wrapped in red colour tags, and clicking its row shows
            // the reason.
            player.Click(page.Node.Collect<IntegrationTestEntry>([]).Single(row => row.TestName == "<color=#FF0000FF>Dummy Test</color>"));
            Assert.True(player.Sees("Test exception") && mark.HasError);

            // The two seconds paused do not count towards the retry. The first run at about 5
            // seconds, a pause of 10 and these 2 give 17, and the doubled pause of 20 then gives
            // 37.
            player.Click("Pause");
            player.Wait(2);
            player.Click("Continue");
            player.WaitUntil(() => player.Sees("Packages were not initialised"), 11);
            Assert.Equal(17, Clock.Time, 0.3);
            player.WaitUntil(() => player.Sees(AllPassed), 21);
            Assert.Equal(37, Clock.Time, 0.3);
            Assert.False(mark.WarningEnabled);
            // Three runs with two different failures and a pass must all have updated the same
            // row.
            Assert.Single(page.Node.Collect<IntegrationTestEntry>([]), row => row.TestName.Contains("Dummy Test"));
        });
    }

    [Fact]
    public void LongNamesAreCutAndKeepOneRowEach_AndTheListFollowsItsEndUnlessScrolledAway()
    {
        // Makes names of 70 to 99 characters, each starting with its own length, so that they
        // still differ once their ends are cut off.
        using var handset = WithData("test_class", [.. Enumerable.Range(70, 30).Select(length => $"{length}".PadRight(length, 'x'))]);
        handset.Run(player =>
        {
            var page = player.OpenTab(ContentIntegrationTest.TAB_NAME);
            var list = page.Node.Collect<ScrollView>([])[0];
            player.Wait(6);
            // A normalized position of 0 is the bottom of the list. The first condition makes sure
            // that there was something to scroll.
            Assert.True(list.Scrolled.Y > 0 && list.NormalizedPosition.Y == 0);
            player.TurnWheel(list, 3);
            var place = list.Scrolled;
            player.Wait(10);
            Assert.Equal(place, list.Scrolled);

            var rows = page.Node.Collect<IntegrationTestEntry>([]).FindAll(row => row.TestName.Contains("xxx"));
            Assert.Equal(30, rows.Count);
            // The limit includes the colour tags: 17 characters to open and 8 to close leave 75
            // for the name. The pattern below checks that the cut falls inside the name and not in
            // the closing tag.
            Assert.Equal(100, rows.Max(row => row.TestName.Length));
            Assert.All(rows, row => Assert.Matches("x(</color>)?$", row.TestName));
        });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("rubbish")]
    public void WithoutADataFileNothingIsSaidToHavePassed(string? text)
    {
        using var handset = new Handset { BeforeStart = () => Embedded.Replace(IntegrationTestController.DATA_FILE, text) };
        handset.Run(player =>
        {
            player.OpenTab(ContentIntegrationTest.TAB_NAME);
            player.Wait(6);
            // An empty list has no failures either, so it needs its own message to keep it from
            // reading as a pass.
            Assert.True(player.Sees("No tests to run"));
        });
    }

    /// <summary>A handset whose data file has an enabled entry for each value.</summary>
    private static Handset WithData(string key, string[] values)
    {
        // Gives entries such as {"test_class": "Orbano.DummyTest", "enabled": true}. Values go in
        // unescaped, so they must not contain quotes or backslashes.
        var entries = string.Join(',', values.Select(value => $$"""{"{{key}}": "{{value}}", "enabled": true}"""));
        return new() { BeforeStart = () => Embedded.Replace(IntegrationTestController.DATA_FILE, $$"""{"data": [{{entries}}]}""") };
    }

    /// <summary>
    /// Runs the test at each call instead of reading a stored result. Single throws if the name is
    /// absent or occurs twice.
    /// </summary>
    private static List<IntegrationTestResult> Report(string name) =>
        IntegrationTestController.instance!.GetTests().Single(test => test.name == name).TestIntegration();

    private static string[] NotSucceeded(List<IntegrationTest> tests) =>
        [.. tests.Where(test => test.TestIntegration()[0].result != Result.Succeeded).Select(test => test.name)];

    /// <summary>
    /// Only the first row, the overall result, decides, and the names keep the order of the tests.
    /// </summary>
    private static string[] Failed(List<IntegrationTest> tests) =>
        [.. tests.Where(test => test.TestIntegration()[0].result == Result.Failed).Select(test => test.name)];
}
