/*
 * Checks what leaves the game about a show: the pings to the ad tracker and the calls to the
 * analytics. The pings are read back from the rig, and the analytics from the list that
 * rig.Overhear returns. Overhear is called before Run, so that list also covers the loading of the
 * first advert.
 */
using Orbano;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

public sealed class ReportingTests : IDisposable
{
    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The whole target is compared, so a key that is added, dropped or moved fails the test. The
    /// title and the key contain &amp;, =, #, ? and spaces: unescaped, the title would bring in a
    /// second platform parameter and cut off the rest at the #.
    /// </summary>
    [Fact]
    public void A_ping_has_its_keys_in_order_and_no_value_can_change_it() =>
        rig.Network(IronSource, title: "A&platform=B #1").Ad(IronSource, "interstitial", key: "k y?").Run(player =>
        {
            rig.Show();
            player.Wait(1);
            Assert.Equal(
                "/track?action=show&ad_network=A%26platform%3DB%20%231&ad_network_id=7&ad_type=interstitial&ad_count=1"
                + "&ad_source=placeholder%20network&ad_id=5&ad_key=k%20y%3F&ad_location=reward_coins&ad_campaign_id=6"
                + $"&platform=android&bundle_id={Device.BundleId}&app_version={Device.Version}",
                rig.Pings(player).Single(ping => ping.Query["action"] == "show").Target);
        });

    // The configuration comes from a host of the settings on this machine, and names a tracker on another of its ports.
    [Theory]
    [InlineData("http://127.0.0.1:{0}/track")]
    [InlineData("https://localhost:{0}/track")]
    public void A_tracker_that_the_configuration_puts_on_this_machine_is_never_pinged(string link)
    {
        // A second server, apart from the one that the configuration comes from, so that a
        // connection to it can only stem from the tracker link.
        using var other = new LoopbackServer();
        rig.Setting("ad_tracker_link", $"\"{string.Format(link, new Uri(other.Url).Port)}\"").Network(IronSource).Ad(IronSource, "interstitial")
            .Run(player =>
        {
            rig.Show();
            player.Wait(1);
            // Without waiting for the requests to end, a count of 0 might only mean that a ping
            // was still on its way.
            Assert.True(WebRequest.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        });
        Assert.Equal(0, other.Connections);
    }

    /// <summary>
    /// The rates show how a country is matched. KidozId gets 3 from "fr;de", although "all" with 2
    /// comes first in its list. For SuperAwesome "DEU" does not match, so "ALL" gives 5, whatever
    /// its case.
    /// </summary>
    [Theory]
    [InlineData(KidozId, "firebase interstitial #2 worth 3|singular interstitial #2 worth 3|pimopulse interstitial #2 worth 3|day 0")]
    [InlineData(SuperAwesome, "firebase interstitial #2 worth 5|singular interstitial #2 worth 5|pimopulse interstitial #2 worth 5|day 0")]
    public void The_analytics_hear_of_a_show_when_it_is_seen_at_the_countrys_rate_although_the_tracker_is_off(int network, string impressions)
    {
        var heard = rig.Overhear();
        rig.Setting("ad_tracker_enabled", "false").Setting("ad_rates_by_ad_network", """
            [{"ad_service_id": 4, "rates_by_country": [{"country": "all", "interstitial": 2}, {"country": "fr;de", "interstitial": 3}]},
             {"ad_service_id": 3, "rates_by_country": [{"country": "DEU", "interstitial": 4}, {"country": "ALL", "interstitial": 5}]}]
            """).Network(network).Ad(network, "interstitial").Run(player =>
        {
            player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADED);
            player.Wait(1);
            // Loading alone must not count as an impression. Lines from the proxy start with
            // Track, those of the impression listeners with a tracker's name or with day.
            Assert.DoesNotContain(heard, line => !line.StartsWith("Track"));
            rig.Show();
            player.Click(AwaitAdvert(player).CloseButton);

            Assert.Equal(impressions, string.Join('|', heard.Where(line => !line.StartsWith("Track"))));
            Assert.Single(heard, line => line.StartsWith("TrackAdLoaded(4") && line.EndsWith($",True,,-1,Net{network},interstitial)"));
            Assert.Contains($"TrackAdFinished(Net{network},,interstitial,{Keyword})", heard);
            // The saved total goes up with the tracker switched off, while no ping at all is sent.
            Assert.Equal((3, ""), (SavedData.GetInt(AnalyticsHelper.TOTAL_ADS_SHOWED_SAVE_KEY), rig.PingedActions(player)));
        });
    }
}
