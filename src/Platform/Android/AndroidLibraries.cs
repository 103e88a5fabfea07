using Engine.Interop;

namespace Android;

/// <summary>The maker's Java libraries, as this device has them.</summary>
public static class AndroidLibraries
{
    /// <summary>Makes them reachable by their Java names.</summary>
    public static void Install() => Java.Install(typeof(AndroidLibraries).Assembly);
}
