/*
 * Tells the package self-test which classes, configured key and ad network to require for Kidoz;
 * the inherited helpers do the checking.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the Kidoz package.</summary>
public sealed class KidozTest() : PackageIntegrationTest("Kidoz")
{
    protected override Result CheckIfPackagesWereAdded() => RequireClasses("Orbano.KidozWrapper", "KidozSDK.Kidoz");

    protected override Result CheckIfConfigsWereLoaded() => RequireFirstKey(AdService.SERVICE_KIDOZ);

    protected override Result CheckIfPackagesInitialised() => RequireAdNetwork(AdService.SERVICE_KIDOZ);
}
