namespace Orbano;

/// <summary>Marks an application's intro scene.</summary>
public sealed class IntroSceneController : Component;
