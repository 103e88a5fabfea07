using Orbano.PimoPulsePackage;
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the event-analytics package.</summary>
public sealed class PimoPulseTest() : PackageIntegrationTest("PimoPulse", "GEN_PIMO_PULSE")
{
    protected override string SwitchedOffText => "No analytics host is set";

    // The client is initialised by its host's answer, so a build that names no host has switched it off.
    protected override Result CheckIfPackagesInitialised() =>
        Settings.AnalyticsHost == "" ? Result.Warning : Require(PimoPulseWrapper.IsInitialized);
}
