using Android.HouseAds;
using Orbano;
using Sdks.Adverts;
using World;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

/// <summary>The poster in the town square, where the house network may draw an advert into the farm itself.</summary>
public sealed class AdSpotTests : IDisposable
{
    private const float PosterX = 219;

    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    private static InGameAdUnit Spot => Stage.Find("ad_spot")!.Need<InGameAdUnit>();

    private static bool IsFilled => Stage.Find("HousePoster") is not null;

    [Fact]
    public void A_house_advert_fills_the_poster_and_reports_its_show_and_tap_without_stopping_the_game()
    {
        rig.Handset.BeforeStart = () => HouseAdLibrary.Source.Mode = AdvertMode.NoFill;
        var heard = rig.Overhear();
        rig.Network(House).Ad(House, "in_game", "in_game").Run(player =>
        {
            // The spot keeps asking until the network has an advert.
            player.OpenFarm(PosterX);
            player.Wait(2);
            Assert.True(!IsFilled && Spot.Placeholder!.Sprite.Visible);
            HouseAdLibrary.Source.Mode = AdvertMode.Works;
            player.WaitUntil(() => IsFilled, 30);
            Assert.Equal((InGameAdUnit.State.ShowingAd, House), (Spot.CurrentState, Spot.activeService!.service_id));
            Assert.True(player.Sees("Placeholder advert") && player.Sees("Ad"));
            player.Wait(1);
            AssertGameIsFree();
            Assert.Equal((1, 0), (AdServices.in_game_ads_shown, AdServices.total_shown));

            player.Tap(Stage.Find("ad_spot")!);
            player.Tap(new Vector2(PosterX, -3));
            // The slot is used up by the show, and loaded again for the next spot.
            Assert.Equal("click load load show", rig.PingedActions(player));
            Assert.All(rig.Pings(player), ping => Assert.Equal("in_game", ping.Query["ad_type"]));
            var (show, click) = (Ping("show"), Ping("click"));
            Assert.Equal(("0", "in_game", "in_game"), (show.Query["ad_count"], show.Query["ad_location"], click.Query["ad_location"]));
            Assert.Equal(
                "firebase in_game #2 worth |singular in_game #2 worth |pimopulse in_game #2 worth |day 0",
                string.Join('|', heard.Where(line => !line.StartsWith("Track"))));
            Assert.Single(heard, line => line == $"TrackAdClick(Net{House},,in_game,in_game)");
            Assert.DoesNotContain(heard, line => line.StartsWith("TrackAdFinished"));

            player.Open(Scenes.Title);
            Assert.False(IsFilled);
            Assert.Empty(AdServices.GetInGameAdUnits());

            Request Ping(string action) => rig.Pings(player).Single(ping => ping.Query["action"] == action);
        });
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "edition", "" },
        { "ads_enabled", """ "ads_enabled": false """ },
        { "age", "" },
        { "type", """ "interstitial_ads_enabled": false """ },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void No_rule_for_children_is_passed_by_the_poster(string rule, string setting)
    {
        if (rule == "edition") rig.Handset.Settings["bundle_id"] = "com.orbano.app.turniphollow.full";
        if (rule == "age") rig.Handset.BeforeStart = () => AdServices.AddInitBlocker(new OverTheAgeLimit());
        if (setting != "") rig.Setting(setting.Split(':')[0].Trim().Trim('"'), setting.Split(':')[1]);
        rig.Network(House).Ad(House, rule == "type" ? "interstitial" : "in_game", "in_game").Run(player =>
        {
            player.OpenFarm(PosterX);
            player.Wait(3);
            Assert.False(IsFilled || AdServices.state == AdServices.STATE_SHOWING_AD || App.IsPaused);
            Assert.Equal(InGameAdUnit.State.Enabled, Spot.CurrentState);
            Assert.True(Spot.Placeholder!.Sprite.Visible);
            Assert.Same(Spot, Assert.Single(AdServices.GetInGameAdUnits()));
        });
    }

    /// <summary>Says, just before the mediator reads the configuration, that the user is grown up and has consented.</summary>
    private sealed class OverTheAgeLimit : IAdServiceInitBlocker
    {
        public bool ShouldBlock()
        {
            (PrivacySettings.age_over_kids_protection_limit, PrivacySettings.consent_to_collect_data) = (true, true);
            return false;
        }
    }
}
