using System.Text.Json;
using Orbano.Logging;

namespace Orbano.PimoPulsePackage;

// From the request for the configuration to the initialised client. There is one attempt per run.
public sealed partial class PimoPulseWrapper
{
    private const string LOAD_LOG = "PimoPulseWrapper::LoadConfig(string) - ";
    private const string LOADED_LOG = "PimoPulseWrapper::OnConfigLoaded(PimoPulseConfig) - ";
    private const int WAIT_STEP_MILLISECONDS = 100;

    /// <summary>Far more than a list of events takes. A longer answer is refused unread.</summary>
    private const int LARGEST_CONFIG_BYTES = 1 << 20;

    /// <summary>Half a minute, after which the client starts without the answer that it waited for.</summary>
    private const int MAX_WAIT_STEPS = 300;

    private static float realtimeOffset;

    /// <summary>Raised once, just before the held events are sent.</summary>
    public static event Action? onInitialized;

    public static string CONFIG_URL => Settings.AnalyticsHost + "/api/v1/config";

    public static bool IsInitialized { get; private set; }

    /// <summary>Null until one is installed, which may be a little before initialisation.</summary>
    public static PimoPulseConfig? Config { get; private set; }

    /// <summary>Seconds since initialisation; before it, since the start of the application.</summary>
    public static float RealtimeSinceStartup => (float)Clock.RealTime - realtimeOffset;

    public static EventConfig? GetConfigForEvent(string name) => Config?.AllEvents.FirstOrDefault(rules => rules.ev == name);

    private static async void LoadConfig(string url)
    {
        Logger.LogInfo($"{LOAD_LOG}Config Link\n{url}");
        var request = await Limited(WebRequest.Get(url, Origin.Settings, Reading.Document(LARGEST_CONFIG_BYTES)));
        if (!request.Succeeded)
        {
            Logger.LogError($"{LOAD_LOG}Could not download config\n{request.Text}");
            PimoLogger.LogWarning($"PimoPulse: the event configuration could not be downloaded from {url}: {Reason(request)}");
            return;
        }
        try
        {
            OnConfigLoaded(Json.Read<PimoPulseConfig>(request.Text));
            DefaultEvents.TrackPimoPulseConfigLoaded(url, (int)(realtimeOffset * 1000));
        }
        catch (JsonException exception)
        {
            Logger.LogError(LOAD_LOG + exception.Message);
        }
    }

    private static void OnConfigLoaded(PimoPulseConfig loaded)
    {
        if (!loaded.IsValid) Logger.LogError(LOADED_LOG + "Config is null");
        else if (Config is not null) Logger.LogError(LOADED_LOG + "Config is not null, package is already initialized!");
        else Initialize(loaded);
    }

    private static async void Initialize(PimoPulseConfig config)
    {
        Config = config;
        if (config.eventThrottlingEnabled)
        {
            foreach (var rules in config.AllEvents)
                rules.SetThrottlingParameters(config.eventThrottlingWindow, config.eventThrottlingThreshold);
        }
        // With nowhere to send events, there is no call for an id.
        if (config.IsValid) (userID, userEventsPercentage) = (UserID, UserPercentage);

        await WaitUntil(() => ABTesting.state != ABTesting.STATE_INITIALIZING);
        if (ABTesting.state == ABTesting.STATE_ENABLED && ABTesting.test_id != 0)
            (abTestId, abTestVariantId) = (ABTesting.test_id, ABTesting.variant_id);
        realtimeOffset = (float)Clock.RealTime;
        await WaitUntil(() => installSourceLoaded && deviceId is not null);

        Logger.LogInfo(LOADED_LOG + "Package initialized");
        IsInitialized = true;
        ReadSessionThreshold();
        RaiseInitialized();
        TrySendCachedEvents(config);
    }

    private static Task WaitUntil(Func<bool> answered) => Waiting.Until(answered, WAIT_STEP_MILLISECONDS, MAX_WAIT_STEPS);

    private static void RaiseInitialized()
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(onInitialized))
        {
            try
            {
                subscriber();
            }
            catch (Exception exception)
            {
                Logger.LogError($"{LOADED_LOG}OnLoad Exception\n{exception}");
            }
        }
    }
}
