using Firebase;
using Firebase.Analytics;
using Orbano.Logging;

namespace Orbano;

/// <summary>Starts the Firebase SDK, decides once per run whether it may collect, and holds events until that is decided.</summary>
public sealed partial class FirebaseWrapper : KeptComponent<FirebaseWrapper>
{
    /// <summary>Milliseconds between two looks at the configuration.</summary>
    public const int TASK_DELAY_TIME = 1000;

    /// <summary>Later events are dropped while this many are held.</summary>
    public const int MAX_HELD_EVENTS = 200;

    private const int MAX_CONFIG_LOOKS = 120;

    private static readonly Queue<(string Name, EventParameter[] Parameters)> held = new();

    public static bool analytics_enabled { get; private set; }

    public static bool is_initialized { get; private set; }

    /// <summary>Null until the SDK's dependencies are known to be there.</summary>
    public FirebaseApp? app { get; private set; }

    public static void LogEvent(string name, params EventParameter[] parameters)
    {
        if (analytics_enabled) FirebaseAnalytics.LogEvent(name, parameters);
        else if (!is_initialized && held.Count < MAX_HELD_EVENTS) held.Enqueue((name, parameters));
    }

    protected override void OnStart()
    {
        PimoLogger.Log("Initializing Firebase Analytics");
        FirebaseApp.CheckAndFixDependencies(OnDependenciesChecked);
    }

    private async void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            PimoLogger.LogError("Could not resolve all Firebase dependencies: " + status);
            return;
        }
        app = FirebaseApp.Default;
        if (await Waiting.Until(() => AppConfig.state == AppConfig.STATE_LOADED, TASK_DELAY_TIME, MAX_CONFIG_LOOKS)) Initialize();
        else PimoLogger.LogWarning("Firebase Analytics stays off: the configuration did not load");
    }

    private static void Initialize()
    {
        analytics_enabled = GoogleAnalytics.CanSendEvent();
        FirebaseAnalytics.SetCollectionEnabled(analytics_enabled);
        PimoLogger.Log("Firebase Analytics initialized");
        is_initialized = true;
        while (held.TryDequeue(out var waiting)) LogEvent(waiting.Name, waiting.Parameters);
    }
}
