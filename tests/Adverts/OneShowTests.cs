using Orbano;
using Sdks.Adverts;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

/// <summary>An SDK that says twice, or late, that an advert opened or closed has still shown one advert.</summary>
public sealed class OneShowTests : IDisposable
{
    private static readonly (AdvertEvent Event, bool Late)[] echoes =
        [(AdvertEvent.Opened, false), (AdvertEvent.Opened, true), (AdvertEvent.Closed, false), (AdvertEvent.Closed, true)];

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

        static string Repeat(string text, int times) => string.Join(' ', Enumerable.Repeat(text, times));

        int Heard(string start) => heard.Count(line => line.StartsWith(start, StringComparison.Ordinal));
    }
}
