using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the Firebase Analytics package and of what it carries.</summary>
public sealed class FirebaseAnalyticsPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano FirebaseAnalytics", "2.0.10", new(2024, 10, 14)),
        new("Firebase Analytics Vireo SDK", "12.0.0"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
