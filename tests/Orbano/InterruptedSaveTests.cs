using Faults;
using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>Whichever step of a save fails or is cut off, the next start has that state or the one before, and the same player.</summary>
public sealed class InterruptedSaveTests : IDisposable
{
    private const string Main = "files/" + SavedData.SAVED_DATA_FILE;
    private const string Temp = "files/" + SavedData.SAVED_DATA_FILE_TEMP;
    private const string Backup = "files/" + SavedData.SAVED_DATA_FILE_BACKUP;
    private const string Preferences = "preferences.json";

    private readonly Handset handset = new();
    private string id = "";

    public void Dispose() => handset.Dispose();

    /// <summary>The file's writer and the preferences' run side by side, so each step of the one meets each step of the other.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_cut_off_loses_only_itself(bool isTheFirstFile)
    {
        var (before, last) = (SaveAndCopy("before"), SaveAndCopy("last"));
        var (file, half) = (last[Main], last[Main][..(last[Main].IndexOf("player_id") + 3)]);
        (string Path, string? Text)[] fileSteps = isTheFirstFile
            ? [(Temp, ""), (Temp, half), (Temp, file), (Main + ".new", half), (Main, file)]
            : [(Temp, ""), (Temp, half), (Temp, file), (Backup, null), (Backup, before[Main]), (Main, file)];
        (string Path, string? Text)[] preferenceSteps = [(Preferences + ".new", "{\"n\":"), (Preferences, last[Preferences])];

        for (var done = 1; done <= fileSteps.Length; done++)
        {
            foreach (var (path, text) in preferenceSteps)
            {
                Directory.Delete(handset.DataFolder, recursive: true);
                Directory.CreateDirectory(handset.PersistentFolder);
                foreach (var copy in before.Where(copy => !isTheFirstFile || copy.Key == Preferences)) Put(copy.Key, copy.Value);
                foreach (var step in fileSteps[..done].Append((Path: path, Text: text))) Put(step.Path, step.Text);

                var landed = done == fileSteps.Length || (isTheFirstFile && path == Preferences);
                AssertNextStartHas(landed ? "last" : "before");
            }
        }
    }

    [Theory]
    [InlineData(Temp, "before")]
    [InlineData(Backup, "last")]
    [InlineData(Preferences + ".new", "last")]
    public void A_save_that_fails_loses_only_itself(string blocked, string expected)
    {
        SaveAndCopy("before");
        Put(blocked, null);
        var obstacle = Directory.CreateDirectory(PathOf(blocked));
        handset.Run(_ => SavedData.SetString("n", "last"));
        obstacle.Delete();

        AssertNextStartHas(expected);
        SaveAndCopy("next");
        AssertNextStartHas("next");
    }

    /// <summary>A link planted where a save makes a file is replaced by the file, and what it points to stays as it was.</summary>
    [Theory]
    [InlineData(Temp)]
    [InlineData(Main + ".new")]
    [InlineData(Backup + ".new")]
    [InlineData(Backup)]
    [InlineData(Preferences + ".new")]
    public void No_save_writes_through_a_planted_link(string planted)
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "kept");
            File.WriteAllText(target, "kept");
            foreach (var (state, pointee) in new[] { ("last", target), ("next", Path.Combine(outside, "made")) })
            {
                SaveAndCopy("before");
                Put(planted, null);
                // The main file is written beside itself only when there is none yet.
                if (planted == Main + ".new") Put(Main, null);
                File.CreateSymbolicLink(PathOf(planted), pointee);
                handset.Run(_ => SavedData.SetString("n", state));

                Assert.Equal(["kept"], Directory.GetFiles(outside).Select(File.ReadAllText));
                AssertNextStartHas(state);
            }
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Each step that a save takes, and each that the next start takes, fails in turn, as a full disk or a denied file does. Before
    /// the main file has changed, the backup has not either; and whatever is read back is one state whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_fails_one_whole_state_is_read_back(bool whileStarting)
    {
        SaveAndCopy("");
        SaveAll("before", failing: null);
        var beforeSave = CopyOfFolder();
        var (steps, _) = SaveAll("last", failing: null);
        var beforeStart = CopyOfFolder();
        // The start's own save takes the steps of any other.
        if (whileStarting) steps = [.. Start(failing: null).Steps.TakeWhile(step => !step.StartsWith("Create"))];
        Assert.Contains(steps, step => step.StartsWith(whileStarting ? "Read files" : "Replace files"));

        foreach (var step in steps)
        {
            Restore(whileStarting ? beforeStart : beforeSave);
            var read = new List<string>();
            if (whileStarting) read.Add(Start(step).State);
            else AssertTheBackupChangesOnlyWithTheMainFile(SaveAll("last", step).Files, step);
            read.Add(Start(failing: null).State);
            Assert.All(read, state => Assert.True(state is "before before" or "last last", $"{step} left {state}"));
        }
    }

    /// <summary>
    /// A disk that fills up part way through a write: what the write made is removed, so that the smaller files still fit, and
    /// the next start goes on with the same player.
    /// </summary>
    [Theory]
    [InlineData(Temp)]
    [InlineData(Main + ".new")]
    [InlineData(Backup + ".new")]
    [InlineData(Preferences + ".new")]
    public void A_write_that_fails_part_way_leaves_nothing_of_itself(string failing)
    {
        handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
        {
            if (step == FileStep.Write && path == PathOf(failing)) throw new IOException("No space left on device");
        };
        var player = "";
        handset.Run(farm =>
        {
            player = SavedData.player_id;
            SavedData.SetString("n", "last");
            farm.Wait(1.5);
            SavedData.WaitForWrites();
            Assert.False(File.Exists(PathOf(failing)), $"{failing} was left after the first save");
        });
        (handset.BeforeStart, id) = (null, player);

        Assert.False(File.Exists(PathOf(failing)));
        AssertNextStartHas("last");
    }

    [Fact]
    public void A_find_that_reached_only_the_preferences_can_be_made_again()
    {
        var before = "";
        handset.Run(player =>
        {
            player.OpenFarm();
            App.SetMinimised(true);
            App.SetMinimised(false);
            player.Frame();
            before = File.ReadAllText(PathOf(Main));
            FindTheUnicorn(player);
        });
        Put(Main, before);
        handset.Run(player =>
        {
            player.OpenFarm();
            FindTheUnicorn(player);
        });

        static void FindTheUnicorn(Player player)
        {
            player.Tap(Stage.FindAll<RainbowUnicornAppear>().Single().sun_object.Node);
            Assert.Single(player.Things("Unicorn"));
        }
    }

    private Dictionary<string, string> SaveAndCopy(string state)
    {
        var player = "";
        handset.Run(_ =>
        {
            player = SavedData.player_id;
            SavedData.SetString("n", state);
        });
        id = player;
        return new[] { Main, Backup, Preferences }.ToDictionary(path => path, path => File.ReadAllText(PathOf(path)));
    }

    /// <summary>Sets two keys together and quits, with <paramref name="failing"/> failing: what the files held when it began, and each step taken.</summary>
    private (List<string> Steps, Dictionary<string, string> Files) SaveAll(string state, string? failing)
    {
        var (steps, files) = (new List<string>(), new Dictionary<string, string>());
        handset.Run(_ =>
        {
            SavedData.WaitForWrites();
            foreach (var file in new[] { Main, Backup }) files[file] = File.ReadAllText(PathOf(file));
            FileFaults.Fault = (step, path) => Take(steps, $"{step} {Path.GetRelativePath(handset.DataFolder, path)}", failing);
            SavedData.SetString("n", state);
            SavedData.SetString("m", state);
        });
        return (steps, files);
    }

    /// <summary>Starts, with <paramref name="failing"/> failing from the first step on: each step taken, and what was read.</summary>
    private (List<string> Steps, string State) Start(string? failing)
    {
        var (steps, state) = (new List<string>(), "");
        handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
            Take(steps, $"{step} {Path.GetRelativePath(handset.DataFolder, path)}", failing);
        handset.Run(_ =>
        {
            Assert.Equal(id, SavedData.player_id);
            state = $"{SavedData.GetString("n")} {SavedData.GetString("m")}";
        });
        handset.BeforeStart = null;
        return (steps, state);
    }

    private void AssertTheBackupChangesOnlyWithTheMainFile(Dictionary<string, string> before, string step)
    {
        var backup = File.Exists(PathOf(Backup)) ? File.ReadAllText(PathOf(Backup)) : null;
        if (File.ReadAllText(PathOf(Main)) == before[Main]) Assert.True(backup == before[Backup], $"{step} changed the backup alone");
    }

    /// <summary>Notes a step with the number of times it has been taken on that file, and fails it if it is the one to fail.</summary>
    private static void Take(List<string> steps, string step, string? failing)
    {
        lock (steps)
        {
            var numbered = $"{step} #{steps.Count(taken => taken.StartsWith(step + " #"))}";
            steps.Add(numbered);
            if (numbered == failing) throw new IOException("No space left on device");
        }
    }

    private Dictionary<string, byte[]> CopyOfFolder() => Directory.GetFiles(handset.DataFolder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => file, File.ReadAllBytes);

    private void Restore(Dictionary<string, byte[]> copy)
    {
        Directory.Delete(handset.DataFolder, recursive: true);
        foreach (var (file, bytes) in copy)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    private void AssertNextStartHas(string state)
    {
        // Another seed would draw another player.
        handset.Seed++;
        handset.Run(_ => Assert.Equal((state, id), (SavedData.GetString("n"), SavedData.player_id)));
    }

    private string PathOf(string file) => Path.Combine(handset.DataFolder, file);

    private void Put(string file, string? text)
    {
        if (text is null) File.Delete(PathOf(file));
        else File.WriteAllText(PathOf(file), text);
    }
}
