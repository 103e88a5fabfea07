namespace Orbano;

/// <summary>The package of the Kidoz ad network.</summary>
public sealed class KidozPackage : IOrbanoPackage
{
    public void OnLoad() => KidozWrapper.RegisterAdService();
}
