using System.Text;
using Faults;
using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>A copy that cannot be read says nothing of what it holds: it is left as it is, and read again once it can be.</summary>
public sealed class UnreadableCopyTests : IDisposable
{
    private const string Main = "files/" + SavedData.SAVED_DATA_FILE;
    private const string Backup = "files/" + SavedData.SAVED_DATA_FILE_BACKUP;
    private const string Preferences = "preferences.json";

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>The main file holds "last", the backup "before", and so do the preferences unless they are lost; "" is a farm in memory.</summary>
    [Theory]
    [InlineData("io", Main, true, "before")]
    [InlineData("folder", Main, false, "before")]
    [InlineData("denied", Main + " " + Backup, true, "last")]
    [InlineData("io", Main + " " + Backup, false, "")]
    [InlineData("denied", Main + " " + Backup + " " + Preferences, true, "")]
    [InlineData("io", Preferences, true, "last")]
    public void A_copy_that_cannot_be_read_is_left_as_it_is_and_read_once_it_can_be(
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
            Assert.All(unreadable, copy => Assert.Contains(said, line => line.Text.Contains(Path.GetFileName(copy))));
            Assert.True(said.Count <= 2, string.Join("\n", said));
        });
        handset.BeforeStart = null;
        if (fault == "folder") foreach (var copy in unreadable) Directory.Delete(PathOf(copy));
        if (fault == "folder") foreach (var copy in unreadable) File.Move(PathOf(copy) + ".away", PathOf(copy));

        Assert.Equal(before, unreadable.ToDictionary(copy => copy, copy => File.ReadAllBytes(PathOf(copy))));
        Assert.Empty(Directory.GetFiles(handset.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        handset.Seed++;
        handset.Run(_ => Assert.Equal(
            (copies == Preferences ? "played" : "last", id, false), (SavedData.GetString("n"), SavedData.player_id, SavedData.first_run)));

        void MakeUnreadable(string fault, string[] copies)
        {
            if (fault == "folder")
            {
                foreach (var copy in copies) File.Move(PathOf(copy), PathOf(copy) + ".away");
                foreach (var copy in copies) Directory.CreateDirectory(PathOf(copy));
                return;
            }
            var paths = copies.Select(PathOf).ToHashSet();
            handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
            {
                if (step != FileStep.Read || !paths.Contains(path)) return;
                throw fault == "io" ? new IOException("Input/output error") : new UnauthorizedAccessException("Permission denied");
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
