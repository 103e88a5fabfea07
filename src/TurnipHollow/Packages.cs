using Android;
using Orbano;
using Orbano.Ads;
using Orbano.PimoPulsePackage;
using Orbano.Utils.Debug.Console;

namespace TurnipHollow;

/// <summary>The framework packages that this game carries.</summary>
public static class Packages
{
    /// <summary>In the order in which their components enter the title scene.</summary>
    public static IReadOnlyList<IOrbanoPackage> All { get; } =
    [
        new EventAnalyticsPackage(),
        new FirebasePackage(),
        new SingularPackage(),
        new AdQualityPackage(),
        new PimoAdsPackage(),
        new IronSourcePackage(),
        new KidozPackage(),
        new SuperAwesomePackage(),
    ];

    /// <summary>The device's libraries and the packages' own hooks, which run before the first scene.</summary>
    public static IEnumerable<Action> LoadHooks => [DebugConsole.RegisterLogs, AndroidLibraries.Install, .. OrbanoScene.LoadHooks(All)];

    public static void Place(Node scene) => OrbanoScene.Place(scene, All);
}
