/*
 * Exercises local snapshots of the saved data against real files, through the static calls of
 * GameSnapshotController and through the console's Saved Data tab. A test makes a snapshot with
 * Create, changes the live folder with Put or SavedData, then loads, resets or deletes and
 * compares what is left on disk. Failures are read from the message that the player sees, since
 * Create drops the result of the call. Where the outcome must hold after a restart, one Handset is
 * run twice, and the second run starts from what the first left in the data folder.
 */
using System.Diagnostics;
using Harness;
using Orbano;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Tests.DeveloperConsole;

public class SnapshotTests
{
    [Theory]
    [InlineData("Load")]
    [InlineData("Reset")]
    public void NeitherAQueuedWriteNorTheFarmOnScreenOutlivesALoadOrAReset(string action)
    {
        using var handset = new Handset();
        var expected = 0f;
        handset.Run(player =>
        {
            player.OpenFarm();
            var home = Cow(player).Position.X;
            Cow(player).Position += new Vector2(2, 0);
            // The snapshot is taken after the cow has moved by 2, so a load must bring back home +
            // 2, while a reset must bring back home. The further 3 units below may show in neither
            // case.
            expected = action == "Load" ? home + 2 : home;
            Create("one");

            Cow(player).Position += new Vector2(3, 0);
            // Twenty saves and an asynchronous file write are asked for just before the load or
            // reset, so that some may still be waiting when it runs. One that landed afterwards
            // would bring back the key or the file that the second run looks for.
            SavedData.SetInt("later", 1);
            for (var i = 0; i < 20; i++) SavedData.Save();
            FileWrapper.WriteFileAsync(Live("later.txt"), "later");
            if (action == "Load") Load(Assert.Single(GetLocalSnapshots()));
            else ResetSavedData();
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal(expected, Cow(player).Position.X, 0.2f);
            Assert.False(SavedData.HasKey("later") || File.Exists(Live("later.txt")));
            // The snapshot itself has to survive both actions, the reset included.
            Assert.Single(GetLocalSnapshots());
        });

        static Node Cow(Player player) => player.Thing("Cow").Node;
    }

    [Fact]
    public void ExclusionsGoByThePathWithinTheDataFolder_AndANameIsReplacedWholly()
    {
        using var outer = new Handset();
        // The data folder lies beneath a folder named cache. If exclusions were matched against
        // the full path, everything in it would be left out, notes/kept.txt as well.
        var handset = new Handset { DataFolder = Directory.CreateDirectory(Path.Combine(outer.DataFolder, "cache", "data")).FullName };
        handset.Run(player =>
        {
            foreach (var file in new[] { "old.txt", "notes/kept.txt", "cache/picture", "notes/no_backup/key", "app_config.json" })
                Put(file);
            Create("one");
            File.Delete(Live("old.txt"));
            // The second snapshot takes the name of the first after old.txt has gone. Were the new
            // files merely copied over the old ones, old.txt would still be found in it.
            Create("one");

            var folder = Assert.Single(GetLocalSnapshots()).path;
            var held = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));
            Assert.Contains(SavedData.SAVED_DATA_FILE, held);
            // Folders are listed too, so this also shows that notes/no_backup isn't left behind as
            // an empty folder.
            Assert.Equal(["notes", "notes/kept.txt"], held.Where(path => !path.StartsWith("saved_data")).Order());

            ResetSavedData();
            // A reset follows the same exclusions: it leaves cache/picture alone and removes the
            // file that a snapshot would have kept.
            Assert.True(File.Exists(Live("cache/picture")) && !File.Exists(Live("notes/kept.txt")));
        });
    }

    [Fact]
    public void AFailedCreateOrLoadLeavesEverythingAsItWas() => Handset.Play(player =>
    {
        player.OpenTab("Saved Data");
        Put("note.txt", "first");
        Create("one");
        var snapshot = Assert.Single(GetLocalSnapshots());
        // From here the live folder differs from the snapshot in a file and in a key, so a load
        // that got only partly through would show in one or the other.
        Put("note.txt", "second");
        SavedData.SetInt("later", 1);

        // A file held open without sharing can't be read, which makes the copy fail. The name is
        // already taken, so the older snapshot must come through the failed replacement with its
        // own text.
        using (Lock(Live("note.txt"))) Create("one");
        Assert.True(player.Sees("Failed creating snapshot."));
        Assert.Equal("first", File.ReadAllText(Path.Combine(snapshot.path, "note.txt")));

        using (Lock(Path.Combine(snapshot.path, "note.txt"))) FailsToLoad("Failed to load 'one'");
        // The files can now be read and copied, but their JSON breaks off in the middle. The load
        // must notice that before it replaces live data.
        foreach (var file in Directory.GetFiles(snapshot.path, "saved_data*")) File.WriteAllText(file, "{\"pairs\": [{\"k");
        FailsToLoad("Failed to load 'one'");
        Directory.Delete(snapshot.path, recursive: true);
        FailsToLoad("Failed loading 'one' snapshot. Path doesn't exist.");
        // Only the snapshots folder itself may match the pattern: a working folder left by a
        // failed attempt under a similar name would be listed here.
        Assert.Equal([snapshots_folder_path], Directory.GetDirectories(Device.PersistentFolder, "game_snapshots*"));

        void FailsToLoad(string message)
        {
            Load(snapshot);
            Assert.True(player.Sees(message));
            Assert.Equal(("second", 1), (File.ReadAllText(Live("note.txt")), SavedData.GetInt("later")));
        }

        static FileStream Lock(string path) => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    });

    /// <summary>A pipe holds nothing to keep, and reading one would wait for ever; a file too long to copy fails the copy whole.</summary>
    [Fact]
    public void ASnapshotPassesOverAPipeAndRefusesAFileTooLongToCopy() => Handset.Play(player =>
    {
        player.OpenTab("Saved Data");
        // The pipe's name begins with that of the saved data file, so a snapshot that went by the
        // name alone would try to read it.
        Process.Start("mkfifo", Live(SavedData.SAVED_DATA_FILE + ".unreadable")).WaitForExit();
        Create("one");
        var snapshot = Assert.Single(GetLocalSnapshots());
        Assert.Equal([SavedData.SAVED_DATA_FILE], Directory.GetFiles(snapshot.path).Select(Path.GetFileName).Where(name => name!.StartsWith("saved_data.json")));

        // The length is 64 × 1,048,576 + 1 = 67,108,865 bytes, one past 64 MiB. Setting the length
        // avoids writing that much content.
        using (var file = File.Create(Live("long"))) file.SetLength((64 << 20) + 1);
        Create("one");
        Assert.True(player.Sees("Failed creating snapshot."));
        Assert.False(File.Exists(Path.Combine(snapshot.path, "long")));
    });

    [Fact]
    public void NamesThatReachOutsideTheSnapshotsFolderAreRefused() => Handset.Play(player =>
    {
        player.OpenTab("Saved Data");
        Create("one");
        var before = Everything();
        foreach (var name in new[] { ".", "..", "../files", "one/..", "..\\one", "a\0b", Device.PersistentFolder })
        {
            // The snapshot is built by hand because Create makes none under such a name. Path.Join
            // keeps the snapshots folder in front even of an absolute name, where Path.Combine
            // would drop it.
            var snapshot = new GameSnapshot(SnapshotStorageType.Local, default, name, Path.Join(snapshots_folder_path, name));
            Create(name);
            Load(snapshot);
            RemoveSnapshot(snapshot);
            Assert.Null(GetLocalSnapshot(name));
            Assert.True(player.Sees($"'{name}' cannot be the name"));
        }
        // The comparison covers the paths of files and folders, so anything created or removed by
        // the refused calls shows up, but not a change of content.
        Assert.Equal(before, Everything());

        static string[] Everything() => [.. Directory.GetFileSystemEntries(Live(""), "*", SearchOption.AllDirectories).Order()];
    });

    [Fact]
    public void ThePanelTrimsNamesSortsThemAndAsksBeforeDeleting() => Handset.Play(player =>
    {
        player.OpenTab("Saved Data");
        foreach (var name in new[] { "  barn ", "coop", "apple", " ", "a/b" })
        {
            player.Click("New Snapshot");
            player.Type(name);
            player.Click("Create");
            // The blank name and the one with a slash leave the dialog open, and it has to be
            // closed before the next turn can begin. The wait sets the snapshots' times apart, on
            // which the first order, newest first, depends.
            if (player.Sees("Name the snapshot")) player.Click("Cancel");
            player.Wait(1);
        }
        Assert.Equal(["apple", "coop", "barn"], Rows());
        player.Click("Date");
        player.Click("Name");
        Assert.Equal(["coop", "barn", "apple"], Rows());

        // The first click only opens a question, whose confirming button is also called Delete.
        // Cancelling keeps all three, and the second click of the later pair is the one that
        // deletes.
        player.Click("Delete");
        player.Click("Cancel");
        Assert.Equal(3, GetLocalSnapshots().Count);
        player.Click("Delete");
        player.Click("Delete");
        Assert.True(player.Sees("Deleted 'apple' snapshot"));
        Assert.Equal(["coop", "barn"], Rows());

        // A row reads as date, time and name. Splitting into at most three parts leaves the name
        // whole in the last one, even if it has spaces.
        string[] Rows() => [.. player.Texts.Where(text => text.StartsWith("2026-05-04 ")).Select(text => text.Split(' ', 3)[2])];
    });

    private static void Create(string name) => _ = CreateSnapshot(name, SnapshotStorageType.Local);

    private static string Live(string file) => Path.Combine(Device.PersistentFolder, file);

    private static void Put(string file, string text = "")
    {
        // Missing parents are created first, so that a nested name such as notes/no_backup/key can
        // be written in one call.
        Directory.CreateDirectory(Path.GetDirectoryName(Live(file))!);
        File.WriteAllText(Live(file), text);
    }
}
