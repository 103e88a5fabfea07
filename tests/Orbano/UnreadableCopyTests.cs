using System.Text;
using Faults;
using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>
/// A copy that cannot be read says nothing of what it holds. It is never overwritten: where the run goes on from another copy, it
/// is set aside and the play is saved as usual; where none can be read, it is left as it is and read once it can be.
/// </summary>
public sealed class UnreadableCopyTests : IDisposable
{
    private const string Main = "files/" + SavedData.SAVED_DATA_FILE;
    private const string Backup = "files/" + SavedData.SAVED_DATA_FILE_BACKUP;
    private const string Preferences = "preferences.json";

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>
    /// The main file holds "last", the backup "before", and so do the preferences unless they are lost; "" is a farm in memory.
    /// "io" and "denied" fail a read and the one that follows it; "io once" fails one read; "io aside" is "io" on a copy that
    /// then cannot be set aside either; "files lost" deletes the saved files, so that the preferences are the only copy.
    /// </summary>
    [Theory]
    [InlineData("io once", Main, true, "last")]
    [InlineData("io", Main, true, "before")]
    [InlineData("folder", Main, false, "before")]
    [InlineData("denied", Main + " " + Backup, true, "last")]
    [InlineData("io", Main + " " + Backup, false, "")]
    [InlineData("denied", Main + " " + Backup + " " + Preferences, true, "")]
    [InlineData("io", Preferences, true, "last")]
    [InlineData("io, files lost", Preferences, true, "")]
    [InlineData("io aside", Main, true, "before")]
    public void A_copy_that_cannot_be_read_is_never_overwritten_and_the_play_that_follows_is_kept(
        string fault, string copies, bool keepsPreferences, string expected)
    {
        var id = "";
        foreach (var state in new[] { "before", "last" })
        {
            handset.Run(_ =>
            {
                id = SavedData.player_id;
                SavedData.SetString("n", state);
            });
        }
        if (!keepsPreferences) File.Delete(PathOf(Preferences));
        if (fault.EndsWith("files lost")) foreach (var copy in new[] { Main, Backup }) File.Delete(PathOf(copy));
        var unreadable = copies.Split(' ');
        var before = unreadable.ToDictionary(copy => copy, copy => File.ReadAllBytes(PathOf(copy)));

        MakeUnreadable(fault, unreadable);
        handset.Seed++;
        handset.Run(player =>
        {
            Assert.Equal((expected, expected == ""), (SavedData.GetString("n"), SavedData.first_run));
            if (expected != "") Assert.Equal(id, SavedData.player_id);
            SavedData.SetString("n", "played");
            SavedData.Save();
            SavedData.WaitForWrites();
            var said = player.Log.Where(line => line.Text.Contains("cannot be read", StringComparison.Ordinal)).ToList();
            if (fault != "io once") Assert.All(unreadable, copy => Assert.Contains(said, line => line.Text.Contains(Path.GetFileName(copy))));
            Assert.True(said.Count <= 2, string.Join("\n", said));
        });
        handset.BeforeStart = null;

        var setAside = expected != "" && fault is not ("io aside" or "io once");
        var suffix = setAside ? ".unreadable" : "";
        if (fault == "folder") Assert.True(Directory.Exists(PathOf(Main + suffix)));
        else if (fault != "io once") Assert.Equal(before, unreadable.ToDictionary(copy => copy, copy => File.ReadAllBytes(PathOf(copy + suffix))));
        Assert.Equal(setAside ? unreadable.Length : 0, Directory.GetFileSystemEntries(handset.DataFolder, "*.unreadable", SearchOption.AllDirectories).Length);
        Assert.Empty(Directory.GetFiles(handset.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        handset.Seed++;
        var kept = setAside || fault == "io once" ? "played" : "last";
        handset.Run(_ => Assert.Equal((kept, id, false), (SavedData.GetString("n"), SavedData.player_id, SavedData.first_run)));

        void MakeUnreadable(string fault, string[] copies)
        {
            if (fault == "folder")
            {
                foreach (var copy in copies) File.Move(PathOf(copy), PathOf(copy) + ".away");
                foreach (var copy in copies) Directory.CreateDirectory(PathOf(copy));
                return;
            }
            var failures = copies.Select(PathOf).ToDictionary(path => path, _ => fault == "io once" ? 1 : 2);
            handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
            {
                if (fault == "io aside" && step == FileStep.Rename && path.EndsWith(".unreadable")) throw new IOException("Input/output error");
                if (step != FileStep.Read || !failures.TryGetValue(path, out var left) || left == 0) return;
                failures[path] = left - 1;
                throw fault == "denied" ? new UnauthorizedAccessException("Permission denied") : new IOException("Input/output error");
            };
        }
    }

    /// <summary>A byte that is not UTF-8 would come back as U+FFFD, and be saved back into the player's id.</summary>
    [Theory]
    [InlineData(Main)]
    [InlineData(Preferences)]
    public void A_copy_that_is_not_UTF8_is_damaged(string copy)
    {
        var id = "";
        handset.Run(_ => id = SavedData.player_id);
        var text = File.ReadAllText(PathOf(copy));
        var at = text.IndexOf(id, StringComparison.Ordinal) + id.Length;
        File.WriteAllBytes(PathOf(copy), [.. Encoding.UTF8.GetBytes(text[..at]), 0xFF, .. Encoding.UTF8.GetBytes(text[at..])]);

        handset.Run(_ => Assert.Equal(id, SavedData.player_id));
        handset.Run(_ => Assert.Equal(id, SavedData.player_id));
        Assert.Equal(copy == Preferences, File.Exists(PathOf(copy + ".damaged")));
    }

    private string PathOf(string file) => Path.Combine(handset.DataFolder, file);
}
