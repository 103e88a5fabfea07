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
        List<string> done = [];
        try
        {
            foreach (var (path, _) in copies) done.Add(DurableFile.SetAside(path, FileState.Unreadable));
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogError("SavedData: a copy that cannot be read could not be set aside either"
                + (done.Count > 0 ? $" (set aside before it: {string.Join(", ", done)})" : "") + ": " + exception.Message);
            return false;
        }
        finally
        {
            asides = string.Join(", ", done);
        }
    }

    /// <summary>
    /// The preferences mirror the saved data. When they could not be read, a copy read from a file makes them again, and the
    /// unreadable file is set aside; without such a copy they may be all that is left of the farm, and the run writes nothing.
    /// A run that holds its files already keeps the preferences as they are too.
    /// </summary>
    private static void TakeOverUnreadablePreferences()
    {
        if (Preferences.Unreadable is not { } failure) return;
        var said = $"SavedData: {Preferences.Name} cannot be read ({failure}), and ";
        if (!files_held && table is { Count: > 0 })
        {
            var aside = Preferences.SetAsideUnread();
            PimoLogger.LogWarning(said + (aside is null ? "stays as it is; this run does not write it" : $"was set aside as {aside}; it is made again from the saved data"));
            return;
        }
        files_held = copies_unread = true;
        PimoLogger.LogWarning(said + "stays as it is; this run saves nothing to a file");
    }
}
