using System.Net.NetworkInformation;

namespace Engine;

/// <summary>The device that the application believes it runs on: its facts, its folders and the links that it opens.</summary>
public static partial class Device
{
    private const double ReachabilityLifetime = 5;
    private static readonly TimeSpan LongestWrite = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LastRequestsGrace = TimeSpan.FromSeconds(1);

    private static DeviceSetup? setup;
    private static bool networkIsUp;
    private static double nextNetworkCheck;

    /// <summary>Raised on the main thread with a link that arrives while the application runs.</summary>
    public static event Action<string>? LinkOpened;

    /// <summary>Raised as the application ends, for whatever keeps a thread or a timer of its own.</summary>
    public static event Action? Closing;

    public static string Platform => "Android";

    public static string BundleId => Settings.BundleId;

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Language => Setup.Language;

    public static int MemoryMegabytes => Setup.MemoryMegabytes;

    public static string? LaunchLink => Setup.LaunchLink;

    /// <summary>Where the application keeps its files between runs.</summary>
    public static string PersistentFolder => Path.Combine(Setup.DataFolder, "files");

    /// <summary>Where the device's own libraries keep theirs.</summary>
    public static string LibraryFolder => Path.Combine(Setup.DataFolder, "device");

    /// <summary>Loose files that ship beside the program.</summary>
    public static string StreamingFolder => Path.Combine(AppContext.BaseDirectory, "streaming");

    /// <summary>Whether a request stands a chance. A server on this machine is within reach without any network.</summary>
    public static bool IsOnline => Settings.Reachability switch
    {
        "online" => true,
        "offline" => false,
        _ => Settings.NamesThisMachine || NetworkIsUp(),
    };

    internal static DeviceSetup Setup => setup ?? throw new InvalidOperationException("The device has not been opened.");

    public static void Open(DeviceSetup device)
    {
        setup = device with { DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(device.DataFolder)) };
        Settings.Apply(device.Settings);
        PrepareFolders();
        Preferences.Open(Path.Combine(setup.DataFolder, "preferences.json"));
    }

    /// <summary>A paused application may never be resumed, so what it has set goes to disk.</summary>
    public static void Pause() => Preferences.Flush();

    /// <summary>
    /// Gives the last requests a moment to leave, and returns once every queued write has landed. After a crash the preferences
    /// are not written: what only they hold is lost, as it is when the process is killed.
    /// </summary>
    public static void Close(bool crashed = false)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Closing)) Guard.Run(listener);
        if (!WebRequest.WaitUntilIdle(LastRequestsGrace)) WebRequest.AbortAll();
        if (!WebRequest.WaitForExchanges(LastRequestsGrace)) Log.Warning("Closing with a request still unwinding.");
        if (!crashed) Preferences.Flush();
        if (!Background.WaitUntilIdle(LongestWrite)) Log.Warning("Closing with a write still unfinished.");
    }

    /// <summary>Hands the running application a link, as the system does. Any thread may.</summary>
    public static void OpenLink(string link) => MainThread.Post(() => LinkOpened?.Invoke(link));

    private static bool NetworkIsUp()
    {
        if (Clock.RealTime < nextNetworkCheck) return networkIsUp;
        nextNetworkCheck = Clock.RealTime + ReachabilityLifetime;
        try
        {
            return networkIsUp = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell may still be connected: let the request find out.
            return networkIsUp = true;
        }
    }
}
