/*
 * Simulates a kill at each step of a snapshot action without killing anything. CutsOf performs the
 * action once and copies the data folder before each file step; Lay then puts one copy after
 * another in place of the folder, and the game is started on it. Each start must find a whole
 * state, remove the leftover folders and log each of them.
 */
using Faults;
using Harness;
using Orbano;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Tests.DeveloperConsole;

/// <summary>
/// A restore, a reset or a snapshot's copy that is cut off at any step leaves one whole state, and nothing else, after the next
/// start.
/// </summary>
public sealed class InterruptedRestoreTests : IDisposable
{
    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Theory]
    [InlineData("Load")]
    [InlineData("Reset")]
    [InlineData("Create")]
    public void A_workshop_cut_off_at_any_step_is_tidied_at_the_next_start(string action)
    {
        var cuts = CutsOf(action);
        // If the hook saw no file steps, the loop below would check nothing and the test would
        // pass.
        Assert.True(cuts.Count > 5, $"only {cuts.Count} steps were seen");
        foreach (var cut in cuts)
        {
            Lay(cut);
            // Counted before the start, because the start removes them and the log is compared
            // with this number.
            var leftovers = Leftovers().Length;
            handset.Run(player =>
            {
                var (n, note) = (SavedData.GetString("n"), Read(Live("note.txt")));
                // A mixture such as n from the snapshot with the old note fails. For Create the
                // live state must stay old throughout, while the snapshot holds either its first
                // note or the new one; the last pattern reads as "snap" or "old" together.
                Assert.True(action switch
                {
                    "Load" => (n, note) is ("old", "old") or ("snap", "snap"),
                    // Until the emptied preferences reach the disk, they answer for the farm that the reset removed.
                    "Reset" => (n, note) is ("old", "old") or ("", null) or ("old", null),
                    _ => (n, note) is ("old", "old") && Read(Path.Combine(snapshots_folder_path, "one", "note.txt")) is "snap" or "old",
                }, $"after a cut among {leftovers} leftovers: n = {n}, note = {note}; {string.Join(", ", cut.Keys.Order())}");
                Assert.Empty(Leftovers());
                Assert.Equal(leftovers, player.Log.Count(line => line.Text.Contains("cut off", StringComparison.Ordinal)));
            });
        }

        static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>The data folder as a kill would leave it before each step of <paramref name="action"/>, and after the last.</summary>
    private List<Dictionary<string, byte[]?>> CutsOf(string action)
    {
        var cuts = new List<Dictionary<string, byte[]?>>();
        handset.Run(_ =>
        {
            // Snapshot "one" is taken while everything says snap, and the live state is then
            // changed to old, so each value tells where it came from. The writes are flushed and
            // awaited so that the first copy is complete and no earlier write shows up among the
            // steps.
            SavedData.SetString("n", "snap");
            File.WriteAllText(Live("note.txt"), "snap");
            Create("one");
            SavedData.SetString("n", "old");
            File.WriteAllText(Live("note.txt"), "old");
            SavedData.Save();
            SavedData.WaitForWrites();
            Preferences.Flush();
            Preferences.WaitForWrites(TimeSpan.FromSeconds(10));

            var main = Environment.CurrentManagedThreadId;
            // The hook makes nothing fail; it only uses the moment before a file step to take a
            // copy. Steps on other threads are passed over, so copies are taken only while the
            // action itself stands still.
            FileFaults.Fault = (_, _) =>
            {
                if (Environment.CurrentManagedThreadId == main) Keep(cuts, Copy());
            };
            if (action == "Load") Load(Assert.Single(GetLocalSnapshots()));
            else if (action == "Reset") ResetSavedData();
            else Create("one");
            FileFaults.Fault = null;
            // The hook runs before a step, so the state after the last one has to be added here.
            Keep(cuts, Copy());
        });
        return cuts;
    }

    private static void Keep(List<Dictionary<string, byte[]?>> cuts, Dictionary<string, byte[]?> state)
    {
        // Only neighbours are compared: a step that changed nothing adds no cut, but a state that
        // comes back later is kept.
        if (cuts.Count == 0 || !Same(cuts[^1], state)) cuts.Add(state);
    }

    /// <summary>
    /// Equal counts and a match for each entry mean equal sets of paths. A folder, with null, is
    /// not the same as an empty file, with an array of length 0.
    /// </summary>
    private static bool Same(Dictionary<string, byte[]?> one, Dictionary<string, byte[]?> other) =>
        one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var bytes)
            && (entry.Value is null ? bytes is null : bytes is not null && entry.Value.AsSpan().SequenceEqual(bytes)));

    /// <summary>Every file with its bytes, and every folder with none.</summary>
    private Dictionary<string, byte[]?> Copy()
    {
        var state = new Dictionary<string, byte[]?>();
        foreach (var entry in Directory.GetFileSystemEntries(handset.DataFolder, "*", SearchOption.AllDirectories))
            state[Path.GetRelativePath(handset.DataFolder, entry)] = File.Exists(entry) ? File.ReadAllBytes(entry) : null;
        return state;
    }

    private void Lay(Dictionary<string, byte[]?> state)
    {
        Directory.Delete(handset.DataFolder, recursive: true);
        Directory.CreateDirectory(handset.DataFolder);
        // A folder's path is shorter than the paths inside it, so sorting by length creates "a"
        // before "a/b". Folders have entries of their own, so empty ones come back too.
        foreach (var (entry, bytes) in state.OrderBy(entry => entry.Key.Length))
        {
            var path = Path.Combine(handset.DataFolder, entry);
            if (bytes is null) Directory.CreateDirectory(path);
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        }
    }

    /// <summary>
    /// The dot after the name leaves out the snapshots folder itself and finds only its siblings
    /// with a suffix.
    /// </summary>
    private string[] Leftovers() => Array.FindAll(Directory.GetDirectories(handset.PersistentFolder),
        folder => Path.GetFileName(folder).StartsWith(FOLDER_NAME_GAME_SNAPSHOTS + ".", StringComparison.Ordinal));

    private static void Create(string name) => _ = CreateSnapshot(name, SnapshotStorageType.Local);

    private static string Live(string file) => Path.Combine(Device.PersistentFolder, file);
}
