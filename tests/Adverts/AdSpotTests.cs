/*
 * Plays the farm around the poster and checks when an "in_game" advert may fill it, what is then
 * reported, and what happens when the library fails, lacks such adverts or a rule forbids them.
 * Each test configures the rig and sets its hooks first, then opens the farm within Run and waits
 * for the spot to ask for an advert by itself. Spot and IsFilled look at the live stage, so their
 * answers change as the script goes on. The library's behaviour is switched through static members
 * of HouseAdLibrary.
 */
using Android.HouseAds;
using Orbano;
using Orbano.Utils.Debug.Console;
using Sdks.Adverts;
using World;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

/// <summary>The poster in the town square, where the house network may draw an advert into the farm itself.</summary>
public sealed class AdSpotTests : IDisposable
{
    /// <summary>
    /// The farm is opened here so that the poster is in view; the second tap and the twin spot are
    /// placed from it too.
    /// </summary>
    private const float PosterX = 219;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no configuration or handset
    /// is carried from one to the next.
    /// </summary>
    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up afresh at each use, so it can be read only while the scene with the spot is open.
    /// </summary>
    private static InGameAdUnit Spot => Stage.Find("ad_spot")!.Need<InGameAdUnit>();

    /// <summary>
    /// Searches the whole stage, so it cannot tell whose poster it found. With two spots, search
    /// under each spot's node instead.
    /// </summary>
    private static bool IsFilled => Stage.Find("HousePoster") is not null;

    [Fact]
    public void A_house_advert_fills_the_poster_and_reports_its_show_and_tap_without_stopping_the_game()
    {
        // Assigned before Overhear, which wraps the hook it finds. The other way round, this would
        // replace the listener and nothing would be heard.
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
            // Same check as after a closed full-screen advert, but here with the advert still up:
            // a poster must neither pause nor mute the game.
            AssertGameIsFree();
            // In-game shows have a counter of their own and leave the total at 0.
            Assert.Equal((1, 0), (AdServices.in_game_ads_shown, AdServices.total_shown));

            // Two taps are made, and the pings below must hold exactly one click.
            player.Tap(Stage.Find("ad_spot")!);
            player.Tap(new Vector2(PosterX, -3));
            // The slot is used up by the show, and loaded again for the next spot.
            Assert.Equal("click load load show", rig.PingedActions(player));
            Assert.All(rig.Pings(player), ping => Assert.Equal("in_game", ping.Query["ad_type"]));
            var (show, click) = (Ping("show"), Ping("click"));
            Assert.Equal(("0", "in_game", "in_game"), (show.Query["ad_count"], show.Query["ad_location"], click.Query["ad_location"]));
            // Everything heard besides the Track lines is joined in order, so a missing, extra or
            // misplaced line fails as well.
            Assert.Equal(
                "firebase in_game #2 worth |singular in_game #2 worth |pimopulse in_game #2 worth |day 0",
                string.Join('|', heard.Where(line => !line.StartsWith("Track"))));
            Assert.Single(heard, line => line == $"TrackAdClick(Net{House},,in_game,in_game)");
            Assert.DoesNotContain(heard, line => line.StartsWith("TrackAdFinished"));

            // Leaving the farm must take the poster down and also strike the spot off the
            // mediator's list of units.
            player.Open(Scenes.Title);
            Assert.False(IsFilled);
            Assert.Empty(AdServices.GetInGameAdUnits());

            // Single also fails when an action was pinged twice, so this suits the show and the
            // click but not the load, which comes twice.
            Request Ping(string action) => rig.Pings(player).Single(ping => ping.Query["action"] == action);
        });
    }

    /// <summary>
    /// The hook runs while the library is drawing and notes the spot's state at that moment. The
    /// list must hold one Enabled, which proves both the order and that a single draw was enough;
    /// ShowingAd is checked only afterwards.
    /// </summary>
    [Fact]
    public void The_spot_is_marked_showing_only_once_the_library_has_been_asked_to_draw_into_it()
    {
        List<InGameAdUnit.State> whileDrawing = [];
        rig.Handset.BeforeStart = () => HouseAdLibrary.WhileDrawing = view => whileDrawing.Add(view.Need<InGameAdUnit>().CurrentState);
        rig.Network(House).Ad(House, "in_game", "in_game").Run(player =>
        {
            player.OpenFarm(PosterX);
            player.WaitUntil(() => IsFilled, 10);
            Assert.Equal([InGameAdUnit.State.Enabled], whileDrawing);
            Assert.Equal(InGameAdUnit.State.ShowingAd, Spot.CurrentState);
        });
    }

    [Theory]
    [InlineData(AdvertMode.FailsToShow)]
    [InlineData(AdvertMode.Throws)]
    public void A_poster_that_the_library_fails_to_fill_is_asked_for_again_and_fills_once_the_library_works(AdvertMode fault)
    {
        var heard = rig.Overhear();
        rig.Network(House).Ad(House, "in_game", "in_game").Run(player =>
        {
            // Set inside the script, when the first load has already been answered, so that the
            // fault strikes the show and not the load.
            HouseAdLibrary.Source.Mode = fault;
            player.OpenFarm(PosterX);
            player.Wait(2);
            Assert.False(IsFilled);
            HouseAdLibrary.Source.Mode = AdvertMode.Works;
            player.WaitUntil(() => IsFilled, 40);
            player.Wait(1);
            // The count is 1 although earlier tries failed: only a poster that was really drawn
            // counts as shown.
            Assert.Equal((InGameAdUnit.State.ShowingAd, 1), (Spot.CurrentState, AdServices.in_game_ads_shown));

            // The failures were shows that failed, not loads.
            Assert.DoesNotContain(heard, line => line.StartsWith("TrackAdLoaded(") && line.Contains(",False,") && line.EndsWith(",in_game)"));
            Assert.Contains(ContentSDKDebugging.logQueue, line => line.message.StartsWith("PimoAds: Event in game ad failed to show"));
            player.OpenTab("Ads");
            Assert.True(player.Sees("Ad type: in_game\nReward given: False"));
        });
    }

    [Fact]
    public void A_library_without_in_game_adverts_leaves_the_poster_as_it_is_and_shows_the_other_adverts()
    {
        // Must be set before the start, since the lack of in-game adverts is logged before the
        // script's first step.
        rig.Handset.BeforeStart = () => HouseAdLibrary.HasInGame = false;
        rig.Network(House).Ad(House, "in_game", "in_game").Ad(House, "interstitial").Run(player =>
        {
            Assert.True(player.Logged("PimoAds: the house-ad library has no in-game adverts, so none are offered"));
            player.OpenFarm(PosterX);
            player.Wait(2);
            Assert.Equal((false, InGameAdUnit.State.Enabled), (IsFilled, Spot.CurrentState));
            // The slot stays in the list but empty, so the spot goes on waiting while the
            // interstitial of the same network still works.
            Assert.Equal(AdData.STATE_EMPTY, AdServices.unique_ads.Single(ad => ad.type == "in_game").state);

            Assert.True(rig.Show());
            player.Click(AwaitAdvert(player).CloseButton);
            player.Wait(1);
            Assert.Equal([true], rig.Finished);
            AssertGameIsFree();
        });
    }

    [Fact]
    public void Two_spots_of_one_name_each_get_a_poster_of_their_own() => rig.Network(House).Ad(House, "in_game", "in_game").Run(player =>
    {
        player.OpenFarm(PosterX);
        player.WaitUntil(() => IsFilled, 10);
        // Added only after the first spot is filled, so the twin has to get its advert from a slot
        // that has been used and loaded again.
        var twin = Stage.Scene.AddChild("ad_spot", PosterX - 6, 2);
        twin.Add(new Area { Rect = new(-1, -1.5f, 1, 1.5f) });
        var unit = twin.Add(new InGameAdUnit());
        player.WaitUntil(() => unit.CurrentState == InGameAdUnit.State.ShowingAd && twin.Search("HousePoster") is not null, 10);
        player.Wait(1);
        Assert.NotNull(Spot.Node.Search("HousePoster"));
        Assert.Equal(2, AdServices.in_game_ads_shown);

        // Destroying the twin must take down its own poster only, even though both spots and both
        // posters share their names.
        twin.Destroy();
        player.Frames(2);
        Assert.NotNull(Spot.Node.Search("HousePoster"));
    });

    /// <summary>
    /// The first value names the rule and the second holds a setting to change. An empty setting
    /// means that the test applies the rule by other means, through the bundle id or a start hook.
    /// </summary>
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
        // Cuts the member at its colon: "ads_enabled": false becomes the key ads_enabled and the
        // JSON value false. This works for values without a colon of their own.
        if (setting != "") rig.Setting(setting.Split(':')[0].Trim().Trim('"'), setting.Split(':')[1]);
        // For the "type" rule an interstitial is put under the poster's keyword while
        // interstitials are switched off. The other rules get a proper in-game advert, so that the
        // rule alone can be what stops it.
        rig.Network(House).Ad(House, rule == "type" ? "interstitial" : "in_game", "in_game").Run(player =>
        {
            player.OpenFarm(PosterX);
            player.Wait(3);
            // The state and the pause are checked too, since an advert that slipped past a rule
            // might open over the game instead of in the poster.
            Assert.False(IsFilled || AdServices.state == AdServices.STATE_SHOWING_AD || App.IsPaused);
            Assert.Equal(InGameAdUnit.State.Enabled, Spot.CurrentState);
            Assert.True(Spot.Placeholder!.Sprite.Visible);
            // The spot is still registered, so the poster stayed empty by refusal and not because
            // its unit had dropped out.
            Assert.Same(Spot, Assert.Single(AdServices.GetInGameAdUnits()));
        });
    }

    /// <summary>Says, just before the mediator reads the configuration, that the user is grown up and has consented.</summary>
    private sealed class OverTheAgeLimit : IAdServiceInitBlocker
    {
        /// <summary>
        /// Used only for its timing. It returns false, so the start is not held up, but the
        /// settings are in place by the time the mediator goes on.
        /// </summary>
        public bool ShouldBlock()
        {
            (PrivacySettings.age_over_kids_protection_limit, PrivacySettings.consent_to_collect_data) = (true, true);
            return false;
        }
    }
}
