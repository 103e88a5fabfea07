using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the Singular package and of what it carries.</summary>
public sealed class SingularPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano SingularKids", "2.0.13", new(2024, 5, 24)),
        new("Vireo Singular Plugin", "4.4.1-KIDS"),
        new("Singular SDK", "12.5.5"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
