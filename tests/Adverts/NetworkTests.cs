/*
 * Plays adverts of four networks through the ad mediator, with placeholder SDKs, and checks what
 * the player sees, what the game is told and what the tracker is sent. Each test configures the
 * rig with Setting, Network and Ad, then calls Run, whose callback acts on the running game; what
 * must be in place earlier goes into BeforeStart. SourceOf(network).Mode decides how the
 * placeholder SDK behaves, and Slot(network) tells how far its advert has come. The results of the
 * shows pile up in rig.Finished, so a test with several shows compares the whole list or clears it
 * in between.
 */
using KidozSDK;
using Orbano;
using Orbano.Utils.Debug.Console;
using Sdks.Adverts;
using Sdks.LevelPlay;
using tv.superawesome.sdk.publisher;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits the rig, or
    /// the finished callbacks, of another.
    /// </summary>
    private readonly AdRig rig = new();

    public static TheoryData<int> Networks => [SuperAwesome, KidozId, IronSource, House];

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(FullScreenAdverts), MemberType = typeof(AdRig))]
    public void An_advert_is_loaded_shown_clicked_closed_and_loaded_again(int network, string type) => rig.Network(network).Ad(network, type).Run(player =>
    {
        Assert.True(rig.Show());
        // One advert is already on its way up, so the second request is refused. It must not add a
        // callback either: the list checked after closing holds one entry.
        Assert.False(rig.Show());
        var advert = AwaitAdvert(player);
        Assert.True(App.IsPaused && Mixer.Volume == 0 && player.Sees("Placeholder advert") && player.Sees(SourceOf(network).Network));

        player.Click("Learn more");
        // A playable gets three taps on its toy before it is closed; for the other types taps
        // starts at 0 and the loop is skipped.
        for (var taps = type == "playable" ? 3 : 0; taps > 0; taps--) player.Click(advert.ToyButton);
        player.Wait(7);
        // Time alone ends nothing: the game hears of the show only when the advert is closed.
        Assert.Empty(rig.Finished);
        player.Click(advert.CloseButton);
        player.Wait(1);

        Assert.Equal([true], rig.Finished);
        AssertGameIsFree();
        Assert.True(AdServices.CanShowAd(new(Keyword), skipNoFill: true));
        // The actions are listed alphabetically, not as sent, which is why finished stands before
        // load. One show goes with two loads: the advert that was shown and the one fetched after
        // it closed. KidozId is the network without a click ping.
        Assert.Equal($"{(network == KidozId ? "" : "click ")}finished load load show", rig.PingedActions(player));
        Assert.All(rig.Pings(player), ping => Assert.Equal(($"{network}", type), (ping.Query["ad_network_id"], ping.Query["ad_type"])));
        Assert.Equal(type == "playable" ? "0" : "1", rig.Pings(player).Single(ping => ping.Query["action"] == "show").Query["ad_count"]);
    });

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_video_that_is_left_early_is_not_completed(int network) => rig
        .Setting("super_awesome_skipable_ads", "true").Setting("pimo_ads_closable_video_enabled", "true")
        .Network(network).Ad(network, "video").Run(player =>
        {
            // A reward earned before must not count again.
            foreach (var seconds in new[] { 7, 1 })
            {
                rig.Show();
                var advert = AwaitAdvert(player);
                player.Wait(seconds);
                player.Click(advert.CloseButton);
                // SuperAwesome answers an early close with a question, so leaving after 1 second
                // takes another click; after 7 seconds the close button is enough.
                if (network == SuperAwesome && seconds == 1) player.Click("Close anyway");
                player.Wait(1);
            }
            // True comes from the round of 7 seconds and false from the round of 1, since the list
            // is not cleared between them.
            Assert.Equal([true, false], rig.Finished);
        });

    /// <summary>
    /// Runs the faults one after another in the same game, so each must also leave the slot able to
    /// load for the next. Told is what rig.Finished has to hold afterwards: nothing when the SDK
    /// throws, one false when it fails or stalls, a single true when it sends its callbacks twice,
    /// and for a late reward true with IronSource but false with the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Networks))]
    public void No_fault_of_an_SDK_leaves_the_game_muted_or_covered(int network) => rig.Network(network).Ad(network, "video").Run(player =>
    {
        (AdvertMode Mode, bool[] Told)[] faults =
        [
            (AdvertMode.Throws, []),
            (AdvertMode.FailsToShow, [false]),
            (AdvertMode.Stalls, [false]),
            (AdvertMode.SendsTwice, [true]),
            (AdvertMode.RewardsLate, [network == IronSource]),
        ];
        foreach (var (mode, told) in faults)
        {
            SourceOf(network).Mode = mode;
            rig.Finished.Clear();
            rig.Show();
            player.Wait(7);
            // Some faults leave no advert on the screen, so there is something to close only if
            // Current is set.
            if (FullScreenAdvert.Current is { } advert) player.Click(advert.CloseButton);
            player.Wait(0.5);
            // The mode stands in both strings so that a failed comparison names the fault it
            // belongs to.
            Assert.Equal($"{mode}: {string.Join(',', told)}", $"{mode}: {string.Join(',', rig.Finished)}");
            AssertGameIsFree();

            // Some slots learn that their advert has gone only from the next request.
            SourceOf(network).Mode = AdvertMode.Works;
            // For these three pairs the request is refused although the SDK works again, and it is
            // this refusal that gets the slot to reload. The other pairs go straight to the wait
            // below.
            if ((mode, network) is (AdvertMode.Stalls, IronSource or SuperAwesome) or (AdvertMode.FailsToShow, SuperAwesome))
                Assert.False(rig.Show());
            player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADED, 40);
        }
    });

    /// <summary>
    /// The reward time is 1 second and the wait is 6, so time spent waiting for an advert that
    /// never opened must not pass for time watched. The console has to agree with the callback.
    /// </summary>
    [Fact]
    public void A_show_that_never_opens_is_not_completed_however_long_it_waited() =>
        rig.Setting("ad_reward_time", "1").Network(KidozId).Ad(KidozId, "video").Run(player =>
        {
            SourceOf(KidozId).Mode = AdvertMode.Stalls;
            rig.Show();
            player.Wait(6);
            Assert.Equal([false], rig.Finished);
            player.OpenTab("Ads");
            Assert.True(player.Sees("Reward given: False"));
        });

    /// <summary>
    /// Four attempts are allowed, and each meets a different failure: NoFill at the start, then
    /// FailsToLoad, Stalls and Throws from the loop. After that the SDK works for a minute, yet no
    /// fifth attempt may follow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Networks))]
    public void A_network_without_adverts_is_asked_only_as_often_as_allowed(int network)
    {
        // Set before the start so that the very first request already meets NoFill.
        rig.Handset.BeforeStart = () => SourceOf(network).Mode = AdvertMode.NoFill;
        rig.Network(network, """ "key1": "k", "key2": "k", "max_rewarded_video_attempts": 4 """).Ad(network, "video").Run(player =>
        {
            foreach (var mode in new[] { AdvertMode.FailsToLoad, AdvertMode.Stalls, AdvertMode.Throws })
            {
                // The mode has to change before the next attempt begins. STATE_EMPTY shows that
                // the last attempt is over, STATE_LOADING that the next one is under way, and the
                // extra second lets it meet this mode before the loop sets another.
                SourceOf(network).Mode = mode;
                player.WaitUntil(() => Slot(network).state == AdData.STATE_EMPTY, 11);
                player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADING, 13);
                player.Wait(1);
            }
            SourceOf(network).Mode = AdvertMode.Works;
            player.Wait(60);

            Assert.Equal((AdData.STATE_EMPTY, 4), (Slot(network).state, Slot(network).attempt));
            // A false from the first call makes || evaluate the second, so two shows are refused
            // while the log may hold only one line about them.
            Assert.False(rig.Show() || rig.Show());
            Assert.Single(player.Log, line => line.Text == $"NoFillWrapper::ShowAd Tracking event No Fill for '{Keyword}' location");
        });
    }

    /// <summary>
    /// The third flag, is_deviceid_optout, is the only one that consent changes: for a grown user
    /// it is true without consent and false with it. The two rows for a child are equal, so a
    /// child's consent counts for nothing. The content rating is sent for a child only.
    /// </summary>
    [Theory]
    [InlineData(false, false, "true true true true true true MAX_AD_CONTENT_RATING_G true true true true")]
    [InlineData(false, true, "true true true true true true MAX_AD_CONTENT_RATING_G true true true true")]
    [InlineData(true, false, "true false true false false false false false false false")]
    [InlineData(true, true, "true false false false false false false false false false")]
    public void Each_SDK_gets_the_flags_and_keys_for_the_users_age(bool isOver, bool consents, string flags)
    {
        // The plain pair of keys is expected for a child, the pair ending in no_comp for a grown
        // user.
        const string Keys = """
            "allow_no_comp": true, "key1": "child-key-1", "key2": "child-key-2", "key1_no_comp": "grown-key-1", "key2_no_comp": "grown-key-2"
            """;
        rig.Handset.BeforeStart = () => AdServices.AddInitBlocker(new Questionnaire(isOver, consents));
        rig.Network(IronSource, Keys).Network(KidozId, Keys).Network(SuperAwesome, Keys).Network(House).Ad(SuperAwesome, "video").Run(player =>
        {
            var (agent, who) = (LevelPlayAgent.Instance, isOver ? "grown" : "child");
            Assert.Equal(flags, string.Join(' ', agent.MetaData.Values));
            Assert.Equal(["do_not_sell", "is_child_directed", "is_deviceid_optout"], agent.MetaData.Keys.Take(3));
            Assert.Equal((isOver && consents, $"{who}-key-1"), (agent.Consent, agent.AppKey));
            Assert.Equal(($"{who}-key-1", $"{who}-key-2"), Kidoz.Account);
            Assert.True(AwesomeAds.SAVideoAd.hasAdAvailable(isOver ? 99 : 11));
            Assert.Equal(!isOver, AdServices.ad_services.Exists(service => service.service_id == House));

            var debugLines = string.Join('\n', ContentSDKDebugging.logQueue.Select(line => line.message));
            // All but the last four characters are masked. Both child-key-1 and grown-key-1 have
            // 11, so either leaves 7 stars and ey-1, and one expected line serves both ages.
            Assert.Contains("Initialized with app key: *******ey-1", debugLines);
            Assert.False(debugLines.Contains("-key-") || player.Logged("-key-"));
        });
    }

    /// <summary>
    /// A delay of 0.1 lets the revenue arrive after the show, and null keeps it away. Single fails
    /// on no show ping as well as on two, so missing revenue may cost the ping its ad_source but
    /// not the ping itself.
    /// </summary>
    [Theory]
    [InlineData(0.1, "placeholder network")]
    [InlineData(null, null)]
    public void A_LevelPlay_show_is_reported_once_with_or_without_its_revenue(double? delay, string? source) =>
        rig.Network(IronSource).Ad(IronSource, "interstitial").Run(player =>
        {
            LevelPlayAgent.Instance.ImpressionDelay = delay;
            rig.Show();
            player.Wait(3);
            Assert.Equal(source, rig.Pings(player).Single(ping => ping.Query["action"] == "show").Query["ad_source"]);
        });

    [Fact]
    public void A_banner_loads_hidden_and_shows_without_stopping_the_game()
    {
        rig.Handset.BeforeStart = () => AdServices.SetAdLoadPreferences(new() { banner_position = AdPreferences.BannerPosition.BOTTOM });
        rig.Network(IronSource).Ad(IronSource, "banner").Run(player =>
        {
            Assert.False(player.Sees("IronSource banner"));
            Assert.True(rig.Show());
            player.Frames(2);
            AssertGameIsFree();
            // Unlike a full-screen advert, a banner reports back while it is still on the screen.
            Assert.True(rig.Finished.Count == 1 && player.Sees("IronSource banner"));

            player.TapScreen(new(Screen.Width / 2, 60));
            // The lone click also shows that neither the load nor the show of a banner is pinged.
            Assert.Equal("click", rig.PingedActions(player));
            AdServices.HideBannerAd();
            Assert.False(player.Sees("IronSource banner"));
        });
    }

    [Fact]
    public void SuperAwesome_finds_the_placement_that_it_loaded_and_may_bar_an_early_close() =>
        rig.Network(SuperAwesome).Ad(SuperAwesome, "video", key: "x;21;22").Run(player =>
        {
            player.WaitUntil(() => Slot(SuperAwesome).state == AdData.STATE_LOADED, 100);
            Assert.True(rig.Show());
            var advert = AwaitAdvert(player);
            // The settings that allow an early close are not made here, so the close button stays
            // dead until the reward is earned.
            Assert.False(advert.CloseButton.IsRunning);
            player.WaitUntil(() => advert.CloseButton.IsRunning && player.Sees("Reward earned"));
        });

    /// <summary>Answers for the user just before the mediator reads the configuration.</summary>
    private sealed class Questionnaire(bool isOver, bool consents) : IAdServiceInitBlocker
    {
        public bool ShouldBlock()
        {
            (PrivacySettings.age_over_kids_protection_limit, PrivacySettings.consent_to_collect_data) = (isOver, consents);
            // False lets the start go on; the answers are left behind as a side effect of being
            // asked.
            return false;
        }
    }
}
