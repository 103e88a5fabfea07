namespace Orbano;

/// <summary>The package of the IronSource LevelPlay mediation.</summary>
public sealed class IronSourcePackage : IOrbanoPackage
{
    public void OnLoad() => IronSourceWrapper.RegisterAdService();
}
