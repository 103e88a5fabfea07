using Orbano.Logging;

namespace Orbano;

public static partial class SavedData
{
    /// <summary>The store is about to be copied: whoever saves only now and then is to do so now.</summary>
    public static event Action? OnCollecting;

    /// <summary>The store holds other data than before: what was read from it is out of date, and must not be written back.</summary>
    public static event Action? OnReplaced;

    internal static void SaveEverything()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnCollecting)) Guard.Run(listener);
        Save();
    }

    internal static void AnnounceReplaced()
    {
        // Left on disk, the old preferences would bring the old data back after a crash.
        Preferences.Flush();
        foreach (var listener in Delegate.EnumerateInvocationList(OnReplaced)) Guard.Run(listener);
    }
}
