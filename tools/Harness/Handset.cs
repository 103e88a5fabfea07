namespace Harness;

/// <summary>
/// A device to run the real application on without a window: a temporary data folder, settings and a seed. Every run has fresh
/// statics, so a second run on the same handset is a real restart.
/// </summary>
public sealed class Handset : IDisposable
{
    public string DataFolder { get; init; } = Directory.CreateTempSubdirectory("turnip-hollow-").FullName;

    public string PersistentFolder => Path.Combine(DataFolder, "files");

    public Dictionary<string, string> Settings { get; } = new() { ["reachability"] = "online" };

    public int Seed { get; set; } = 1;

    public string? LaunchLink { get; set; }

    public string Language { get; set; } = "en";

    /// <summary>What the calendar shows when a run starts; it then follows the stepped clock.</summary>
    public DateTimeOffset Date { get; set; } = new(2026, 5, 4, 10, 30, 0, TimeSpan.Zero);

    /// <summary>How long a frame waits for the background work that it started; by default as long as the work moves on.</summary>
    public Patience? Patience { get; set; }

    /// <summary>Runs inside each run before the application starts: the place to rig a stand-in.</summary>
    public Action? BeforeStart { get; set; }

    /// <summary>One run on a handset of its own.</summary>
    public static void Play(Action<Player> script)
    {
        using var handset = new Handset();
        handset.Run(script);
    }

    /// <summary>
    /// Starts the application, hands it to <paramref name="script"/> and quits it. An exception in the log fails the run.
    /// The script may capture variables, and what it assigns to those of library types is seen afterwards.
    /// </summary>
    public void Run(Action<Player> script) => Sandbox.Run(() => Player.Host(this, script));

    /// <summary>Runs <paramref name="action"/> in a sandbox of its own, without the application: a test that comes and goes.</summary>
    public static void RunApart(Action action) => Sandbox.Run(action);

    /// <summary>
    /// Runs the application in this process's own load context, where it is compiled as when shipped. Only once a process.
    /// </summary>
    public void RunHere(Action<Player> script) => Player.Host(this, script);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
