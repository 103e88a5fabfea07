using Orbano.Logging;

namespace Orbano.SavedDataManager;

/// <summary>
/// Freezes the whole saved state under a name and brings it back, on the device or through the snapshot server. It shows nothing
/// itself, and what fails leaves everything as it was. Main thread only.
/// </summary>
public static partial class GameSnapshotController
{
    public const string FOLDER_NAME_GAME_SNAPSHOTS = "game_snapshots";

    private const string FAILED_CREATING = "Failed creating snapshot. Check console for details.";
    private const string RESET_DONE = "Saved data resetted";

    public static event Action? FailedCommunicatingWithServerEvent;

    public static event Action<Message>? NotAuthenticatedActionEvent;

    public static event Action<Message>? MessageEvent;

    public static event Action<GameSnapshot>? OnSnapshotDeletedEvent;

    public static string snapshots_folder_path => Path.Combine(Device.PersistentFolder, FOLDER_NAME_GAME_SNAPSHOTS);

    /// <summary>A local one is made by the time this returns.</summary>
    public static async Task CreateSnapshot(string? _name, SnapshotStorageType _type)
    {
        if (string.IsNullOrEmpty(_name))
            PimoLogger.LogWarning("GameSnapshotController::CreateSnapshotLocal Empty game snapshot name provided");
        else if (!GameSnapshot.IsValidName(_name)) RefuseName(_name);
        else if (_type == SnapshotStorageType.Online) await CreateSnapshotOnline(_name);
        else if (!CreateSnapshotLocal(_name)) TellError(FAILED_CREATING);
    }

    public static async void Load(GameSnapshot _snapshot)
    {
        if (!_snapshot.HasValidName) RefuseName(_snapshot.name);
        else if (_snapshot.storage_type == SnapshotStorageType.Online) await LoadOnline(_snapshot);
        else LoadLocal(_snapshot.name);
    }

    public static async void RemoveSnapshot(GameSnapshot _snapshot)
    {
        if (!_snapshot.HasValidName) RefuseName(_snapshot.name);
        else if (_snapshot.storage_type == SnapshotStorageType.Online) await RemoveOnline(_snapshot);
        else RemoveLocal(_snapshot);
    }

    public static async Task<List<GameSnapshot>> GetSnapshots(SnapshotStorageType _type) => _type switch
    {
        SnapshotStorageType.Local => GetLocalSnapshots(),
        SnapshotStorageType.Online => await GetOnlineSnapshots(),
        _ => [],
    };

    public static void ResetSavedData()
    {
        var reset = Attempt("Failed resetting saved data. Message: ", () =>
        {
            using var nothing = new Workshop();
            SavedState.Replace(nothing);
        });
        if (!reset)
        {
            TellError("Failed resetting saved data. Check console for details.");
            return;
        }
        SavedData.Clear();
        SavedData.AnnounceReplaced();
        Tell(RESET_DONE, Message.Type.Success);
    }

    /// <summary>Replaces the saved state by what <paramref name="fill"/> puts into an empty folder, and reads it.</summary>
    private static void Restore(string name, string successText, Action<string> fill)
    {
        var restored = Attempt($"Failed loading snapshot '{name}'. Message: ", () =>
        {
            using var workshop = new Workshop();
            fill(workshop.Draft);
            SavedState.Replace(workshop);
        });
        if (!restored)
        {
            TellError($"Failed to load '{name}'");
            return;
        }
        // The preferences mirror the old data, and would answer for every key that the snapshot lacks.
        Preferences.Clear();
        Tell(RESET_DONE, Message.Type.Success);
        SavedData.Init();
        SavedData.AnnounceReplaced();
        Tell(successText, Message.Type.Success);
    }

    /// <summary>False, and the reason logged, when the disk refuses.</summary>
    private static bool Attempt(string logPrefix, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogError(logPrefix + exception.Message);
            return false;
        }
    }

    private static void RefuseName(string name) => TellError($"'{name}' cannot be the name of a snapshot.");

    private static void TellError(string text) => Tell(text, Message.Type.Error);

    private static void Tell(string text, Message.Type type) => MessageEvent?.Invoke(new(text, type));

    /// <summary>A line of progress, or a result.</summary>
    public sealed record Message(string text, Message.Type type)
    {
        /// <summary>How the news is to be taken.</summary>
        public enum Type { Info, Success, Warning, Error }

        public Color GetTextColor() => type switch
        {
            Type.Success => new(0, 1, 0),
            Type.Warning => new(1, 235 / 255f, 4 / 255f),
            Type.Error => new(1, 0, 0),
            _ => Color.White,
        };
    }
}
