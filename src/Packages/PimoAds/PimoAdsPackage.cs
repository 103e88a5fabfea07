namespace Orbano.Ads;

/// <summary>The package of the maker's house-ad network.</summary>
public sealed class PimoAdsPackage : IOrbanoPackage
{
    public void OnLoad() => PimoAdsWrapper.RegisterAdService();

    public void Place(Node scene) => scene.Child(Utils.PIMO_ADS_OBJECT_NAME).Add<PimoAds>();
}
