/*
 * Tells the inherited self-test what house ads must bring: two class names for the adding check
 * and one service id for the initialisation check.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the house-ad package.</summary>
public sealed class PimoAdsTest() : PackageIntegrationTest("Pimo Ads")
{
    protected override Result CheckIfPackagesWereAdded() => RequireOwnClasses("Orbano.Ads.PimoAdsWrapper", "Orbano.Ads.PimoAds");

    protected override Result CheckIfPackagesInitialised() => RequireAdNetwork(AdService.SERVICE_PIMOADS);
}
