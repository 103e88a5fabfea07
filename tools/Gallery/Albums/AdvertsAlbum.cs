/*
 * Photographs the start panel, then the adverts that lie over the game, and last one of the test
 * adverts. Show takes a single advert from loaded to closed, so that it is out of the way before
 * the next is shown.
 */
using Orbano;
using Sdks.Adverts;

namespace Gallery;

/// <summary>Every placeholder advert that the shipped configuration can show over the game; the poster has an album of its own.</summary>
internal sealed class AdvertsAlbum : Album
{
    protected override void Take()
    {
        AdServices.SetAdLoadPreferences(new() { banner_position = AdPreferences.BannerPosition.TOP });
        Player.WaitUntil(() => Stage.Find("HousePanel") is not null, 30);
        Player.Wait(1);
        Snap("start-panel", 1920);

        var overTheGame = AdServices.unique_ads.Where(ad => ad.ad_service is not NoFillWrapper && ad.type is not (AdData.TYPE_PANEL or AdData.TYPE_IN_GAME));
        foreach (var ad in overTheGame) Show(ad);

        AdServices.SetupTestAds();
        Player.Wait(1);
        Show(AdServices.unique_ads[0]);
    }

    private void Show(AdData ad)
    {
        var caption = $"{ad.ad_service!.title}-{ad.type}".ToLowerInvariant().Replace(' ', '-');
        Player.WaitUntil(() => ad.state == AdData.STATE_LOADED);
        ad.ad_service.ShowAd(ad);
        Player.Wait(2.5);
        Snap(caption);
        AdServices.HideBannerAd();
        // After a banner there is no full-screen advert, and hiding it was all the closing needed.
        if (FullScreenAdvert.Current is not { } advert) return;

        Player.Click(advert.CloseButton);
        // An advert that outlives its close button is asking for confirmation, which gets a
        // picture of its own and has to be answered.
        if (!advert.Exists()) return;
        Snap(caption + "-warning");
        Player.Click("Close anyway");
    }
}
