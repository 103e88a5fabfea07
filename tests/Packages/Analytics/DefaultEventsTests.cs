/*
 * Runs the game against a loopback analytics service and checks the events it sends by itself:
 * session, play time, page views, adverts, exceptions and frame rates. Each test first serves a
 * configuration that lists the events and their parameters, then waits for the client and plays by
 * moving the clock. What the service received is read back as one short text per event.
 */
using System.Globalization;
using Harness;
using Orbano;
using Orbano.PimoPulsePackage;
using static Tests.Packages.Analytics.Service;

namespace Tests.Packages.Analytics;

public sealed class DefaultEventsTests : IDisposable
{
    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Fact]
    public void A_session_takes_presses_and_time_and_a_pause_reports_the_play_time_from_any_scene()
    {
        using var server = handset.Serve([Event("session_start", """ "pr": [{"k": "minClicks", "v": "2"}] """), Event("gameplay_time")]);
        handset.Run(player =>
        {
            player.WaitForClient();
            player.OpenScene(_ => { });
            // One press in six seconds is too few for a minClicks of 2, so nothing has been sent
            // by then; the three presses below make up the number.
            player.TapScreen(new(5, 5));
            player.WaitUntil(() => Clock.Time > 6);
            Assert.Empty(server.Events());

            for (var i = 0; i < 3; i++) player.TapScreen(new(5, 5));
            App.SetMinimised(true);
            App.SetMinimised(false);
            Assert.Equal(["gameplay_time t=6 c=6", "session_start"], server.Events());
        });
    }

    [Fact]
    public void Any_text_arrives_intact_and_numbers_have_a_point_on_a_German_device()
    {
        const string Awkward = "\"}\\\n\r\t\u0001ü🐄";
        using var server = handset.Serve([Event("hop"), Event("ad_load"), Event("ad_misconfiguration"), Event("page_view")]);
        handset.Run(player =>
        {
            CultureInfo.CurrentCulture = new("de-DE");
            player.WaitForClient();
            List<int> told = [];
            PimoPulse.TrackEvent("hop", Awkward, value: 0.5, actionOnSent: told.Add);
            // Decimals are cut after the fourth, not rounded: rounding would give 1234567.1235.
            PimoPulse.TrackEvent("hop", value: 1234567.1234567, actionOnSent: told.Add);
            // The cow takes two UTF-16 units, so a cut at 80 units leaves half of it, which is
            // encoded as U+FFFD.
            PimoPulse.TrackEvent("hop", label: new string('x', 79) + "🐄", actionOnSent: told.Add);
            PimoPulse.TrackEvent("", actionOnSent: told.Add);
            PimoPulseListener.TrackAdLoaded(250, true, null, 2, "Net", "video");
            // The count of 3 includes the nulls, while the description names them once, before
            // campaign 4.
            DefaultEvents.TrackAdMisconfiguration("barn", [null, new() { campaign_id = 4 }, null]);
            player.Frame(2.5);
            PimoPulse.TrackPageView("a");
            player.Frame(1);
            // A view with a time of its own does not restart the measuring: c reports the second
            // since a, not zero since b.
            PimoPulse.TrackPageView("b", 9);
            PimoPulse.TrackPageView("c");

            Assert.Equal([0, 1, 1], told);
            // Each listed event must have arrived; others may have come too, and the order is left
            // open.
            Assert.Superset(
                new HashSet<string>
                {
                    $"hop c={Awkward} v=0.5", "hop v=1234567.1234", $"hop l={new string('x', 79)}\uFFFD",
                    "ad_load t=250 s=1 a=2 n=Net f=video",
                    "ad_misconfiguration l=barn ta=3 acd=hasNullCampaign;4;", "page_view l=a t=2", "page_view l=b t=9", "page_view l=c t=1",
                },
                server.Events().ToHashSet());
        });
    }

    [Fact]
    public void Exceptions_are_reported_once_each_up_to_a_limit_and_name_no_home_folder()
    {
        using var server = handset.Serve([Event("crash", """ "pr": [{"k": "stacktrace_size", "v": "19"}] """)]);
        handset.Run(player =>
        {
            player.ExpectsExceptions = true;
            var early = new IOException(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) + "/farm is full");
            Log.Exception(early);
            player.WaitForClient();
            for (var i = 0; i < 100; i++) Log.Exception(early);
            // The home folder becomes ~ before the text is cut to stacktrace_size: "IOException:
            // ~/farm" is exactly 19 characters. The report made before the client was ready and
            // its hundred repeats give one event.
            Assert.Equal(["crash e=IOException: ~/farm s=Title"], server.Events());

            for (var i = 0; i < 100; i++) Log.Exception(new IOException($"{i}"));
            Assert.Equal(FaultReports.MAX_EXCEPTIONS, server.Events().Length);
        });
    }

    [Theory]
    [InlineData("60;abc;180", "fps t=180 sf=13 mf=10", "fps t=60 sf=20 mf=20")]
    [InlineData("120;60", "fps t=120 sf=15 mf=10", "fps t=180 sf=13 mf=10")]
    public void Frame_rates_are_sent_at_the_listed_minutes(string seconds, string one, string other)
    {
        using var server = handset.Serve([Event("fps", $$""" "pr": [{"k": "tracked_on", "v": "{{seconds}}"}] """)]);
        handset.Run(player =>
        {
            player.WaitForClient();
            while (Clock.UnscaledTime < 245)
            {
                // Requests take real time while frames only move the game's clock, so each frame
                // waits for them to finish.
                WebRequest.WaitUntilIdle(TimeSpan.FromSeconds(30));
                // 1200 frames in the first minute and 600 in each later one give 1800/120 = 15 and
                // 2400/180 = 13. Text that is no number is skipped, and a 60 listed after 120 is
                // reported at 180.
                player.Frame(Clock.UnscaledTime < 60 ? 0.05 : 0.1);
            }
            Assert.Equal([one, other], server.Events());
        });
    }
}
