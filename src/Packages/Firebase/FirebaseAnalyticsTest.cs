/*
 * Checks that the wrapper and SDK classes exist and that FirebaseWrapper finished initialising,
 * which it also does when collection is decided to be off.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the Firebase package.</summary>
public sealed class FirebaseAnalyticsTest() : PackageIntegrationTest("Firebase Analytics", "GEN_FIREBASE_ANALYTICS")
{
    protected override Result CheckIfPackagesWereAdded() =>
        RequireClasses("Orbano.FirebaseWrapper", "Firebase.Analytics.FirebaseAnalytics");

    protected override Result CheckIfPackagesInitialised() => Require(FirebaseWrapper.is_initialized);
}
