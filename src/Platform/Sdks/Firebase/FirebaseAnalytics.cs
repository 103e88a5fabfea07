using Sdks;

namespace Firebase.Analytics;

/// <summary>
/// Stands in for the analytics SDK; it uploads nothing. Events are held until the collection switch is first set, and dropped
/// while it is off.
/// </summary>
public static class FirebaseAnalytics
{
    public const int MostEventsKept = 500;

    private static readonly Queue<AnalyticsEvent> held = new();
    private static readonly Queue<AnalyticsEvent> collected = new();

    /// <summary>While this is <see cref="StandInMode.Fails"/>, logging an event throws.</summary>
    public static StandInMode Mode { get; set; }

    /// <summary>Null until the switch has been set.</summary>
    public static bool? CollectionEnabled { get; private set; }

    /// <summary>The latest events that wait for the switch.</summary>
    public static IReadOnlyCollection<AnalyticsEvent> Held => held;

    /// <summary>The latest events that would have been uploaded.</summary>
    public static IReadOnlyCollection<AnalyticsEvent> Collected => collected;

    public static void SetCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        Log.Info($"[Firebase] collection {(enabled ? "on" : "off")}");
        while (held.TryDequeue(out var waiting)) Take(waiting);
    }

    public static void LogEvent(string name, params EventParameter[] parameters)
    {
        if (Mode == StandInMode.Fails) throw new InvalidOperationException("Firebase Analytics is not available.");
        Take(new AnalyticsEvent(name, [.. parameters]));
    }

    private static void Take(AnalyticsEvent item)
    {
        if (CollectionEnabled == false) return;
        if (CollectionEnabled == true) Log.Info($"[Firebase] {item}");
        var queue = CollectionEnabled is null ? held : collected;
        if (queue.Count == MostEventsKept) queue.Dequeue();
        queue.Enqueue(item);
    }
}

/// <summary>An event as the SDK received it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<EventParameter> Parameters)
{
    public override string ToString() => $"{Name}({string.Join(", ", Parameters)})";
}

/// <summary>A named text, integer or double.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
}
