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
    [InlineData(Temp, null, "before")]
    [InlineData(Temp, "/dev/full", "before")]
    [InlineData(Temp, "/dev/null", "before")]
    [InlineData(Backup, null, "before")]
    [InlineData(Preferences + ".new", null, "last")]
    [InlineData(Preferences + ".new", "/dev/full", "last")]
    public void A_save_that_fails_loses_only_itself(string blocked, string? device, string expected)
    {
        if (device is not null && !File.Exists(device)) return;
        SaveAndCopy("before");
        Put(blocked, null);
        FileSystemInfo obstacle = device is null
            ? Directory.CreateDirectory(PathOf(blocked))
            : File.CreateSymbolicLink(PathOf(blocked), device);
        handset.Run(_ => SavedData.SetString("n", "last"));
        obstacle.Delete();

        AssertNextStartHas(expected);
        SaveAndCopy("next");
        AssertNextStartHas("next");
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
