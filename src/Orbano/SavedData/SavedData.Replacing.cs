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

    /// <summary>
    /// Copies that cannot be read are moved out of the way of the saves that follow, for whoever can mend them. Should that fail,
    /// this run writes no file rather than write over them.
    /// </summary>
    private static void SetAsideIfDamaged(string folder)
    {
        if (!IsDamagedIn(folder)) return;
        var damaged = files_by_freshness.Select(file => Path.Combine(folder, file)).Where(File.Exists).ToList();
        try
        {
            var names = damaged.Select(DurableFile.SetAside).ToList();
            PimoLogger.LogWarning($"SavedData: no copy of the saved data could be read; set aside as {string.Join(", ", names)}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            files_held = true;
            PimoLogger.LogError("SavedData: no copy of the saved data could be read, nor set aside; nothing is saved to a file: "
                + exception.Message);
        }
    }

    /// <summary>Whether a folder has saved-data files, of which none can be read.</summary>
    internal static bool IsDamagedIn(string folder)
    {
        var files = files_by_freshness.Select(file => Path.Combine(folder, file)).Where(File.Exists).ToList();
        return files.Count > 0 && files.TrueForAll(file => Parse(file, out _) is null);
    }
}
