/*
 * Tests the network by the presence of the wrapper and the SDK's Java class, by its first key and
 * by its ad service, each through a helper of the base class.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the SuperAwesome package.</summary>
public sealed class SuperAwesomeTest() : PackageIntegrationTest("Super Awesome")
{
    protected override Result CheckIfPackagesWereAdded() =>
        RequireClasses("Orbano.SuperAwesomeWrapper", "tv.superawesome.sdk.publisher.AwesomeAds");

    protected override Result CheckIfConfigsWereLoaded() => RequireFirstKey(AdService.SERVICE_SUPER_AWESOME);

    protected override Result CheckIfPackagesInitialised() => RequireAdNetwork(AdService.SERVICE_SUPER_AWESOME);
}
