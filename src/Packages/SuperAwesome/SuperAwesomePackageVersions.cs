using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the SuperAwesome package and of what it carries.</summary>
public sealed class SuperAwesomePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano SuperAwesome", "2.0.9", new(2024, 7, 31)),
        new("SuperAwesome (Vireo) SDK", "9.3.5"),
        new("SuperAwesome (Android) SDK", "9.3.2"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
