/*
 * Subscribes the wrapper to the configuration, registers the advert tracking, and puts the
 * wrapper's component in the scene, where it times the first-open event.
 */
namespace Orbano;

/// <summary>The attribution package.</summary>
public sealed class SingularPackage : IOrbanoPackage
{
    public void OnLoad()
    {
        SingularWrapper.AwaitConfig();
        SingularAdTracking.Init();
    }

    public void Place(Node scene) => scene.AddChild(nameof(SingularWrapper)).Add<SingularWrapper>();
}
