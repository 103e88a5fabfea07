/*
 * Checks the Singular integration: its classes, its keys, its start and the account of the build.
 * TestIntegration takes the base's rows, adds the account's row and then rewrites the first row as
 * a summary.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the Singular package.</summary>
public sealed class SingularTest() : PackageIntegrationTest("Singular", "GEN_SINGULAR")
{
    /// <summary>
    /// Indexed by AppConfig.account, so the order must follow the account numbers.
    /// </summary>
    private static readonly string[] account_names = ["Orbano", "Fennelbrook", "Harwen", "Plumstone"];

    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> rows = [.. base.TestIntegration(), CheckIfAddedToOrbano()];
        // Worked out again now that the account's row is in the list, so that row counts towards
        // the summary too.
        rows[0] = new(name, Require(Worst(rows) == Result.Succeeded));
        return rows;
    }

    protected override Result CheckIfPackagesWereAdded() => RequireClasses("Orbano.SingularWrapper", "SingularSDK");

    protected override Result CheckIfConfigsWereLoaded() =>
        SingularSDK.Instance is { SingularAPISecret: not "", SingularAPIKey: not "" } sdk
            ? RequireKeys(sdk.SingularAPISecret, sdk.SingularAPIKey)
            : Result.Failed;

    protected override Result CheckIfPackagesInitialised() => Require(SingularWrapper.is_initialized);

    private static IntegrationTestResult CheckIfAddedToOrbano() =>
        new($"Package added to {account_names[AppConfig.account]} game", Require(AppConfig.account != AppConfig.ACCOUNT_PLUMSTONE));
}
