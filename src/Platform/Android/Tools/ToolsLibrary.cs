/*
 * Answers the application's calls to the tools library, at once by a return value or later by a
 * message to the listener. init has to come before any call that reads or writes the store, which
 * the key-value and tracker methods share. Messages pass through Send, which queues them on the
 * library thread, so the listener is called there, in the order of posting.
 */
using Engine.Interop;

namespace Android.Tools;

/// <summary>Stands in for the maker's tools library. Its public methods bear their Java names.</summary>
[JavaName("com.orbano.tools.vireo.VireoBridge")]
public sealed partial class ToolsLibrary
{
    private const string AppSetIdKey = "app_set_id";
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly ToolsLibrary instance = new();
    private static readonly LibraryThread thread = new("Tools library");
    private static JavaProxy? listener;
    private static StallWatchdog? watchdog;
    private static bool debugMode;

    private ToolsLibrary()
    {
    }

    /// <summary>While set, the library sends no message.</summary>
    public static bool Stalls { get; set; }

    /// <summary>What the store reports about this installation.</summary>
    public static string Referrer { get; set; } = "utm_source=google-play&utm_medium=organic";

    /// <summary>What the application's package declares. A children's game has no use for the advertising id.</summary>
    public static List<string> PackageContents { get; } = ["android.permission.INTERNET", "android.permission.ACCESS_NETWORK_STATE"];

    public static ToolsLibrary getInstance(PlayerActivity activity) => instance;

    public static void setEventObjectName(string name) => Trace($"event object {name}");

    public static void setEventDispatcherListener([JavaName("com.orbano.tools.vireo.IVireoListener")] JavaProxy proxy) => listener = proxy;

    /// <summary>
    /// A second call keeps the store that is already open, whatever its context.
    /// </summary>
    public static void init(PlayerActivity activity, ApplicationContext context) =>
        store ??= new KeyValueFile(context.FilePath("tools.json"));

    /// <summary>
    /// The first limit stands; later calls change nothing. A stall is reported through the library
    /// thread, so the message does not wait for the stuck main thread.
    /// </summary>
    public static void initAnrWatchdog(int milliseconds)
    {
        if (watchdog is not null) return;
        watchdog = new StallWatchdog(TimeSpan.FromMilliseconds(milliseconds), Clock.Calendar, report => Send("receivedANR", report));
        Device.Closing += watchdog.Dispose;
    }

    public static void setDebugMode(bool enabled) => debugMode = enabled;

    public static void setPlatformName(string name) => Log.Info($"[Tools] platform {name}");

    public static void setProductionAppId(string id) => Log.Info($"[Tools] production app id {id}");

    /// <summary>
    /// Part of an entry is enough: "INTERNET" finds "android.permission.INTERNET".
    /// </summary>
    public static bool containsDataInPackage(string data) => PackageContents.Exists(entry => entry.Contains(data));

    public static void requestDeviceId()
    {
        // The id is made once and kept, so later requests get the same one.
        if (Store[AppSetIdKey] is null) Keep(AppSetIdKey, Guid.NewGuid().ToString());
        Send("receivedDeviceAppSetId", Store[AppSetIdKey]!);
    }

    public static void requestInstallReferer() => Send("receivedInstallReferer", Referrer);

    public static int getCurrentlyUsedMemory() => (int)(Environment.WorkingSet / BytesPerMegabyte);

    public static int getTotalAvailableMemory() => Device.MemoryMegabytes;

    /// <summary>No other application of the maker's shares anything on this device.</summary>
    public static string getSharedPrefsValue() => "";

    private static void Send(string key, string value)
    {
        Trace($"sending {key}");
        // The listener is looked up when the message runs, so one set after posting still gets it;
        // with none, the message is dropped. The value travels as a JSON string, so a reply that
        // is itself JSON has to be parsed a second time.
        if (!Stalls) thread.Post(() => listener?.Invoke("sendToVireo", $"{{\"key\":{Json.Quote(key)},\"value\":{Json.Quote(value)}}}"));
    }

    private static void Trace(string text)
    {
        if (debugMode) Log.Info("[Tools] " + text);
    }
}
