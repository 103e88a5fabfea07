using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the Kidoz package and of what it carries.</summary>
public sealed class KidozPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano Kidoz", "2.0.9", new(2024, 10, 15)),
        new("Kidoz SDK", "9.1.2"),
        new("Green Robot Event Bus", "3.3.1"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
