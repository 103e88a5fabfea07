namespace Orbano;

/// <summary>Lets a game send events of its own to the event analytics.</summary>
public static class PimoPulse
{
    public static void TrackEvent(
        string eventName, string? category = null, string? action = null, string? label = null, double? value =
            null, Action<int>? actionOnSent = null) =>
        PimoPulseListener.TrackCustomEvent(eventName, category, action, label, value, actionOnSent);

    public static void TrackPageView(string label, int? secondsSpent = null) => PimoPulseListener.TrackPageView(label, secondsSpent);
}
