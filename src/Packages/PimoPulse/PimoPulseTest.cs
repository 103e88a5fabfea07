using Orbano.PimoPulsePackage;
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the event-analytics package.</summary>
public sealed class PimoPulseTest() : PackageIntegrationTest("PimoPulse", "GEN_PIMO_PULSE")
{
    protected override Result CheckIfPackagesInitialised() => Require(PimoPulseWrapper.IsInitialized);
}
