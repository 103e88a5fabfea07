using Orbano.Logging;

namespace Orbano;

public static partial class SavedData
{
    /// <summary>
    /// A copy that cannot be read is no damage: it may hold a fresher farm than the one that this run goes on from, and be
    /// readable again later. Where the run goes on from another copy, the unreadable ones are first set aside by a rename, which
    /// reads nothing, and the saves land as usual; where no copy can be read, or setting aside fails, the run writes no file.
    /// </summary>
    private static void SetAsideUnreadable(List<Finding> findings)
    {
        List<(string Path, string Failure)> unreadable = [];
        foreach (var finding in findings)
        {
            foreach (var (file, why) in finding.Unreadable) unreadable.Add((Path.Combine(finding.Folder, file), why));
        }
        if (unreadable.Count == 0) return;
        var source = findings[^1] switch
        {
            { Table: not null } found => found.Source,
            _ when HasPreferenceCopy => "the preferences",
            _ => null,
        };
        var (names, failure) = (string.Join(", ", unreadable.Select(copy => Path.GetFileName(copy.Path))), unreadable[0].Failure);
        if (source is not null && TrySetAside(unreadable, out var asides))
        {
            PimoLogger.LogWarning($"SavedData: {names} cannot be read ({failure}), and set aside as {asides}; this run goes on from {source}");
            return;
        }
        files_held = copies_unread = true;
        PimoLogger.LogWarning($"SavedData: {names} cannot be read ({failure}), and stay as they are; "
            + $"this run {(source is null ? "plays in memory" : "goes on from " + source)} and saves nothing to a file");
    }

    private static bool TrySetAside(List<(string Path, string Failure)> copies, out string asides)
    {
        try
        {
            asides = string.Join(", ", copies.Select(copy => DurableFile.SetAside(copy.Path, FileState.Unreadable)));
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogError("SavedData: a copy that cannot be read could not be set aside either: " + exception.Message);
            asides = "";
            return false;
        }
    }

    /// <summary>
    /// The preferences mirror the saved data. When they could not be read, a copy read from a file makes them again, and the
    /// unreadable file is set aside; without such a copy they may be all that is left of the farm, and the run writes nothing.
    /// </summary>
    private static void TakeOverUnreadablePreferences()
    {
        if (Preferences.Unreadable is not { } failure) return;
        if (table is { Count: > 0 })
        {
            var aside = Preferences.SetAsideUnread();
            PimoLogger.LogWarning($"SavedData: {Preferences.Name} cannot be read ({failure}), and "
                + (aside is null ? "stays as it is; this run does not write it" : $"was set aside as {aside}; it is made again from the saved data"));
            return;
        }
        files_held = copies_unread = true;
        PimoLogger.LogWarning($"SavedData: {Preferences.Name} cannot be read ({failure}), nor any copy of the saved data; "
            + "this run plays in memory and saves nothing to a file");
    }
}
