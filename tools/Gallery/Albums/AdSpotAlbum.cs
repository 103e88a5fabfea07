using Android.HouseAds;
using Harness;
using Sdks.Adverts;

namespace Gallery;

/// <summary>The poster in the town square, with its own picture while the house network has nothing, then with an advert.</summary>
internal sealed class AdSpotAlbum : Album
{
    private const float PosterX = 219;

    protected override void Prepare(Handset handset) => handset.BeforeStart = () => HouseAdLibrary.Source.Mode = AdvertMode.NoFill;

    protected override void Take()
    {
        Player.OpenFarm(PosterX);
        Player.Wait(3);
        Snap("empty");

        HouseAdLibrary.Source.Mode = AdvertMode.Works;
        Player.WaitUntil(() => Stage.Find("HousePoster") is not null, 30);
        Player.Wait(1);
        Snap("filled");
        Player.Tap(Stage.Find("ad_spot")!);
        Player.Wait(0.2);
        Snap("filled-tapped");
    }
}
