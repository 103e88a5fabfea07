using System.Globalization;
using Firebase;
using Firebase.Analytics;
using Harness;
using Orbano;
using Sdks;
using Tests.Adverts;
using Tests.Framework;
using static Tests.Packages.Analytics.Service;

namespace Tests.Packages.Analytics;

public sealed class ImpressionSinkTests : IDisposable
{
    /// <summary>
    /// Turns on Firebase and Singular. The country list is needed for Firebase, which collects
    /// nothing without one, and Singular needs both its key and its secret.
    /// </summary>
    private const string AllOn =
        """ "ga_disabled_countries": "fr", "singular_api_key": "hidden-key", "singular_api_secret": "hidden-secret" """;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>
    /// Bit 1 is Firebase, bit 2 Singular and bit 4 the analytics service; 7 is all three.
    /// </summary>
    [Theory]
    [InlineData(7, true, true, true)]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, true, false)]
    [InlineData(4, false, false, true)]
    public void A_shown_advert_reaches_the_sinks_in_its_mask(int mask, bool firebase, bool singular, bool pulse)
    {
        using var server = handset.Serve([Event("ad_impression")]);
        handset.RunWith(AllOn, player =>
        {
            // German writes 0.5 with a comma, so a revenue formatted by the current culture would
            // fail below.
            CultureInfo.CurrentCulture = new("de-DE");
            player.WaitOnline(() => FirebaseWrapper.is_initialized);
            player.WaitForClient();
            // A total of 10 adds the ad_finished_10 and ad_finished_24h_10 events. The currency
            // "eur" is put in capitals for Firebase's ad_impression and left as it is for the
            // others.
            Show(10, mask, new() { ad_platform = "P", ad_source = "S", ad_format = "F", ad_unit_id = "", currency = "eur", value = 0.5 });

            const string Finished = "ad_finished(ad_network=Net, ad_type=video, finished_count=10";
            const string Described = "ad_platform=P, ad_source=S, ad_unit_name=, ad_format=F";
            string[] toFirebase =
            [
                $"{Finished}, {Described}, currency=USD, revenue=0.5)", "ad_finished_10()",
                $"ad_impression({Described}, currency=EUR, value=0.5)",
                "ad_impression_day(day=0)", "ad_finished_24h_10()",
            ];
            string[] toSingular =
            [
                Finished + ")", "ad_finished_10()", "ad_revenue(platform=P, currency=eur, revenue=0.5, network=S, type=F)",
                "ad_finished_24h_10()",
            ];
            Assert.Equal(firebase ? toFirebase : [], FirebaseAnalytics.Collected.Select(item => item.ToString()));
            // The app_open() that Singular hears at the start has nothing to do with the advert
            // and is left out.
            Assert.Equal(singular ? toSingular : [], SingularSDK.Collected.Except(["app_open()"]));
            // The empty pattern matches only when the service received no event at all.
            Assert.Matches(
                pulse ? @"^ad_impression n=Net s=S f=video i=0 t=10 st=\d tt=\d l=start r=0\.5 c=eur$" : "^$", string.Concat(server.Events()));
        });
    }

    [Theory]
    [InlineData(""" "ga_disabled_countries": "us;fr" """, StandInMode.Works, true)]
    [InlineData(""" "ga_disabled_countries": "us;fr", "ga_disabled": true """, StandInMode.Works, false)]
    [InlineData(""" "ga_disabled_countries": "us;xx" """, StandInMode.Works, false)]
    [InlineData("", StandInMode.Works, false)]
    [InlineData(""" "ga_disabled_countries": "us;fr" """, StandInMode.Fails, false)]
    public void Firebase_gets_a_bounded_backlog_only_where_it_may_collect(string settings, StandInMode mode, bool collects)
    {
        handset.BeforeStart = () => FirebaseApp.Mode = mode;
        handset.RunWith(settings, player =>
        {
            Show(1, AnalyticsHelper.ALL_TRACKERS, new());
            // More events than may be held while Firebase is starting; with the advert's own they
            // test the bound.
            for (var i = 0; i < 1000; i++) FirebaseWrapper.LogEvent("filler");
            // A fixed time, because in most of the cases Firebase never begins to collect and
            // there is nothing to wait for.
            player.Wait(3);

            Assert.Equal(collects ? FirebaseWrapper.MAX_HELD_EVENTS + 1 : 0, FirebaseAnalytics.Collected.Count);
            Assert.Equal(mode == StandInMode.Fails, player.Logged("Could not resolve all Firebase dependencies: Unavailable"));
        });
    }

    [Fact]
    public void An_advert_that_a_network_reports_under_two_masks_reaches_each_sink_once()
    {
        using var rig = new AdRig();
        using var server = rig.Handset.Serve([Event("ad_impression")]);
        rig.Setting("ga_disabled_countries", "\"fr\"").Setting("singular_api_key", "\"k\"").Setting("singular_api_secret", "\"s\"");
        rig.Network(AdRig.SuperAwesome).Ad(AdRig.SuperAwesome, "interstitial").Run(player =>
        {
            player.WaitUntil(() => FirebaseWrapper.is_initialized);
            rig.Show();
            player.Click(AdRig.AwaitAdvert(player).CloseButton);

            Assert.Single(FirebaseAnalytics.Collected, item => item.Name == "ad_finished");
            // The bracket keeps out the milestone events, whose names also begin with ad_finished.
            Assert.Single(SingularSDK.Collected, item => item.StartsWith("ad_finished(", StringComparison.Ordinal));
            Assert.StartsWith("ad_impression n=Net3 f=interstitial i=", Assert.Single(server.Events()));
        });
    }

    [Fact]
    public void Singular_starts_as_for_a_child_and_hears_of_the_first_open_once()
    {
        handset.RunWith(AllOn, player =>
        {
            player.WaitForConfig();
            player.OpenScene(_ => { });
            // The first open is told with a delay: not yet after 4.8 s, but within the 2 s that
            // follow.
            player.Wait(4.8);
            Assert.Equal(["app_open()"], SingularSDK.Collected);
            player.Wait(2);
            Assert.Equal(["app_open()", "first_open()"], SingularSDK.Collected);
            Assert.True(player.Logged("session timeout 43200 s, sharing limited: True, under 13: True, ram=4"));
            // The key and the secret both begin with "hidden-", so this one search covers both.
            Assert.False(player.Logged("hidden-"));
        });
        handset.RunWith(AllOn, player =>
        {
            // Longer than the 6.8 s of the first run, so a second first_open would have shown by
            // now.
            player.Wait(7);
            Assert.Equal(["app_open()"], SingularSDK.Collected);
        });
        // A key without its secret leaves Singular stopped: not even app_open() is collected.
        handset.RunWith(""" "singular_api_key": "only-a-key" """, player =>
        {
            player.WaitForConfig();
            Show(10, AnalyticsHelper.ALL_TRACKERS, new());
            Assert.True(SingularSDK.IsAllTrackingStopped());
            Assert.Empty(SingularSDK.Collected);
        });
    }

    private static void Show(int lifetimeCount, int mask, ImpressionData impression)
    {
        // The total is read when the advert is reported, so it must be stored first; a stored 10
        // is reported as finished_count=10.
        SavedData.SetInt(AnalyticsHelper.TOTAL_ADS_SHOWED_SAVE_KEY, lifetimeCount);
        AnalyticsHelper.TrackAdImpressions("Net", AdService.EVENT_SHOW, new() { keyword = AdLocation.KEYWORD_START }, "video", impression,
            mask);
    }
}
