using Orbano.Utils.Debug.Console;

namespace Orbano.Utils.Debug;

/// <summary>The SDK services that the developer console lists, with their log lines and test-mode switches. Main thread only.</summary>
public static class SDKDebug
{
    /// <summary>Lines wait until the console shows them, which may be never. Beyond this many, the oldest go.</summary>
    public const int MAX_WAITING_LOGS = 2000;

    /// <summary>Nor may the waiting lines hold more characters than this, however long each is.</summary>
    public const int MAX_WAITING_CHARACTERS = 1 << 20;

    /// <summary>The characters of the waiting lines; the console empties the list whole when it shows them.</summary>
    private static long waiting_characters;

    /// <summary>A member's name is part of its saved test-mode key.</summary>
    public enum ServiceName
    {
        PimoAds = 0,
        Chartboost = 1,
        SuperAwesome = 2,
        Kidoz = 3,
        IronSourceMediation = 4,
        AdMobMediation = 5,
        StatsTracker = 6,
        HuaweiAds = 7,
        PimoTools = 9,
        VireoMediation = 11,
        IronSourceAnalytics = 12,
        DeepLinking = 13,
        GraviteMediation = 14,
        VireoAnalytics = 15,
        Mintegral = 16,
        OdeeoPlayOn = 17,
        Playwire = 18,
        PimoPulse = 19,
        Adverty = 20,
        Gadsme = 21,
        MetaMediation = 22,
    }

    /// <summary>For the console's panel, which adds a row.</summary>
    public static event Action<ServiceName>? OnServiceRegistered;

    public static void InitDebugService(ServiceName service_name)
    {
        OnServiceRegistered?.Invoke(service_name);
        ContentSDKDebugging.activated_debug_services.Add(service_name);
    }

    /// <summary>A long message keeps only its beginning, as in the application's log.</summary>
    public static void Log(ServiceName service_name, string message)
    {
        var logs = ContentSDKDebugging.logQueue;
        message = Engine.Log.Shorten(message);
        if (logs.Count == 0) waiting_characters = 0;
        while (logs.Count > 0 && (logs.Count >= MAX_WAITING_LOGS || waiting_characters + message.Length > MAX_WAITING_CHARACTERS))
        {
            waiting_characters -= logs[^1].message.Length;
            logs.RemoveAt(logs.Count - 1);
        }
        logs.Insert(0, new SDKLog(service_name, message, Clock.Now));
        waiting_characters += message.Length;
    }

    public static bool IsServiceInTestMode(ServiceName service_name) => SavedData.GetInt(TestModeKey(service_name)) == 1;

    public static string TestModeKey(ServiceName service_name) => $"SDKDebugging_{service_name}_enabled";
}
