/*
 * Checks that saved data survives restarts, damage, moved folders, failed writes and changes of
 * culture. Values live in a main file, with a temporary and a backup file beside it, and are
 * mirrored in preferences.json; the tests damage or delete some of these between runs and check
 * which source answers. Run starts and ends the game on the same handset folders, so state passes
 * from run to run through the disk. Saves are queued, so a test lets a frame or some time pass, or
 * calls WaitForWrites, before it reads the file with OnDisk.
 */
using System.Globalization;
using Faults;
using Firebase.Analytics;
using Harness;
using Orbano;
using World;

namespace Tests.Framework;

public sealed class SavedDataTests : IDisposable
{
    private const string Main = SavedData.SAVED_DATA_FILE, Temp = SavedData.SAVED_DATA_FILE_TEMP, Backup = SavedData.SAVED_DATA_FILE_BACKUP;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Fact]
    public void A_second_run_continues_the_first()
    {
        var id = "";
        handset.Run(player =>
        {
            Assert.True(SavedData.first_run && player.Logged("SavedData doesn't exist, creating new."));
            Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", id = SavedData.player_id);
            player.Wait(3);
            player.Open(Scenes.Title);
            Assert.Equal((1, 1), (SavedData.session_num, Stage.FindAll<Orbano.Orbano>().Count));
        });
        // With another seed a newly made id would differ, so an equal one must have been read
        // back.
        handset.Seed++;
        handset.Run(_ => Assert.Equal(
            (false, 2, id, 3.0, 1_000_000),
            (SavedData.first_run, SavedData.session_num, SavedData.player_id, SavedData.total_play_time,
                SavedData.last_launch_version_code)));
    }

    [Fact]
    public void Every_value_comes_back_as_it_was_given()
    {
        string[] values =
        [
            "", "plain", "tab\t \"quote\" \\ \u0001 ü🐄", """{"a":1}""", "{\n\"a\":1}", """{"path":"c:\\new"}""", """{"say":"\"moo\""}""",
            """{\"a\":1}""", "{\\", """["list"]""",
        ];
        handset.Run(_ =>
        {
            foreach (var (i, value) in values.Index())
            {
                SavedData.SetString($"text \"{i}\"", value);
                SavedData.SetJSON($"json{i}", value);
            }
        });
        // Without the preferences only the file can answer. The second pass reads what the first
        // run saved again, so escaping that grew or shrank with each save would show.
        for (var restart = 0; restart < 2; restart++)
        {
            File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));
            handset.Run(_ =>
            {
                Assert.Equal(values, values.Select((_, i) => SavedData.GetString($"text \"{i}\"")));
                Assert.Equal(values, values.Select((_, i) => SavedData.GetJSON($"json{i}")));
            });
        }
    }

    [Fact]
    public void The_file_has_its_exact_form() => handset.Run(player =>
    {
        SavedData.Clear();
        SavedData.SetString("a", """{"x":1}""");
        SavedData.SetJSON("b", """{"x":1}""");
        SavedData.Export("copy");
        player.Frame();

        const string entry = "\n\t\t{\n\t\t\t\"k\":\"KEY\",\n\t\t\t\"v\":\"{\\\"x\\\":1}\"\n\t\t}";
        // Both setters must give the same escaped text. The file is filled up with spaces to
        // 100,000 characters, which are as many bytes since the text is ASCII; comparing bytes
        // also rules out a byte order mark.
        var expected = $"{{\n\t\"pairs\":[{entry.Replace("KEY", "a")},{entry.Replace("KEY", "b")}\n\t]\n}}\n".PadRight(100_000);
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(PathOf("copy/" + Main)));
    });

    /// <summary>
    /// The cultures differ in what they put into a number: German has a decimal comma, Arabic and
    /// Persian have separators of their own, and Swedish may use a minus sign other than the ASCII
    /// hyphen. The file and the preferences must hold the invariant form whatever the culture.
    /// </summary>
    [Theory]
    [InlineData("ar-EG", "en-US")]
    [InlineData("fa-IR", "de-DE")]
    [InlineData("de-DE", "ar-EG")]
    [InlineData("en-US", "fa-IR")]
    [InlineData("sv-SE", "en-US")]
    public void Numbers_saved_under_one_culture_read_back_under_another(string writer, string reader)
    {
        // The quarter second gives the launch timestamp a fraction, and so a decimal separator to
        // get wrong.
        handset.Date = handset.Date.AddMilliseconds(250);
        var timestamp = (handset.Date - DateTimeOffset.UnixEpoch).TotalSeconds;
        Under(writer).Run(_ =>
        {
            SavedData.SetDouble("d", -1234.5);
            SavedData.SetInt("i", -7);
            SavedData.Save();
            SavedData.WaitForWrites();
            Assert.Equal(("-1234.5", "-1234.5"), (OnDisk("d"), Preferences.Get("d")));
            Assert.Matches(@"^\d+\.25$", OnDisk("first_launch_timestamp"));
        });
        foreach (var culture in new[] { reader, writer })
        {
            // "-1234.5" is no whole number, so GetInt returns the given default, 9.
            Under(culture).Run(_ => Assert.Equal(
                (timestamp, -1234.5, -7, 9),
                (SavedData.first_launch_timestamp, SavedData.GetDouble("d"), SavedData.GetInt("i"), SavedData.GetInt("d", 9))));
        }
    }

    /// <summary>
    /// The changes come at 0, 0.3 and 0.6 s. At 0.9 s nothing is on disk, and at 1.05 s the last
    /// value is. A delay that restarted with each change would not save before 1.6 s.
    /// </summary>
    [Fact]
    public void A_burst_of_changes_is_saved_a_second_after_the_first() => handset.Run(player =>
    {
        player.Wait(3);
        for (var change = 1; change <= 3; change++)
        {
            SavedData.SetInt("n", change);
            player.Wait(0.3);
        }
        Assert.Null(OnDisk("n"));
        player.Wait(0.15);
        Assert.Equal("3", OnDisk("n"));
    });

    /// <summary>
    /// The backup is good in every row, and a null main or temp means that the file is absent. A
    /// main file that is present but unusable gives way to the temporary file and then to the
    /// backup, even with preferences at hand. A missing main file gives way to the preferences
    /// first, as the last row shows, and to the copies only without them. Only that last case is
    /// reported with a cause.
    /// </summary>
    [Theory]
    [InlineData("{\"pairs\":[{\"k\":\"n\",", "temp", true, "temp", null)]
    [InlineData("", null, true, "backup", null)]
    [InlineData("\0\u0001\u00ff", "\0", true, "backup", null)]
    [InlineData("{\"pairs\":7}", null, true, "backup", null)]
    [InlineData("{}", null, false, "backup", null)]
    [InlineData(null, "temp", false, "temp", null)]
    [InlineData(null, null, false, "backup", null)]
    [InlineData(null, "temp", true, "preferences", "file_does_not_exist")]
    public void A_lost_file_is_read_from_a_copy(string? main, string? temp, bool keepsPreferences, string expected, string? cause)
    {
        handset.Run(_ => SavedData.SetString("n", "preferences"));
        Put(Main, main);
        Put(Temp, temp == "temp" ? FileHolding("temp") : temp);
        Put(Backup, FileHolding("backup"));
        if (!keepsPreferences) File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));

        handset.Run(_ => Assert.Equal((false, expected, cause), (SavedData.first_run, SavedData.GetString("n"), RecoveryCause())));
    }

    [Fact]
    public void With_every_file_damaged_the_preferences_answer_and_five_reports_go_out_naming_no_home_folder()
    {
        using var api = new LoopbackServer();
        handset.Run(_ => SavedData.SetString("n", "kept"));
        foreach (var file in new[] { Main, Temp, Backup }) Put(file, "{&");
        handset.Settings["api_host"] = api.Url;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Join is needed because the home path is rooted: Combine would drop the data folder and
        // return the real home.
        var likeHome = Directory.CreateDirectory(Path.Join(handset.DataFolder, home)).FullName;

        handset.Run(player =>
        {
            Assert.Equal(("kept", 2, "file_parse_failed"), (SavedData.GetString("n"), SavedData.session_num, RecoveryCause()));
            var other = Path.Combine(likeHome, "other.json");
            File.WriteAllText(other, "[");
            for (var read = 0; read < 3; read++) Assert.Null(SavedData.ReadSavedData(other));
            player.WaitOnline(() => true);
        });

        // Start-up fails on three files and sends three reports. Of the three failed reads of
        // other.json only two more go out, which makes five, and the last is held back by the
        // limit.
        Assert.Equal(SavedData.ERROR_LIMIT, api.Requests.Count);
        Assert.Equal(2, api.Requests.Count(request => request.Query["event_data"]!.Contains("~/other.json")));
        var report = api.WaitFor(request =>
            request.Query["event_data"]!.StartsWith($"SavedData::GetSavedData: Failed To read {PathOf(Main)} "));
        Assert.StartsWith("/v3/insert/temp_event?title=test&bundle_id=com.orbano.app.turniphollow.free&param1=saved_data_error_v2"
            + "&param2=error_message&event_data=SavedData%3A%3A", report.Target);
    }

    /// <summary>
    /// Copying only the preferences to a new handset makes the game find itself in another folder.
    /// The preferences hold a value too, but a file wins over it, in the new folder or else in the
    /// old. The second run reports no cause, so the move is noticed just once.
    /// </summary>
    [Theory]
    [InlineData(true, "moved")]
    [InlineData(false, "left behind")]
    public void After_a_move_the_current_folder_is_read_or_else_the_old_one(bool fileMovedToo, string expected)
    {
        handset.Run(_ => SavedData.SetString("n", "preferences"));
        Put(Main, FileHolding("left behind"));
        using var moved = new Handset();
        File.Copy(Path.Combine(handset.DataFolder, "preferences.json"), Path.Combine(moved.DataFolder, "preferences.json"));
        Directory.CreateDirectory(moved.PersistentFolder);
        if (fileMovedToo) File.WriteAllText(Path.Combine(moved.PersistentFolder, Main), FileHolding("moved"));

        moved.Run(_ => Assert.Equal((expected, "data_path_changed"), (SavedData.GetString("n"), RecoveryCause())));
        moved.Run(_ => Assert.Equal((expected, null), (SavedData.GetString("n"), RecoveryCause())));
    }

    [Fact]
    public void A_failed_save_leaves_the_file_and_the_next_one_lands() => handset.Run(player =>
    {
        SavedData.SetInt("n", 1);
        SavedData.Save();
        player.Frame();
        Assert.False(SavedData.Save(new Dictionary<string, string> { ["n"] = "no header" }));

        // A folder in the place of the temporary file makes the write fail. Creating it also needs
        // that name to be free, so the earlier save must have left no temporary file.
        var obstacle = Directory.CreateDirectory(PathOf(Temp));
        SavedData.SetInt("n", 2);
        SavedData.Save();
        player.Frame();
        Assert.Equal("1", OnDisk("n"));

        obstacle.Delete();
        for (var n = 3; n <= 200; n++)
        {
            SavedData.SetInt("n", n);
            SavedData.Save();
        }
        player.Frame();
        Assert.Equal("200", OnDisk("n"));
    });

    [Theory]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("true")]
    [InlineData("""{"v":"x"}""")]
    [InlineData("""["x"]""")]
    public void A_value_that_is_not_text_counts_as_missing(string value)
    {
        var id = "";
        handset.Run(_ =>
        {
            id = SavedData.player_id;
            SavedData.SetString("x", "mirrored");
        });
        var file = $$"""{"pairs":[{"k":"n","v":"file"},{"k":"player_id","v":{{value}}},{"k":"x","v":{{value}}},{"k":7,"v":"x"}]}""";
        Put(Main, file);
        handset.Run(_ => Assert.Equal(("file", "mirrored", id), (SavedData.GetString("n"), SavedData.GetString("x"), SavedData.player_id)));

        // The last run saved over the file, so the bad values are put back. With the preferences
        // gone too, "x" is empty and a new id is made, which the run after must read back despite
        // its new seed.
        Put(Main, file);
        File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));
        handset.Seed++;
        handset.Run(_ =>
        {
            Assert.Equal(("file", "", false), (SavedData.GetString("n"), SavedData.GetString("x"), SavedData.first_run));
            Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", id = SavedData.player_id);
        });
        handset.Seed++;
        handset.Run(_ => Assert.Equal(id, SavedData.player_id));
    }

    /// <summary>Where they cannot be set aside, the damaged files stay as they are until a later start can.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_copy_readable_nor_mirrored_a_new_farm_begins_beside_the_damaged_files(bool settingAsideFails)
    {
        handset.Run(_ => SavedData.SetString("n", "lost"));
        // Each text is cut off inside the list and ends with its file's name, so none parses and a
        // mix-up between the copies would show.
        var damaged = new[] { Main, Temp, Backup }.ToDictionary(file => file, file => "{\"pairs\":[" + file);
        Put(Main + ".damaged", "set aside before");
        foreach (var (file, text) in damaged) Put(file, text);
        File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));

        handset.Seed++;
        if (settingAsideFails)
        {
            handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
            {
                if (step == FileStep.Rename && path.Contains(".damaged")) throw new UnauthorizedAccessException("Permission denied");
            };
            handset.Run(player => Assert.True(SavedData.first_run && player.Logged("nor set aside; nothing is saved to a file")));
            Assert.Equal(damaged.Values, damaged.Keys.Select(file => File.ReadAllText(PathOf(file))));
            // The fault must not be installed again, or the next run could not rename the files
            // either.
            handset.BeforeStart = null;
        }
        handset.Run(player =>
        {
            // After a failed attempt the earlier run was already the first, and the preferences
            // remember it.
            Assert.Equal(!settingAsideFails, SavedData.first_run);
            Assert.Single(player.Log, message => message.Text.Contains("set aside as", StringComparison.Ordinal));
            SavedData.SetString("n", "new");
        });
        handset.Run(_ => Assert.Equal(("new", null), (SavedData.GetString("n"), RecoveryCause())));
        Assert.Equal("set aside before", File.ReadAllText(PathOf(Main + ".damaged")));
        // The main file's copy takes the next free name, since ".damaged" was in use from the
        // start.
        Assert.Equal(damaged.Values, damaged.Keys.Select(file => File.ReadAllText(PathOf(file + (file == Main ? ".damaged2" : ".damaged")))));
    }

    /// <summary>
    /// Each start damages the three files anew, numbered 1 to 5, and deletes the preferences so
    /// that nothing can be recovered. Starts 4 and 5 each push out the oldest copy, which leaves 3,
    /// 4 and 5. Their order by name shows that numbering goes on upwards and does not refill the
    /// freed ".damaged".
    /// </summary>
    [Fact]
    public void Set_aside_copies_are_kept_to_the_newest_few()
    {
        var removed = new List<string>();
        // No run has made the folder yet, and Put cannot write without it.
        Directory.CreateDirectory(handset.PersistentFolder);
        for (var start = 1; start <= 5; start++)
        {
            foreach (var file in new[] { Main, Temp, Backup }) Put(file, $"{{\"pairs\":[{start}");
            File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));
            handset.Run(player => removed.AddRange(player.Log.Select(line => line.Text).Where(text => text.StartsWith("Removed the oldest"))));
        }

        foreach (var file in new[] { Main, Temp, Backup })
        {
            var kept = Directory.GetFiles(handset.PersistentFolder, file + ".damaged*").Order().Select(File.ReadAllText);
            Assert.Equal(["{\"pairs\":[3", "{\"pairs\":[4", "{\"pairs\":[5"], kept);
            Assert.Contains($"Removed the oldest set-aside copies of {file}: {file}.damaged2", removed);
        }
    }

    /// <summary>Whichever start reads a copy that is not the main file, the first save keeps the backup that it has.</summary>
    [Theory]
    [InlineData("{&")]
    [InlineData("{}")]
    [InlineData("{\"pairs\":[{\"k\":\"n\",\"v\":\"\u00ff\"}]}")]
    public void A_main_file_that_does_not_parse_is_never_copied_over_the_backup(string main)
    {
        handset.Run(_ => { });
        Put(Backup, FileHolding("backup"));
        File.WriteAllBytes(PathOf(Main), System.Text.Encoding.Latin1.GetBytes(main));

        handset.Run(_ =>
        {
            Assert.Equal("backup", SavedData.GetString("n"));
            SavedData.WaitForWrites();
            Assert.Equal("backup", SavedData.ReadSavedData(PathOf(Backup))?.ToDictionary().GetValueOrDefault("n"));
            Assert.Equal("backup", OnDisk("n"));
        });
    }

    [Fact]
    public void A_queued_save_does_not_undo_clearing() => handset.Run(_ =>
    {
        SavedData.SetInt("n", 1);
        // Ten queued saves make it likely that some are still waiting when Clear runs; one that
        // landed later would bring "n" back.
        for (var save = 0; save < 10; save++) SavedData.Save();
        SavedData.Clear();
        SavedData.Init();
        Assert.True(SavedData.first_run && !SavedData.HasKey("n"));
    });

    /// <summary>
    /// The key "n" appears twice and a third pair has no key, so each test that expects the given
    /// value also checks that the last duplicate wins and that a pair without a key is skipped.
    /// </summary>
    private static string FileHolding(string value) => $$"""{"pairs":[{"k":"n","v":"twice"},{"k":"n","v":"{{value}}"},{"v":"no key"}]}""";

    /// <summary>
    /// Looks among both held and collected events and gives null if there was no recovery.
    /// SingleOrDefault throws on a second such event, so a repeated report fails the test.
    /// </summary>
    private static string? RecoveryCause() => (string?)FirebaseAnalytics.Held.Concat(FirebaseAnalytics.Collected)
        .SingleOrDefault(item => item.Name == "saved_data_recovered")?.Parameters.Single(p => p.Name == "error_cause").Value;

    private string PathOf(string file) => Path.Combine(handset.PersistentFolder, file);

    /// <summary>
    /// Sets the culture for each later start too, until BeforeStart is replaced, and returns the
    /// shared handset so that Run can follow.
    /// </summary>
    private Handset Under(string culture)
    {
        handset.BeforeStart = () => CultureInfo.CurrentCulture = new CultureInfo(culture);
        return handset;
    }

    /// <summary>
    /// Null means that the key is missing; a file that cannot be read throws instead.
    /// </summary>
    private string? OnDisk(string key) => SavedData.ReadSavedData(PathOf(Main))!.ToDictionary().GetValueOrDefault(key);

    private void Put(string file, string? text)
    {
        if (text is null) File.Delete(PathOf(file));
        else File.WriteAllText(PathOf(file), text);
    }
}
