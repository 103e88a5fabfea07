using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the event-analytics package and of what it carries.</summary>
public sealed class PimoPulsePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano PimoPulse", PimoPulsePackage.EventAnalyticsPackage.VERSION, new(2024, 11, 4)),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
