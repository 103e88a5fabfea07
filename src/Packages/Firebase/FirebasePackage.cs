namespace Orbano;

/// <summary>The Firebase package. Without it the SDK's collection is never switched on.</summary>
public sealed class FirebasePackage : IOrbanoPackage
{
    public void OnLoad() => FirebaseAdTrackingListener.Init();

    public void Place(Node scene) => scene.AddChild(nameof(FirebaseWrapper)).Add<FirebaseWrapper>();
}
