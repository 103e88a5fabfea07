using Engine.UI;
using Orbano;
using Orbano.Utils.Debug.Console;
using Sdks.Adverts;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

/// <summary>
/// An SDK that says twice, or late, that an advert opened or closed has still shown one advert; and what it says of one show
/// decides nothing about another.
/// </summary>
public sealed class OneShowTests : IDisposable
{
    private const string InterstitialKeyword = "double_coins";

    private static readonly (AdvertEvent Event, bool Late)[] echoes =
        [(AdvertEvent.Opened, false), (AdvertEvent.Opened, true), (AdvertEvent.Closed, false), (AdvertEvent.Closed, true)];

    /// <summary>Every callback of a show: each is sent a second after its advert closed, when the next advert is up.</summary>
    private static readonly AdvertEvent[] strays = [AdvertEvent.Opened, AdvertEvent.Completed, AdvertEvent.ShowFailed, AdvertEvent.Closed];

    private static readonly (string First, string Then)[] pairs = [("interstitial", "video"), ("video", "interstitial")];

    /// <summary>What may come after a show has ended: its SDK's late close or error, the failed-show timer, the mediator giving up.</summary>
    private static readonly string[] afterwards = ["close", "error", "timer", "abandon"];

    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(FullScreenAdverts), MemberType = typeof(AdRig))]
    public void A_callback_sent_twice_or_late_counts_nothing_again(int network, string type)
    {
        var heard = rig.Overhear();
        rig.Network(network).Ad(network, type).Run(player =>
        {
            foreach (var (echo, shows) in echoes.Select((echo, index) => (echo, index + 1)))
            {
                SourceOf(network).Echo = echo;
                player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADED, 10);
                Assert.True(rig.Show());
                var advert = AwaitAdvert(player);
                for (var taps = type == "playable" ? 3 : 0; taps > 0; taps--) player.Click(advert.ToyButton);
                player.Wait(7);
                player.Click(advert.CloseButton);
                player.Wait(2);

                // Each: the finished callbacks, the show and finished pings, the impressions at two of the trackers, the finished
                // adverts that the event analytics heard of, and the session's count of shows.
                Assert.Equal($"{echo}: {Repeat("True", shows)}; {Repeat($"{shows}", 6)}", $"{echo}: {string.Join(' ', rig.Finished)}; "
                    + $"{Pinged("show")} {Pinged("finished")} {Heard("firebase ")} {Heard("pimopulse ")} {Heard("TrackAdFinished(")} "
                    + $"{AdServices.interstitials_shown + AdServices.interstitial_videos_shown + AdServices.rewarded_videos_shown + AdServices.playables_shown}");
                AssertGameIsFree();
            }
            player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADED, 10);
            Assert.True(AdServices.CanShowAd(new(Keyword), skipNoFill: true));

            int Pinged(string action) => rig.Pings(player).Count(ping => ping.Query["action"] == action);
        });

        int Heard(string start) => heard.Count(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    public static TheoryData<int> Networks => new() { IronSource, KidozId, SuperAwesome, House };

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_callback_of_one_type_decides_nothing_about_the_show_of_another(int network)
    {
        var heard = rig.Overhear();
        rig.Network(network).Ad(network, "interstitial", InterstitialKeyword).Ad(network, "video").Run(player =>
        {
            var shows = 0;
            foreach (var stray in strays)
            {
                foreach (var (first, then) in pairs)
                {
                    player.WaitUntil(() => AdServices.unique_ads.All(ad => ad.state == AdData.STATE_LOADED), 10);
                    SourceOf(network).Echo = (stray, true);
                    Watch(player, first);
                    SourceOf(network).Echo = null;
                    Watch(player, then);
                    player.Wait(2);
                    shows += 2;

                    // Each: the finished callbacks, the show and finished pings, the finished adverts that the event analytics heard
                    // of, and the session's count of shows.
                    Assert.Equal($"{stray} in {then}: {Repeat("True", shows)}; {Repeat($"{shows}", 4)}",
                        $"{stray} in {then}: {string.Join(' ', rig.Finished)}; {Pinged(player, "show")} {Pinged(player, "finished")} "
                        + $"{heard.Count(line => line.StartsWith("TrackAdFinished(", StringComparison.Ordinal))} "
                        + $"{AdServices.interstitials_shown + AdServices.rewarded_videos_shown}");
                    AssertGameIsFree();
                }
            }
        });
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_show_that_has_ended_is_ended_again_by_nothing(int network) => rig.Network(network).Ad(network, "video").Run(player =>
    {
        var service = Slot(network).ad_service!;
        var shows = 0;
        foreach (var after in afterwards)
        {
            player.WaitUntil(() => Slot(network).state == AdData.STATE_LOADED, 10);
            SourceOf(network).Echo = after switch
            {
                "close" => (AdvertEvent.Closed, true),
                "error" => (AdvertEvent.ShowFailed, true),
                _ => null,
            };
            Watch(player, "video");
            shows++;

            // Switched off in the console, before anything comes after the show.
            service.state = AdService.STATE_DISABLED;
            if (after == "abandon") Assert.False(service.AbandonShow());
            player.Wait(after == "timer" ? AdService.AD_FAILED_TIMEOUT_ANDROID + 1 : 1.5);
            Assert.Equal($"{after}: {Repeat("True", shows)}; True, Reward given: True, off, {shows} finished",
                $"{after}: {string.Join(' ', rig.Finished)}; {service.ad_completed}, {LastAdInfo()}, "
                + $"{(service.state == AdService.STATE_DISABLED ? "off" : "on")}, {Pinged(player, "finished")} finished");
            service.state = AdService.STATE_ENABLED;
        }
    });

    private static string Repeat(string text, int times) => string.Join(' ', Enumerable.Repeat(text, times));

    private static string LastAdInfo() => DebugConsole.instance!.console.content_ads.Node.Collect<Label>([])
        .Select(label => label.Text).Single(text => text.StartsWith("Last completed ad info", StringComparison.Ordinal))
        .Split('\n')[^1];

    /// <summary>Shows an advert of that type and closes it: a video once it has been watched to its end.</summary>
    private void Watch(Harness.Player player, string type)
    {
        Assert.True(rig.Show(type == "video" ? Keyword : InterstitialKeyword));
        var advert = AwaitAdvert(player);
        player.Wait(type == "video" ? Advert.VideoSeconds + 1 : 1.5);
        player.Click(advert.CloseButton);
        player.Wait(0.3);
    }

    private int Pinged(Harness.Player player, string action) => rig.Pings(player).Count(ping => ping.Query["action"] == action);
}
