/*
 * Checks that the package's classes exist, that the settings carry its key, and that the SDK was
 * asked to start, which does not show that the start succeeded.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the ad-quality package.</summary>
public sealed class ISAdsQualitySdkTest() : PackageIntegrationTest("IS Ads Quality Sdk", "GEN_IS_ADS_QUALITY_SDK")
{
    protected override Result CheckIfPackagesWereAdded() => RequireClasses("Orbano.ISAdsQualitySdkWrapper", "ISAdQualityConfig");

    protected override Result CheckIfConfigsWereLoaded() => RequireKeys(AppConfig.settings?.soomla_app_key);

    protected override Result CheckIfPackagesInitialised() => Require(ISAdsQualitySdkWrapper.is_initialized);
}
