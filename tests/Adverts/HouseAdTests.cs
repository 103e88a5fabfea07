/*
 * Checks the adapter between the mediator and the house-ad library: settings going in, messages
 * coming out, campaign filters and targets, and the cache of adverts. The rig already holds the
 * house network, so each test adds just its settings and adverts before Run. Two tests go through
 * the settings and events by reflection, so they follow the declared members without a list to
 * keep up.
 */
using System.Reflection;
using Android.HouseAds;
using Orbano;
using Orbano.Ads;
using Sdks.Adverts;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

public sealed class HouseAdTests : IDisposable
{
    private readonly AdRig rig = new AdRig().Network(House);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_setting_reaches_a_setter_of_its_own_in_the_library()
    {
        var fields = typeof(AppConfigSettings).GetFields()
            .Where(f => f.Name.StartsWith("pimo_ads_") && f.Name != "pimo_ads_shared_data_suite_name").ToList();
        // Gives each text setting its own index and each switch true. Fields of text, switch, text
        // would send "0", "true" and "2", so a value that gets lost or arrives twice shows up in
        // the sorted comparison.
        foreach (var (index, field) in fields.Index()) rig.Setting(field.Name, field.FieldType == typeof(bool) ? "true" : $"\"{index}\"");
        string[] expected = [.. fields.Select((field, index) => field.FieldType == typeof(bool) ? "True" : $"{index}").Order()];
        rig.Run(_ => Assert.Equal(expected, HouseAdLibrary.Settings.Values.Select(value => $"{value}").Order()));
    }

    [Fact]
    public void Each_message_raises_its_own_event_and_none_upsets_the_adapter() => rig.Ad(House, "video").Run(player =>
    {
        var events = typeof(PimoAds).GetEvents(BindingFlags.Public | BindingFlags.Static);
        List<string> raised = [];
        HashSet<PimoAdsEvent.eventId> ids = [];
        foreach (var each in events)
        {
            each.AddEventHandler(null, (PimoAdsEvent happened) =>
            {
                // An event counts as right only if it carries its own name as data and an id not
                // seen before, so crossed wires and shared ids both fail, and the text tells which
                // event it was.
                raised.Add(each.Name == (string?)happened.data && ids.Add(happened.id) ? "right" : $"{each.Name} for {happened.data}");
            });
            Engine.Interop.Java.SendMessage(Utils.PIMO_ADS_OBJECT_NAME, each.Name + "Callback", each.Name);
        }
        player.Frames(2);
        // The number of events is fixed here, so a new event needs a new count.
        Assert.Equal(Enumerable.Repeat("right", 43), raised);
        // The messages came without any show under way, and they must not leave the game muted,
        // paused or covered.
        AssertGameIsFree();
    });

    [Fact]
    public void Filters_wait_for_the_start_and_choose_the_campaign_with_the_target()
    {
        Task<List<string>>? early = null;
        rig.Handset.BeforeStart = () => AdServices.OnStateChange += state =>
        {
            if (state != AdServices.STATE_LOADING_CONFIG) return;
            PimoAds.AddFilter("rocket");
            // The mediator is still loading its configuration, so the question must stay open now
            // and be answered once the library has started.
            Assert.False((early = PimoAds.GetFilters()).IsCompleted);
        };
        rig.Ad(House, "panel", "start_panel").Run(player =>
        {
            Assert.Equal(["rocket"], early!.Result);
            Assert.True(player.Sees("Teddy's Picnic"));
            Assert.Equal("Placeholder", PimoAds.instance!.GetConversionModel()!.name);

            PimoAds.SetTargetAdCampaign("teddy");
            Assert.Equal("Teddy's Picnic", NextPanel());
            PimoAds.instance.SetCampaignCappingState(true);
            PimoAds.instance.SetCampaignInRowCappingState(true);
            // Teddy's Picnic has been seen twice by now, which reaches this limit. With the target
            // still on it nothing may be shown, and clearing the target lets another campaign
            // through.
            PimoAds.instance.SetCampaignsInRowLimit(2);
            Assert.Null(NextPanel());
            PimoAds.SetTargetAdCampaign("");
            Assert.Equal("Little Drummer", NextPanel());

            string? NextPanel()
            {
                rig.Show("start_panel");
                return Stage.Find("HousePanel")?.Collect<Engine.UI.Label>([])[0].Text;
            }
        });
    }

    [Fact]
    public void A_cached_advert_stands_in_while_there_is_no_fill_until_the_cache_is_empty() => rig
        .Setting("pimo_ads_auto_cache_static_enabled", "true").Setting("pimo_ads_cache_static_limit", "1").Ad(House, "interstitial").Run(player =>
        {
            // The advert loaded before this line serves the first show, and the single cached one
            // the second. The third has none, hence true, true, false.
            HouseAdLibrary.Source.Mode = AdvertMode.NoFill;
            for (var i = 0; i < 3; i++)
            {
                // Even the third show is accepted; that it had no advert is told only through the
                // callback.
                Assert.True(rig.Show());
                player.Wait(0.5);
                if (FullScreenAdvert.Current is { } advert) player.Click(advert.CloseButton);
                player.Wait(1);
            }
            Assert.Equal([true, true, false], rig.Finished);
            AssertGameIsFree();
        });
}
