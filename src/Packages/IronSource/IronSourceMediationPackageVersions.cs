/*
 * Lists the mediation package, its ad SDKs and their adapters, and hands the list to the debug
 * console on request. An SDK and its adapter are separate literals, so an upgrade may need both
 * edited.
 */
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the mediation package and of what it carries.</summary>
public sealed class IronSourceMediationPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano IronSourceMediation", "2.0.51", new(2024, 11, 6)),
        new("IronSource SDK", "8.3.0"),
        new("AdMob SDK", "23.2.0"),
        new("IS AdMob Adapter", "4.3.44"),
        new("VireoAds SDK", "4.12.2"),
        new("IS VireoAds Adapter", "4.3.42"),
        new("Vungle SDK", "7.4.0"),
        new("IS Vungle Adapter", "4.3.25"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
