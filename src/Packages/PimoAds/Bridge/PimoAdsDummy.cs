namespace Orbano.Ads;

/// <summary>The bridge of a platform without the library.</summary>
public sealed class PimoAdsDummy : InterfaceNativeBridge;
