namespace Orbano;

public static partial class AdServices
{
    /// <summary>Hands one new slot of each ad type to the test service, and stops preloading the others. Once a run.</summary>
    public static void SetupTestAds()
    {
        if (ad_services.Exists(service => service is TestAdsWrapper)) return;
        var testAds = new TestAdsWrapper { title = "Test ads" };
        testAds.Init();
        ad_services.Add(testAds);

        unique_ads.Clear();
        AddPlacements();
        var types = new HashSet<string>();
        unique_ads.RemoveAll(ad => !types.Add(ad.type));
        // Every adapter lists the slot; the test service, being last, owns it.
        foreach (var ad in unique_ads) ad_services.ForEach(service => service.Attach(ad));
    }
}
