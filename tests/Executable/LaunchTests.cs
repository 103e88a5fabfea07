/*
 * Covers the steps before the game has a window: reading the command line and the settings file,
 * claiming the data folder, and working out how long to rest between frames. Refusals arrive as a
 * LaunchException, whose message is checked for the cause. The settings file, the lock and
 * whatever is planted beside them live in a temporary folder that Dispose deletes. The frame pacer
 * runs on simulated time, so ten seconds of frames take no real waiting.
 */
using System.Diagnostics;
using TurnipHollow.Desktop;
using TurnipHollow.Launch;

namespace Tests.Executable;

/// <summary>What the executable accepts and refuses before there is a window, and the beat that it keeps.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case meets the lock or the settings
    /// of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_and_link_are_read()
    {
        LaunchOptions? read = null;
        // The link stands between two options to show that its position doesn't matter. The
        // callback takes the place of starting the game and only keeps the options.
        Assert.Equal(0, CommandLine.Run(["--settings", "s.json", "farm://open?x=1", "--data-dir", "d"], options => read = options));
        Assert.Equal(new LaunchOptions("d", "s.json", "farm://open?x=1"), read);
    }

    /// <summary>
    /// The line is split at spaces, so the last case passes two links where one is allowed, and the
    /// second gives an option without its value. The callback fails the test if a start is reached
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--data-dir")]
    [InlineData("farm://one farm://two")]
    public void Bad_arguments_are_refused(string line) =>
        Assert.Throws<LaunchException>(() => CommandLine.Run(line.Split(' '), _ => Assert.Fail("It started.")));

    [Fact]
    public void Settings_are_overridden_key_by_key()
    {
        // Nested objects are read back under dotted keys. Giving one privacy page must not disturb
        // its neighbour, and a key that is absent keeps its default. Plain http passes here for
        // the loopback address, though it is refused below for another host.
        var settings = Load("""{ "api_host": "http://127.0.0.1:8080", "privacy_pages": { "harwen": "https://example.org/p" } }""");
        Assert.Equal("http://127.0.0.1:8080", settings["api_host"]);
        Assert.Equal("https://example.org/p", settings["privacy_pages.harwen"]);
        Assert.Equal("", settings["privacy_pages.orbano"]);
        Assert.Equal(Settings.Defaults["bundle_id"], settings["bundle_id"]);
    }

    /// <summary>
    /// Each complaint must name the key, the line or the broken rule. The rejected values carry the
    /// word "secret" wherever they can, so a message that repeats its input gives itself away.
    /// </summary>
    [Theory]
    [InlineData("{\n\"api_host\": secret }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "api_hots": "" }""", "api_hots")]
    [InlineData("""{ "api_host": 7 }""", "must be a text")]
    [InlineData("""{ "api_host": "http://secret.example" }""", "https")]
    [InlineData("""{ "config_url_1": "https://secret.example/config" }""", "slash")]
    [InlineData("""{ "privacy_pages": { "orbano": "file:///secret" } }""", "privacy_pages.orbano")]
    [InlineData("""{ "bundle_id": "../secret.a" }""", "bundle_id")]
    [InlineData("""{ "console_unlock_digest": "secret" }""", "128")]
    [InlineData("""{ "cipher_init_vector": "secret" }""", "16")]
    public void Bad_settings_are_named_but_not_quoted(string json, string complaint)
    {
        var message = Assert.Throws<LaunchException>(() => Load(json)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void A_data_folder_serves_one_launch_at_a_time()
    {
        using (DataFolder.Claim(folder))
            Assert.Contains("Already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder)).Message);
        // The claim must end with its disposal: this one succeeds only if the first has let go of
        // the lock.
        DataFolder.Claim(folder).Dispose();
    }

    /// <summary>Whatever was planted at the lock's name is set aside unopened, and the lock still keeps a second launch out.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link")]
    public async Task A_stranger_at_the_lock_is_set_aside_and_never_waited_on(string planted)
    {
        var path = Path.Combine(folder, "lock");
        // The link points into a folder that doesn't exist, so following it would fail or create
        // that folder.
        if (planted == "pipe") Process.Start("mkfifo", path).WaitForExit();
        else if (planted == "folder") Directory.CreateDirectory(path);
        else File.CreateSymbolicLink(path, Path.Combine(folder, "nowhere", "lock"));

        // Opening a pipe can block until someone opens its other end. The claim therefore runs on
        // another thread with a limit of thirty seconds, which turns a hang into a failure.
        using (var claimed = await Task.Run(() => DataFolder.Claim(folder)).WaitAsync(TimeSpan.FromSeconds(30)))
        {
            Assert.Null(claimed.Unwritable);
            Assert.Contains("Already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder)).Message);
        }
        // A pipe or a folder is kept beside the lock as lock.damaged, while a link leaves nothing
        // under that name. The next check shows that the link wasn't followed.
        Assert.Equal(planted != "link", Path.Exists(path + ".damaged"));
        Assert.False(Directory.Exists(Path.Combine(folder, "nowhere")));
    }

    /// <summary>Even root may not write in the system's own folders: a launch there plays in memory, and says why.</summary>
    [Theory]
    [InlineData("/proc")]
    [InlineData("/proc/turnip_hollow")]
    public void A_folder_that_cannot_be_written_is_no_reason_to_refuse_the_launch(string path)
    {
        // The claim is granted all the same, and Unwritable carries the reason instead of an
        // exception.
        using var claimed = DataFolder.Claim(path);
        Assert.Equal(path, claimed.FullPath);
        Assert.False(string.IsNullOrEmpty(claimed.Unwritable));
        Assert.False(Directory.Exists("/proc/turnip_hollow"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void Every_monitor_gets_sixty_frames_a_second_also_after_a_stall(int refreshRate)
    {
        var pacer = new FramePacer();
        // The first frame comes at 5 seconds, as after a long stall. A pacer that tried to catch
        // up would add up to 5 × 60 = 300 frames and break the upper bound.
        var (now, frames) = (5.0, 0);
        for (; now < 15; frames++)
        {
            // A frame rests as long as the pacer says, takes 3 ms to draw and appears at the next
            // refresh. At 75 Hz, with no rest, a frame begun at 5.000 is drawn by 5.003 and shown
            // at refresh 376, about 5.0133. Ten seconds must come to about 600 frames.
            var drawn = now + pacer.Rest(TimeSpan.FromSeconds(now), 60).TotalSeconds + 0.003;
            now = Math.Ceiling(drawn * refreshRate) / refreshRate;
        }
        Assert.InRange(frames, 599, 602);
    }

    private Dictionary<string, string> Load(string json)
    {
        var path = Path.Combine(folder, "override.json");
        File.WriteAllText(path, json);
        return SettingsFile.Load(path);
    }
}
