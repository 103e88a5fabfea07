using Firebase.Analytics;
using Orbano.Logging;

namespace Orbano;

/// <summary>
/// Tells Firebase, once per mark of total play time, how many adverts the user has watched. It runs only where it has counted since
/// the first run.
/// </summary>
public static class AdsPerMinuteTracker
{
    public const string ADS_OVER_TIME_SAVEDATA_KEY = "AdsPerMinute";

    /// <summary>Ascending.</summary>
    private static readonly int[] minutesToTrack = [30, 60, 120, 300];

    private static bool initialized;
    private static AdsPerMinuteTrackerData? data;

    public static bool IsEnabled => data is { enabled: true };

    public static void Init()
    {
        if (initialized || !SavedData.initialized) return;
        if (SavedData.first_run) StartCounting();
        else data = AdsPerMinuteTrackerData.Parse(SavedData.GetJSON(ADS_OVER_TIME_SAVEDATA_KEY));
        initialized = true;
    }

    /// <summary>Sends at most one mark.</summary>
    public static void Update()
    {
        if (!initialized) Init();
        else if (data is { enabled: true } && DueMark(data.lastMinuteTracked) is { } minutes) Send(minutes, data);
    }

    public static void OnApplicationQuit() => Save();

    private static int? DueMark(int lastSent)
    {
        foreach (var mark in minutesToTrack)
        {
            if (lastSent < mark && SavedData.total_play_time / TimeSpan.SecondsPerMinute >= mark) return mark;
        }
        return null;
    }

    private static void Send(int minutes, AdsPerMinuteTrackerData counts)
    {
        try
        {
            FirebaseAnalytics.LogEvent(
                $"ads_in_{minutes}_mins",
                new("rewardedWatched", counts.CurrentRewarded),
                new("interstitialWatched", counts.CurrentIntersitials),
                new("playableWatched", counts.CurrentPlayables));
        }
        catch (Exception exception)
        {
            PimoLogger.Log("Could not send event:\n" + exception);
        }
        counts.lastMinuteTracked = minutes;
        Save();
    }

    /// <summary>
    /// Written to disk at once: a later run finds the saved data without this record if the first run ends before a pause, and
    /// would take it for an installation that predates the tracker.
    /// </summary>
    private static void StartCounting()
    {
        PimoLogger.Log("User first run, AdsPerMinuteTracker will be enabled.");
        data = new() { enabled = true };
        Save();
        SavedData.Save();
    }

    private static void Save()
    {
        if (data is not null) SavedData.SetJSON(ADS_OVER_TIME_SAVEDATA_KEY, data.ToString());
    }
}
