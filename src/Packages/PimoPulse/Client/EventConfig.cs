using System.Globalization;
using Orbano.Utils.Debug;

namespace Orbano.PimoPulsePackage;

/// <summary>One setting of an event.</summary>
public sealed class KeyValue
{
    public string k = "";
    public string v = "";
}

/// <summary>The rules for the events of one name, and what this session has used up of them.</summary>
public sealed class EventConfig
{
    private const int NOT_SET = -1;

    /// <summary>The event's name.</summary>
    public string ev = "";

    /// <summary>Whether it is enabled.</summary>
    public bool en;

    /// <summary>How many times it may be sent in a session; negative for no limit.</summary>
    public int mts;

    /// <summary>The most parameters that it may have; negative for no limit.</summary>
    public int mp;

    /// <summary>The share of users who send it, from 0 to 1.</summary>
    public double p;

    /// <summary>Its own settings.</summary>
    public List<KeyValue> pr = [];

    private readonly Queue<float> lastEvents = new();
    private int leftEvents = NOT_SET;
    private bool eventThrottlingEnabled;
    private bool eventThrottlingReached;
    private double eventThrottlingWindow;
    private int eventThrottlingThreshold;

    public string? GetString(string key, string? defaultValue = null) => pr.Find(setting => setting.k == key)?.v ?? defaultValue;

    public int GetInt(string key, int defaultValue) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        GetString(key) is { } text ? MathUtils.ParseFloat(text, defaultValue) : defaultValue;

    public bool GetBool(string key) => GetString(key)?.ToLowerInvariant() is "true" or "t" or "1";

    public void SetThrottlingParameters(double window, int threshold) =>
        (eventThrottlingEnabled, eventThrottlingWindow, eventThrottlingThreshold) = (true, window, threshold);

    /// <summary>Whether a user with that sampling draw may send the event now.</summary>
    public bool CanSend(double percentage, out SendResult reason)
    {
        if (!en) reason = eventThrottlingReached ? SendResult.FailedThrottleLimitsReached : SendResult.FailedEventDisabled;
        else if (!CheckPercentage(percentage)) reason = SendResult.FailedEventPercentage;
        else if (!CheckEventTrackCount()) reason = SendResult.FailedEventTrackLimitsReached;
        else reason = SendResult.Success;
        return reason == SendResult.Success;
    }

    public bool CheckPercentage(double percentage) => p >= percentage;

    public bool CheckEventTrackCount()
    {
        if (leftEvents == NOT_SET) leftEvents = mts;
        return mts < 0 || leftEvents > 0;
    }

    /// <summary>Counts an event that has passed the gate. A ban that it brings about holds only for later ones.</summary>
    public void UpdateStats(PimoPulseEvent passed)
    {
        if (mts >= 0) leftEvents--;
        if (eventThrottlingEnabled) UpdateThrottling(passed);
    }

    private void UpdateThrottling(PimoPulseEvent passed)
    {
        lastEvents.Enqueue(passed.realtimeSinceStartup);
        while (lastEvents.TryPeek(out var oldest) && oldest + eventThrottlingWindow < PimoPulseWrapper.RealtimeSinceStartup)
            lastEvents.Dequeue();
        if (lastEvents.Count < eventThrottlingThreshold) return;

        (en, eventThrottlingReached) = (false, true);
        SDKDebug.Log(
            SDKDebug.ServiceName.PimoPulse,
            $"EventConfig::UpdateThrottling(PimoPulseEvent) - {passed.eventName} is banned for this session!");
    }
}
