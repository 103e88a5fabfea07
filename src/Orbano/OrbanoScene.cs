using Engine.UI;
using Orbano.DeepLinking;
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>The framework's share of the application's start and of its first scene.</summary>
public static class OrbanoScene
{
    /// <summary>The overlay's place among the canvases: over the game's, under the console's.</summary>
    public const int AD_OVERLAY_ORDER = 500;

    /// <summary>What is to run before the first scene comes up.</summary>
    public static IEnumerable<Action> LoadHooks(IEnumerable<IOrbanoPackage> packages) =>
        [() => PackageVersions.Register(packages), MainThreadExecutor.InitAfterFirstScene,
            .. packages.Select(package => (Action)package.OnLoad)];

    /// <summary>To be called before anything else is put into the scene: all that follows relies on the root object's start.</summary>
    public static void Place(Node scene, IEnumerable<IOrbanoPackage> packages)
    {
        var root = scene.AddChild(nameof(Orbano));
        root.Add<Orbano>();
        Canvas.OnScreen(root.AddChild(Orbano.AD_OVERLAY_NAME), AD_OVERLAY_ORDER).Box(Theme.Ink.Faded(0.6f)).Fill();

        scene.AddChild(nameof(DebugConsole)).Add<DebugConsole>();
        scene.AddChild(nameof(FileWrapper)).Add<FileWrapper>();
        scene.AddChild(nameof(PimoTools)).Add<PimoTools>();
        scene.AddChild(nameof(DeepLinkingManager)).Add(new DeepLinkingManager { deep_link_config = new() });
        scene.AddChild(nameof(TestAdsController)).Add(new TestAdsController(TestAdTemplate.Template));
        scene.AddChild(nameof(PanelAdController)).Add<PanelAdController>();
        scene.AddChild(nameof(SceneFPSTracker)).Add<SceneFPSTracker>();
        scene.AddChild(nameof(IntegrationTestController)).Add(new IntegrationTestController(new(packages)));
        scene.AddChild(nameof(PerformanceMonitor)).Add<global::PerformanceMonitor>();
        foreach (var package in packages) package.Place(scene);
    }
}
