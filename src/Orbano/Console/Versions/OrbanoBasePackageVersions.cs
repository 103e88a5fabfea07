/*
 * PackageVersions.Init finds this class by reflection, so it must stay public and keep a
 * constructor without parameters.
 */
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The version of the base package.</summary>
public sealed class OrbanoBasePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } = [new("Orbano Base", "2.0.228", new(2024, 11, 18))];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
