/*
 * Holds the SDK back until the configuration arrives, then starts it and passes events on.
 * AwaitConfig subscribes, OnConfigInitialized unsubscribes and calls Init with the keys, and Start
 * prepares the SDK before it sets is_initialized, which TrackEvent checks. The component itself
 * only sends the first-open event, after a delay on a first run.
 */
namespace Orbano;

/// <summary>Starts the Singular SDK, as for a child, once the configuration gives its keys. Until then no event reaches it.</summary>
public sealed class SingularWrapper : KeptComponent<SingularWrapper>
{
    public const int SESSION_TIMEOUT = 12 * 60 * 60;

    private const float MEGABYTES_PER_GIGABYTE = 1024;

    private static bool first_open_tracked;

    private double first_open_timeout = 5;

    public static bool is_initialized { get; private set; }

    public static void Init(string? key, string? secret)
    {
        if (is_initialized) return;
        if (SingularSDK.Instance is not { } sdk) Log.Error("SingularWrapper:Init: Singular SDK instance is null");
        else if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(secret)) SingularSDK.StopAllTracking();
        else Start(sdk, key, secret);
    }

    public static void AppOpenEvent() => TrackEvent("app_open");

    public static void FirstAppOpenEvent()
    {
        TrackEvent("first_open");
        // Stays false while the SDK is not running, because TrackEvent has then dropped the event
        // and OnUpdate must still send it.
        first_open_tracked = is_initialized;
    }

    public static void TrackEvent(string name)
    {
        if (is_initialized) SingularSDK.Event(name);
    }

    public static void TrackAdImpressionEvent(string adNetwork, string adType, string count)
    {
        if (!is_initialized) return;
        SingularSDK.Event([new("ad_network", adNetwork), new("ad_type", adType), new("finished_count", count)], AdMilestones.AD_FINISHED);
        // A second event follows only when AdMilestones names one for this count.
        if (AdMilestones.LifetimeEvent(count) is { } milestone) TrackEvent(milestone);
    }

    public static void TrackAdFirst24hImpressions(int daysSinceInstall, string count)
    {
        // Needs no check of its own, since TrackEvent drops events before the start.
        if (AdMilestones.FirstDayEvent(daysSinceInstall, count) is { } milestone) TrackEvent(milestone);
    }

    public static void OnConversionValueUpdated(int value) => Log.Info("Singular updated conversion value to " + value);

    /// <summary>
    /// Rounds to the nearest whole number, and a half to the even one: 5800 gives 5.66 and so 6,
    /// 2560 gives 2.5 and so 2, and 300 gives 0, which is raised to 1.
    /// </summary>
    public static int WholeGigabytes(int megabytes) => Math.Max(1, (int)MathF.Round(megabytes / MEGABYTES_PER_GIGABYTE));

    internal static void AwaitConfig() => AppConfig.OnConfigInitialized += OnConfigInitialized;

    protected override void OnUpdate()
    {
        // The countdown stands still until the SDK runs, so the delay is measured from its start.
        if (!is_initialized || first_open_tracked || !SavedData.first_run) return;
        if (first_open_timeout < 0) FirstAppOpenEvent();
        else first_open_timeout -= Clock.Delta;
    }

    private static void OnConfigInitialized()
    {
        AppConfig.OnConfigInitialized -= OnConfigInitialized;
        Init(AppConfig.settings?.singular_api_key, AppConfig.settings?.singular_api_secret);
    }

    private static void Start(SingularSDK sdk, string key, string secret)
    {
        sdk.sessionTimeoutSec = SESSION_TIMEOUT;
        // Lifts the stop that Init makes when a key is missing.
        if (SingularSDK.IsAllTrackingStopped()) SingularSDK.ResumeAllTracking();
        (sdk.SingularAPIKey, sdk.SingularAPISecret) = (key, secret);
        SingularSDK.SetGlobalProperty("ram", $"{WholeGigabytes(Device.MemoryMegabytes)}", overrideExisting: true);
        SingularSDK.LimitDataSharing(true);
        SingularSDK.TrackingUnder13();
        SingularSDK.InitializeSingularSDK();
        // Must come before AppOpenEvent, which TrackEvent would otherwise drop.
        is_initialized = true;
        Log.Info("Singular initialized");
        AppOpenEvent();
    }
}
