/*
 * Plays the game on a simulated handset and checks which analytics marks leave it: average frame
 * rates posted to a loopback server, and advert counts handed to FirebaseAnalytics. A test drives
 * frames and play time by hand, then compares the marks as text. Runs on one handset share its
 * saved data, and the two-run tests rest on that: what the first run stored decides what the
 * second may still send.
 */
using Firebase.Analytics;
using Harness;
using Orbano;
using Orbano.Utils.Debug.Console;
using Tests.Framework;
using World;
using static Tests.Packages.Analytics.Service;

namespace Tests.Packages.Analytics;

/// <summary>
/// The test framework builds a new instance for each test case, so no saved data passes from one
/// test to another.
/// </summary>
public sealed class TrackerTests : IDisposable
{
    private const string Collecting = """ "ga_disabled_countries": "fr" """;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Fact]
    public void Each_scene_reports_its_frame_rate_once_per_installation()
    {
        // The server outlives both runs and keeps their requests, so the same two events after the
        // second run prove that it posted nothing new.
        using var server = handset.Serve([Event("fps_location")]);
        for (var run = 0; run < 2; run++)
        {
            handset.Run(player =>
            {
                player.WaitForClient();
                player.Wait(16);
                player.Open(Scenes.Farm);
                // The slow frames of settling do not count.
                for (var i = 0; i < 49; i++) player.Frame(0.1);
                // These are 11 s at 20 FPS after 4.9 s at 10 FPS. Averaged together they would
                // give about 17, so f=20 shows that the slow frames were left out.
                for (var i = 0; i < 220; i++) player.Frame(0.05);
                Assert.Equal(["fps_location n=Farm f=20", "fps_location n=Title f=60"], server.Events());
            });
        }
    }

    [Fact]
    public void With_the_console_open_the_frame_rate_is_shown_for_a_while_and_not_marked() => handset.Run(player =>
    {
        typeof(DebugConsole).GetProperty(nameof(DebugConsole.console_open))!.SetValue(null, true);
        player.WaitUntil(() => player.Sees("'Title' average FPS: 60. Measure duration: 10s."), 16);
        player.Wait(10.1);
        Assert.False(player.Sees("Measure duration") || SavedData.HasKey("tracked FPS_Title"));
    });

    [Fact]
    public void Play_time_marks_are_sent_one_a_frame_with_the_adverts_of_all_runs()
    {
        handset.RunWith(Collecting, player =>
        {
            player.WaitUntil(() => FirebaseWrapper.is_initialized);
            Watch(AdData.TYPE_INTERSTITIAL, AdData.TYPE_INTERSTITIAL_VIDEO, AdData.TYPE_VIDEO);
            SetPlayMinutes(70);
            player.Frame();
            // 70 minutes pass the marks at 30 and 60 together, yet one frame sends only the first.
            // The next frames send the other.
            Assert.Equal(["ads_in_30_mins(rewardedWatched=1, interstitialWatched=2, playableWatched=0)"], Marks());
            player.Frames(10);
            Assert.Equal(2, Marks().Length);
            // Watched after the last mark of this run, so it can reach the second run's counts
            // only through the saved record.
            Watch(AdData.TYPE_PLAYABLE);
        });
        handset.RunWith(Collecting, player =>
        {
            player.WaitUntil(() => FirebaseWrapper.is_initialized);
            Watch(AdData.TYPE_VIDEO);
            SetPlayMinutes(1000);
            player.Frames(10);
            const string Counts = "(rewardedWatched=2, interstitialWatched=2, playableWatched=1)";
            Assert.Equal(["ads_in_120_mins" + Counts, "ads_in_300_mins" + Counts], Marks());
            // The fields after the leading 1 are the last mark sent, then the rewarded,
            // interstitial and playable counts.
            Assert.Equal("1|300|2|2|1", SavedData.GetJSON(AdsPerMinuteTracker.ADS_OVER_TIME_SAVEDATA_KEY));
        });
    }

    [Fact]
    public void A_first_run_that_is_killed_at_once_leaves_the_tracker_on()
    {
        handset.Run(player =>
        {
            player.Frame();
            player.Kill();
        });
        handset.Run(player =>
        {
            player.Frame();
            Assert.False(SavedData.first_run);
            Assert.True(AdsPerMinuteTracker.IsEnabled);
        });
    }

    /// <summary>
    /// A good record has five fields, as in "1|300|2|2|1". The cases here are empty, one field
    /// short, and not a number in the third.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1|60|4|2")]
    [InlineData("1|60|x|2|0")]
    public void A_damaged_record_of_marks_is_no_record(string saved) => Assert.Null(AdsPerMinuteTrackerData.Parse(saved));

    private static string[] Marks() => [.. FirebaseAnalytics.Collected.Select(item => item.ToString())];

    private static void Watch(params string[] types)
    {
        foreach (var type in types) new NoFillWrapper().UpdateSessionAdStats(AdService.EVENT_SHOW, type);
    }

    /// <summary>
    /// Copies the present pairs and replaces one, so the advert record stays. The time is stored in
    /// seconds: 70 minutes become "4200".
    /// </summary>
    private static void SetPlayMinutes(int minutes) =>
        SavedData.Save(new Dictionary<string, string>(SavedData.pairs) { ["total_play_time"] = $"{minutes * 60}" });
}
