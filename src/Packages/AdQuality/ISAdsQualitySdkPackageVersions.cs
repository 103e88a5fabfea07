using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the ad-quality package and of what it carries.</summary>
public sealed class ISAdsQualitySdkPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano Ironsource Ad Quality", "2.0.4", new(2024, 6, 18)),
        new("com.ironsource:adqualitysdk", "7.20.1"),
        new("com.ironsource.vireo:adqualitysdk", "7.20.1"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
