/*
 * Tests the mediator's own decisions: which candidate is asked first, when a keyword is open, when
 * networks may start, and how it survives bad configurations, failing networks and careless
 * callers. The tests of order replace real networks by Recording services, which write their ids
 * into one shared list as they are asked and then refuse, throw or accept. These services must be
 * registered through BeforeStart, ahead of Run. The remaining tests use real adapters, mostly
 * Kidoz, and watch states, logs and callbacks.
 */
using Orbano;
using Sdks.Adverts;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

public sealed class MediatorTests : IDisposable
{
    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Candidates_go_by_priority_with_the_queue_first_and_past_one_that_throws()
    {
        // Network 70 is not configured, so its place in the queue must not upset the order of the
        // others.
        rig.Setting("ad_priorities", """[{"type": "video", "ad_networks": [70, 28, 53, 52]}]""");
        rig.Ad(53, "video", priority: 3).Ad(51, "video", priority: 1).Ad(52, "video", priority: 1);
        var asked = WithRefusingNetworks(51, 52, 53);
        rig.Run(player =>
        {
            // Four shows with the same configuration give four different orders, because the queue
            // moves on between them. The list is cleared each time so that it holds one show's
            // order.
            string[] orders = [.. Enumerable.Range(0, 4).Select(_ =>
            {
                asked.Clear();
                Assert.False(rig.Show());
                return string.Join(' ', asked);
            })];
            // The no-fill service takes its turn in the queue, but still goes last.
            Assert.Equal(["52 53 51", "53 52 51", "52 51 53", "51 52 53"], orders);
            // Network 52 throws when asked, yet in the first order 53 and 51 still follow it.
            Assert.True(player.Logged("Failed to show ad from ad service ID: Net52 with error: broken"));
        });
    }

    /// <summary>
    /// Rates of 20, 0 and 80 give network 53 the first try in 80 of 100 shows, about 400 of the 500
    /// here. The spread is about 9, so the band from 370 to 430 leaves more than three times that
    /// on either side. Network 54 has by far the highest rate, but its type is switched off.
    /// </summary>
    [Fact]
    public void The_first_try_is_drawn_by_fill_rate_among_the_types_that_are_switched_on()
    {
        rig.Setting("rewarded_ads_enabled", "false");
        rig.Ad(51, "playable", fillRate: 20).Ad(52, "playable", fillRate: 0).Ad(53, "playable", fillRate: 80)
            .Ad(54, "video", fillRate: 500);
        var asked = WithRefusingNetworks(51, 52, 53, 54);
        rig.Run(_ =>
        {
            for (var i = 0; i < 500; i++) rig.Show();
            // All three networks turn down each show, so the list grows by exactly three ids a
            // time and can be cut into shows again.
            var firsts = asked.Chunk(3).Select(order => order[0]).ToList();
            Assert.InRange(firsts.Count(network => network == 53), 370, 430);
            // A rate of 0 keeps 52 from being drawn first, but it is still asked later on.
            Assert.False(firsts.Contains(52) || asked.Contains(54));
        });
    }

    [Fact]
    public void The_candidate_drawn_by_fill_rate_swaps_places_with_the_first()
    {
        rig.Ad(51, "playable", priority: 1).Ad(52, "playable", priority: 2).Ad(53, "playable", priority: 3, fillRate: 100)
            .Ad(54, "playable", priority: 4);
        var asked = WithRefusingNetworks(51, 52, 53, 54);
        rig.Run(_ =>
        {
            var orders = Enumerable.Range(0, 5).Select(_ =>
            {
                asked.Clear();
                rig.Show();
                return string.Join(' ', asked);
            });
            // By priority the order is 51 52 53 54, and only 53 has a rate, so it is drawn every
            // time. Swapping it with 51 gives 53 52 51 54, where moving it to the front would give
            // 53 51 52 54.
            Assert.All(orders, order => Assert.Equal("53 52 51 54", order));
        });
    }

    [Theory]
    [InlineData("""[{"type": "video", "ad_networks": [28, 28, 28, 28, 28, 28]}]""", 0)]
    [InlineData("[]", 100)]
    public void A_network_that_accepts_is_asked_before_any_no_fill_candidate_that_the_queue_or_the_draw_brought_forward(
        string queue, int fillRate)
    {
        // Each placement of a video has a no-fill twin with its fill rate, so the draw picks one of the twins about half the time.
        rig.Setting("ad_priorities", queue).Ad(51, "video").Ad(52, "video", fillRate: fillRate);
        var asked = WithNetworks([51, 52], accepting: true);
        rig.Run(player =>
        {
            // As many shows as the queue of the first case has entries. In the second case, with a
            // twin drawn half the time, six shows miss it altogether only once in 64 runs.
            for (var show = 0; show < 6; show++)
            {
                asked.Clear();
                Assert.True(rig.Show());
                // The list must hold 52 alone: it accepts, so the refusing 51 must not be asked
                // before or after it.
                Assert.Equal(52, Assert.Single(asked));
                player.Frame();
            }
            Assert.False(player.Logged("NoFillWrapper::ShowAd"));
        });
    }

    [Fact]
    public void Forced_keywords_wait_for_their_timers() => rig
        .Setting("first_ad_delay", "5").Setting("next_ad_delay", "3").Setting("forced_video_ad_interval", "10")
        .Network(KidozId).Ad(KidozId, "interstitial", "start").Ad(KidozId, "interstitial", "forced").Ad(KidozId, "interstitial").Run(player =>
        {
            // Three keywords with the same network, type and key share one slot, so what differs
            // below is the keywords' timers and not their loading.
            Assert.Single(AdServices.unique_ads, ad => ad.ad_network_id == KidozId);
            // Run has already waited 1 second. The checks therefore fall at about 4.5, 5.5 and
            // 10.5 seconds, on either side of the first delay of 5 and just past the forced
            // interval of 10.
            AssertOpen(after: 3.5, Keyword);
            AssertOpen(after: 1, "start", Keyword);
            AssertOpen(after: 5, "start", "forced", Keyword);

            rig.Show("forced");
            player.Click(AwaitAdvert(player).CloseButton);
            // Counted from the close of the advert, the checks fall at 2.5, 3.5 and 10.5 seconds:
            // before and after the next delay of 3, then past the interval of 10.
            AssertOpen(after: 2.5, Keyword);
            AssertOpen(after: 1, "start", Keyword);
            AssertOpen(after: 7, "start", "forced", Keyword);

            void AssertOpen(double after, params string[] open)
            {
                player.Wait(after);
                // The no-fill service is left out, since it could otherwise make a keyword look
                // open. The names are filtered from a fixed array, so the expected ones must be
                // given in the same order.
                Assert.Equal(open, new[] { "start", "forced", Keyword }.Where(keyword =>
                    AdServices.CanShowAd(new(keyword), skipNoFill: true)));
            }
        });

    [Fact]
    public void The_full_edition_shows_adverts_at_soft_keywords_only()
    {
        rig.Handset.Settings["bundle_id"] = "com.orbano.app.turniphollow.full";
        rig.Network(KidozId).Ad(KidozId, "video").Ad(KidozId, "video", "movie_theater")
            .Run(_ => Assert.Equal((false, true), (rig.Show(), rig.Show("movie_theater"))));
    }

    [Fact]
    public void No_network_starts_until_the_privacy_settings_are_collected_and_unlocked()
    {
        rig.Handset.BeforeStart = () => AdServices.WaitForPrivacySettings(lockPrivacyInit: true);
        rig.Handset.Settings["reachability"] = "offline";
        // Runs the handset directly, because the rig's Run would first wait for the services to be
        // initialised, and here that is held back until the script unlocks it.
        rig.Handset.Run(player =>
        {
            player.Wait(2);
            AdServices.PrivacySettingsCollected();
            player.Wait(1);
            // Collecting the settings is not enough while the lock is on: no service has been
            // added yet.
            Assert.Equal((AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS, 0), (AdServices.state, AdServices.ad_services.Count));
            AdServices.UnlockPrivacyInit();
            player.Frame();
            Assert.Equal(AdServices.STATE_ENABLED, AdServices.state);
        });
    }

    [Fact]
    public void A_muddled_configuration_leaves_what_is_sound_in_it()
    {
        rig.Handset.BeforeStart = () => SourceOf(SuperAwesome).Mode = AdvertMode.Throws;
        // Mixes a network with nothing but an id, an unknown network, one whose library throws, an
        // empty key, unknown advert types, a keyword without adverts and an empty entry. Each of
        // them may cost only itself.
        rig.Add("ad_networks", """{"ad_network_id": 17}""").Ad(House, "video")
            .Network(999).Ad(999, "video").Network(SuperAwesome).Ad(SuperAwesome, "video")
            .Network(IronSource, """ "key1": "" """).Ad(IronSource, "video").Ad(IronSource, "hologram")
            .Network(KidozId).Ad(KidozId, "hologram").Ad(KidozId, "video", key: "", priority: 9)
            .Add("ads", """{"keyword": "timed_gift"}""").Add("ads", "{}").Run(player =>
            {
                player.Wait(20);
                Assert.Equal([IronSource, KidozId, AdService.SERVICE_NO_FILL],
                    AdServices.ad_services.Select(service => service.service_id));
                Assert.True(player.Logged("Failed to add ad service ID: Net3 with error: The SuperAwesome SDK is broken"));
                Assert.False(rig.Show("timed_gift") || rig.Show("unheard_of"));
                Assert.Single(player.Log, line => line.Text.StartsWith("App config does not contain any enabled ads for 'timed_gift'"));
                Assert.True(rig.Show());
                // The one show that works goes to Kidoz, whose video has an empty key and the
                // priority 9; neither rules it out.
                Assert.Equal(KidozId, AdServices.active_service!.service_id);
            });
    }

    /// <summary>
    /// The two cases differ in what is missing: first adverts are switched off though one could be
    /// served, then they are on but the only advert belongs to a network that is not configured.
    /// </summary>
    [Theory]
    [InlineData("false", KidozId)]
    [InlineData("true", House)]
    public void Without_adverts_to_show_the_mediator_is_disabled(string enabled, int network) =>
        rig.Setting("ads_enabled", enabled).Network(KidozId).Ad(network, "video")
            .Run(_ => Assert.Equal((AdServices.STATE_DISABLED, false), (AdServices.state, rig.Show())));

    [Fact]
    public void A_test_advert_ends_by_its_buttons_or_after_a_minute() => rig.Network(KidozId).Ad(KidozId, "video").Run(player =>
    {
        AdServices.ad_services[0].state = AdService.STATE_DISABLED;
        AdServices.SetupTestAds();
        // Called twice on purpose: a second setup must not add a second test service.
        AdServices.SetupTestAds();
        Assert.Single(AdServices.ad_services.OfType<TestAdsWrapper>());

        Watch(seconds: 6, "Close, not completed");
        Watch(seconds: 1, "Close, completed");
        Watch(seconds: 11, "Close, not completed");
        Watch(seconds: 59.9, button: null);
        // The third show was closed as not completed but still counts as finished, since it had
        // run for 11 seconds; the first, closed the same way after 6, does not. The fourth was
        // given up and counts as not finished.
        Assert.Equal([false, true, true, false], rig.Finished);
        // All four shows are counted, but the tracker hears only of the real network's load and
        // nothing of the test adverts.
        Assert.Equal((4, "load"), (AdServices.rewarded_videos_shown, rig.PingedActions(player)));

        // Given up, the show ends no more: neither a late press of a button nor the mediator giving up again change it.
        var service = AdServices.ad_services.OfType<TestAdsWrapper>().Single();
        service.EventAdClosed(completed: true);
        Assert.Equal((false, false, AdService.STATE_ENABLED), (service.AbandonShow(), service.ad_completed, service.state));

        void Watch(double seconds, string? button)
        {
            player.Wait(0.6);
            Assert.True(rig.Show());
            player.Wait(seconds);
            Assert.True(Mixer.Volume == 0 && player.Sees(Keyword));
            if (button is not null) player.Click(button);
            // For the show without a button, this step carries the time from 59.9 to 60.2 seconds,
            // past the minute at which it is given up.
            player.Wait(0.3);
            AssertGameIsFree();
        }
    });

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_mediator() => rig.Network(KidozId).Ad(KidozId, "interstitial").Run(player =>
    {
        // Goes past the rig's Show, whose callback would only note the result, so that the
        // callback itself can fail.
        AdServices.ShowAd(new(Keyword), _ => throw new InvalidOperationException("a careless caller"));
        player.Click(AwaitAdvert(player).CloseButton);
        player.Frames(3);
        AssertGameIsFree();
        Assert.Single(player.Log, line => line.Text.Contains("a careless caller"));
    });

    /// <summary>Returns the ids of the networks as they are asked to show.</summary>
    private List<int> WithRefusingNetworks(params int[] ids) => WithNetworks(ids, accepting: false);

    /// <summary>Network 52 accepts every show, and ends it at once.</summary>
    private List<int> WithNetworks(int[] ids, bool accepting)
    {
        List<int> asked = [];
        // A recording service needs its network in the configuration as well; the service itself
        // is registered just before the start.
        foreach (var id in ids) rig.Network(id);
        // Replaces any hook set earlier, so a test that needs another one has to wrap this one
        // afterwards.
        rig.Handset.BeforeStart = () => AdServices.unintialized_ad_services.AddRange(ids.Select(id => new Recording(id, asked, accepting)));
        return asked;
    }

    private sealed class Recording(int id, List<int> asked, bool accepting) : AdService(id)
    {
        public override void Init() => state = STATE_ENABLED;

        public override bool LoadAd(AdData ad, AdPreferences? preferences)
        {
            // Loaded at once, so every slot is ready again for the next show and the order never
            // depends on loading.
            ad.SetLoaded();
            return true;
        }

        public override bool ShowAd(AdData ad)
        {
            // Noted before the answer, so that 52 appears in the list even when it throws.
            asked.Add(service_id);
            return service_id switch
            {
                52 when accepting => base.ShowAd(ad),
                52 => throw new InvalidOperationException("broken"),
                _ => false,
            };
        }
    }
}
