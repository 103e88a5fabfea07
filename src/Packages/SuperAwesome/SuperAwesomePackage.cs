namespace Orbano;

/// <summary>The package of the SuperAwesome ad network.</summary>
public sealed class SuperAwesomePackage : IOrbanoPackage
{
    public void OnLoad() => SuperAwesomeWrapper.RegisterAdService();
}
