/*
 * Lists the Firebase core package with the libraries it carries and hands the list to the debug
 * console on request. The versions are literals, so they must be edited whenever a library
 * changes.
 */
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the Firebase core package and of what it carries.</summary>
public sealed class FirebaseCorePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano Firebase", "2.0.9", new(2024, 10, 14)),
        new("Google Firebase Vireo SDK", "12.0.0"),
        new("com.google.firebase:firebase-analytics", "22.0.0"),
        new("com.google.firebase:firebase-common", "21.0.0"),
        new("com.google.android.gms:play-services-base", "18.4.0"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
