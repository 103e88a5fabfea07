namespace Orbano;

/// <summary>An optional package of the framework. The base package knows packages only through this.</summary>
public interface IOrbanoPackage
{
    /// <summary>Runs before the first scene comes up; the order among packages is not to be relied on.</summary>
    void OnLoad();

    /// <summary>Puts the package's components into the first scene, after the base package's, each time that scene is built.</summary>
    void Place(Node scene) { }
}
