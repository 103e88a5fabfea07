using Orbano.PimoPulsePackage;
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the event-analytics package.</summary>
public sealed class PimoPulseTest() : PackageIntegrationTest("PimoPulse", "GEN_PIMO_PULSE")
{
    protected override string initialisation_warning => "No analytics host: the setting analytics_host is empty";

    /// <summary>Without a host the client starts on a configuration that sends nothing, which is no success.</summary>
    protected override Result CheckIfPackagesInitialised() =>
        Settings.AnalyticsHost == "" ? Result.Warning : Require(PimoPulseWrapper.IsInitialized);
}
