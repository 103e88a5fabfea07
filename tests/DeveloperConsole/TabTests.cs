/*
 * Works the tabs of the developer console as a player would: OpenTab brings up a tab, Collect
 * finds the rows, buttons or fields beneath its node, and clicks or typing act on them. The checks
 * then compare the text on screen with the state of the game behind it. Tests that fit into one
 * launch use Handset.Play, while those that need a restart or a server prepared beforehand create
 * their own Handset.
 */
using System.ComponentModel;
using System.Diagnostics;
using Engine.UI;
using Harness;
using Orbano;
using Orbano.PimoPulsePackage;
using Orbano.Utils.Debug;
using Orbano.Utils.Debug.Console;
using Sdks.Adverts;
using Tests.Packages.Analytics;

namespace Tests.DeveloperConsole;

public sealed class TabTests
{
    [Theory]
    [InlineData(AdService.SERVICE_IRONSOURCE)]
    [InlineData(AdService.SERVICE_KIDOZ)]
    [InlineData(AdService.SERVICE_SUPER_AWESOME)]
    [InlineData(AdService.SERVICE_PIMOADS)]
    public void AdsShowsAnAdvertOfEachNetworkAndSwitchesItOff(int network) => Handset.Play(player =>
    {
        player.Wait(3);
        var rows = player.OpenTab("Ads").Node.Collect<AdServiceData>([]).FindAll(row => row.ad_data.ad_service!.service_id == network);
        player.Click(rows[0].Node.Child("Show").Need<Button>());
        // The advert counts as shown once the game is paused and the close button is running,
        // since an earlier click on the button might do nothing. Thirty seconds bound the wait.
        player.WaitUntil(() => App.IsPaused && FullScreenAdvert.Current?.CloseButton is { IsRunning: true }, seconds: 30);
        player.Click(FullScreenAdvert.Current!.CloseButton);
        player.WaitUntil(() => player.Sees($"Ad network: {rows[0].ad_data.ad_service!.title}\n"));

        // The last lamp button of a row is its switch. Only the first row's is clicked, yet all
        // rows of the network must then offer Enable, so the switch belongs to the network and not
        // to the row.
        player.Click(rows[0].Node.Collect<LampButton>([])[^1]);
        Assert.All(rows, row => Assert.Equal("Enable", row.Node.Collect<LampButton>([])[^1].Text));
    });

    [Fact]
    public void AServiceSwitchShowsItsLinesAndSetsItsTestMode() => Handset.Play(player =>
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.Gadsme);
        player.Wait(3);
        // The line is logged while the service's switch is still off. It must stay hidden then but
        // be kept, because it is expected on the tab after the switch without being logged again.
        SDKDebug.Log(SDKDebug.ServiceName.Gadsme, "hello there");
        player.OpenTab("SDK Debugging Logs");
        Assert.False(player.Sees("hello there"));
        player.OpenTab("SDK Debugging");
        player.Click(SDKDebuggingEntry.instances.Single(row => row.filter == SDKDebug.ServiceName.Gadsme).btn);
        player.OpenTab("SDK Debugging Logs");
        Assert.True(player.Sees("hello there") && SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.Gadsme));
    });

    [Fact]
    public void AForcedVariantOutlivesARestartAndRubbishForcesNothing()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.Wait(3);
            var fields = player.OpenTab("A/B").Node.Collect<InputField>([]);
            // The order matters: 7 is assigned first, and the word that follows must be refused
            // without clearing it. The next run therefore still has to find test 7 with variant 2.
            foreach (var test in new[] { "7", "seven" })
            {
                player.Type(fields[0], test);
                player.Type(fields[1], "2");
                player.Click("Assign");
            }
            Assert.True(player.Sees("Test: 7") && player.Sees("must be whole numbers"));
        });
        handset.Run(_ => Assert.Equal((7, 2), (ABTesting.test_id, ABTesting.variant_id)));
    }

    [Fact]
    public void TheGameSpeedIsClampedAndIgnoresRubbish() => Handset.Play(player =>
    {
        var field = player.OpenTab("General").Node.Collect<InputField>([]).Single();
        // The speed carries over from one entry to the next. 10 is cut to 5, and "fast" leaves
        // that 5; 0 is raised to 0.25, and "NaN" leaves that too. NaN needs its own case because
        // it parses as a number and passes through a clamp unchanged.
        foreach (var (typed, speed) in new[] { ("10", 5f), ("fast", 5f), ("0", 0.25f), ("NaN", 0.25f), ("1.5", 1.5f) })
        {
            player.Type(field, typed);
            player.PressKey(KeyCode.Enter);
            Assert.Equal(speed, Clock.Scale);
        }
    });

    [Fact]
    public void TheBuildInformationNamesTheCommitThatTheBuildCameFrom() => Handset.Play(player =>
    {
        var commit = GeneratorConstants.COMMIT_ID;
        player.OpenTab("General");
        Assert.True(player.Sees($"Commit id: '{commit}'"));
        // Without an answer from git, the build is expected to name forty zeros, as many
        // characters as a full commit id has.
        Assert.Equal(Git("rev-parse", "HEAD") ?? new string('0', 40), commit);

        // Null where there is no git, or no checkout around the tests.
        static string? Git(params string[] arguments)
        {
            // The search climbs from the folder of the test binaries to the nearest parent that
            // holds .git. Path.Exists accepts a file as well as a folder there, as in a linked
            // worktree, where .git is a file.
            var checkout = new DirectoryInfo(AppContext.BaseDirectory);
            while (checkout is not null && !Path.Exists(Path.Combine(checkout.FullName, ".git"))) checkout = checkout.Parent;
            if (checkout is null) return null;
            var start = new ProcessStartInfo("git", arguments)
            {
                WorkingDirectory = checkout.FullName,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            try
            {
                using var git = Process.Start(start)!;
                // The output is read to its end before the wait: a process whose output pipe is
                // full can't exit, so waiting first could hang.
                var answer = git.StandardOutput.ReadToEnd().Trim();
                git.WaitForExit();
                return git.ExitCode == 0 ? answer : null;
            }
            catch (Win32Exception)
            {
                // Process.Start throws this when the git program can't be found or started.
                return null;
            }
        }
    });

    [Fact]
    public void EveryPackageHasOneVersionRow() => Handset.Play(player =>
    {
        player.Open(global::World.Scenes.Title);
        var rows = player.OpenTab("Versions").Node.Collect<LogEntry>([]);
        // The count is fixed, so adding or removing a package's row means changing it here.
        Assert.Equal(10, rows.Count);
        Assert.Contains(rows, row =>
            row.full_text.StartsWith("Orbano IronSourceMediation: 2.0.51 November 06, 2024\nIronSource SDK: 8.3.0 \n"));
    });

    [Fact]
    public void OnlyANegativeEventLimitReadsInfinite()
    {
        using var handset = new Handset();
        // The second event is written out by hand with a limit of zero, the value most easily
        // mistaken for no limit at all. It must read as 0 while the first reads as infinite.
        using var server = handset.Serve([Service.Event("always"), """{"ev": "never", "en": true, "mts": 0}"""]);
        handset.Run(player =>
        {
            // The events come from the server, so the client has to be ready before the tab lists
            // them.
            player.WaitForClient();
            player.OpenTab(PimoPulseTabController.TAB_NAME);
            player.OpenTab("Stats");
            // The tab is left for Stats and opened again, and the rows checked are those of the
            // second opening.
            var rows = player.OpenTab(PimoPulseTabController.TAB_NAME).Node.Collect<LogEntry>([]);
            Assert.Contains("tracked: infinite\n", rows.Single(row => row.short_text == "always").full_text);
            Assert.Contains("can be tracked: 0\n", rows.Single(row => row.short_text == "never").full_text);
        });
    }
}
