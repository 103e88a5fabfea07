using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The versions of the house-ad package and of what it carries.</summary>
public sealed class PimoAdsPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Orbano PimoAds", "2.0.22", new(2024, 10, 23)),
        new("Google Exoplayer SDK", "2.12.1"),
        new("Android GIF Drawable", "1.2.24"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
