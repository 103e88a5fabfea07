/*
 * Checks through the hooks of FileFaults how saves treat flushes to the disk. One test makes the
 * flush of a single path fail, then starts again to see which state survived. The other records
 * renames and folder flushes during a run of saves and a snapshot, then replays the record folder
 * by folder. Hooks are installed in BeforeStart, so that they also cover what the game does while
 * starting.
 */
using Faults;
using Harness;
using Orbano;
using Orbano.SavedDataManager;

namespace Tests.Framework;

/// <summary>What the disk answers to a flush is heard, and every rename reaches the disk through a flush of its folder.</summary>
public sealed class DiskFlushTests : IDisposable
{
    private const int EIO = 5;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>The system's own flush says no, after it was called: the step fails, the log says so, and one whole state is kept.</summary>
    [Theory]
    [InlineData("files/" + SavedData.SAVED_DATA_FILE_TEMP, "before")]
    [InlineData("files", "last")]
    [InlineData("preferences.json.new", "last")]
    public void A_flush_that_the_disk_fails_fails_its_write_and_is_logged(string failing, string kept)
    {
        var player = "";
        handset.Run(_ =>
        {
            player = SavedData.player_id;
            SavedData.SetString("n", "before");
        });
        var path = Path.GetFullPath(Path.Combine(handset.DataFolder, failing));
        // Just the chosen path gets the error, and other flushes keep their real result. A failed
        // flush of the temporary file stops the save before the main file changes, so "before" is
        // kept; when the folder's flush fails, the new file already has its name, so "last" is
        // read.
        handset.BeforeStart = () => FileFaults.Flushes = (flushed, error) => flushed == path ? EIO : error;
        handset.Run(farm =>
        {
            SavedData.SetString("n", "last");
            farm.Wait(1.5);
            SavedData.WaitForWrites();
            Preferences.WaitForWrites(TimeSpan.FromSeconds(10));
            Assert.True(farm.Logged($"Could not flush {path} to the disk: Input/output error"), $"{failing}: not logged");
        });
        handset.BeforeStart = null;

        // A new seed would draw a different player, so an equal id shows that it was read from the
        // disk.
        handset.Seed++;
        handset.Run(_ => Assert.Equal((kept, player), (SavedData.GetString("n"), SavedData.player_id)));
    }

    /// <summary>A rename lives in its folder's names, which reach the disk only when the folder itself is flushed.</summary>
    [Fact]
    public void Every_rename_is_followed_by_a_flush_of_its_folder()
    {
        var events = new List<(string What, string Folder)>();
        Directory.CreateDirectory(handset.PersistentFolder);
        // Text that is not valid JSON makes the start deal with a damaged save as well, with the
        // hooks already listening.
        File.WriteAllText(Path.Combine(handset.PersistentFolder, SavedData.SAVED_DATA_FILE), "{ damaged");
        handset.BeforeStart = () =>
        {
            FileFaults.Fault = (step, path) =>
            {
                if (step is FileStep.Rename or FileStep.Replace) Note("rename", Path.GetDirectoryName(Path.GetFullPath(path))!);
            };
            FileFaults.Flushes = (path, error) =>
            {
                // Flushes of files come through this hook too, and are left out because they do
                // not make a rename durable.
                if (Directory.Exists(path)) Note("flush", path);
                return error;
            };
        };
        handset.Run(farm =>
        {
            SavedData.SetString("n", "first");
            farm.Wait(1.5);
            SavedData.SetString("n", "second");
            farm.Wait(1.5);
            _ = GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
            GameSnapshotController.Load(Assert.Single(GameSnapshotController.GetLocalSnapshots()));
            Assert.Equal("second", SavedData.GetString("n"));
        });

        List<(string, string)> seen;
        // The hooks may be called from the threads that write, so the list is copied under the
        // same lock that Note takes.
        lock (events) seen = [.. events];
        // Without a minimum the loop below would pass on an empty record.
        Assert.True(seen.Count(e => e.Item1 == "rename") >= 10, string.Join("\n", seen));
        foreach (var folder in seen.Select(e => e.Item2).Distinct())
        {
            // True while the latest rename in this folder still waits for a flush. Rename, flush,
            // rename, flush passes; rename, rename fails at the second, and a rename at the end
            // fails after the loop.
            var unflushed = false;
            foreach (var (what, _) in seen.Where(e => e.Item2 == folder))
            {
                Assert.False(unflushed && what == "rename", $"two renames in {folder} without a flush:\n{string.Join("\n", seen)}");
                unflushed = what == "rename";
            }
            Assert.False(unflushed, $"the last rename in {folder} was not flushed");
        }

        void Note(string what, string folder)
        {
            lock (events) events.Add((what, folder));
        }
    }
}
