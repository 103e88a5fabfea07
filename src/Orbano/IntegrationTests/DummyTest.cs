using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Tries out the tab when the data file names it: it throws at first, then fails, and passes in the end.</summary>
public sealed class DummyTest() : PackageIntegrationTest("Dummy Test", "GEN_DEBUG")
{
    private const double THROWS_UNTIL = 10;
    private const double FAILS_UNTIL = 25;

    protected override Result CheckIfPackagesWereAdded() =>
        Clock.Time < THROWS_UNTIL ? throw new InvalidOperationException("Test exception") : Result.Succeeded;

    protected override Result CheckIfConfigsWereLoaded() => RequireKeys("UZGWO JLD!");

    protected override Result CheckIfPackagesInitialised() => Require(Clock.Time > FAILS_UNTIL);
}
