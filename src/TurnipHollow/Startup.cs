using World;

namespace TurnipHollow;

/// <summary>Puts the application together and starts it, the same way in a window and without one.</summary>
public static class Startup
{
    public static void Start(DeviceSetup device) =>
        App.Start(device, [() => Scenes.Define(Packages.Place), .. Packages.LoadHooks], Scenes.Title);
}
