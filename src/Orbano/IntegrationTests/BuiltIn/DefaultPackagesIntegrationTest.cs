/*
 * Looks up the expected packages in the build's settings and words the summary after the worst
 * row, so a single missing package is enough to change it.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Checks that the build's settings name the packages that every game is expected to carry.</summary>
public sealed class DefaultPackagesIntegrationTest() : IntegrationTest("Default Packages Test")
{
    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> rows =
        [
            Expect("singular", "Singular package is added", "Singular package is not added"),
            Expect("firebase_analytics", "Firebase Analytics is added", "Firebase Analytics package is not added"),
        ];
        // This package is optional, so its absence adds no row. When present it is judged by
        // account, and it is the one source of a failed result here.
        if (integration_data.IsOnAnywhere("vireo_analytics"))
        {
            rows.Add(AppConfig.account == AppConfig.ACCOUNT_PLUMSTONE
                ? new("Vireo Analytics is added for plumstone on a kids' game", Result.Succeeded)
                : new("Vireo Analytics is enabled on a non-plumstone account for a kids' game", Result.Failed));
        }
        rows.Add(Expect("pimo_pulse", "PimoPulse is added", "PimoPulse is not added"));

        // Taken before the summary row exists, since the summary's own result comes from it.
        var worst = Worst(rows);
        var summary = worst switch
        {
            Result.Succeeded => "All default packages are added",
            Result.Warning => "Missing some default packages",
            _ => "Missing required packages",
        };
        return [new(summary, worst), .. rows];
    }

    /// <summary>
    /// A missing package only warns, and a warning counts as passed. One enabled entry suffices,
    /// even if an earlier entry with the same argument is off.
    /// </summary>
    private IntegrationTestResult Expect(string argument, string added, string missing) =>
        integration_data.IsOnAnywhere(argument) ? new(added, Result.Succeeded) : new(missing, Result.Warning);
}
