namespace Orbano.PimoPulsePackage;

/// <summary>The service's word on where events go and which are wanted.</summary>
public sealed class PimoPulseConfig
{
    public string country = "";
    public string trackingEndpoint = "";
    public bool defaultEventsEnabled;
    public bool customEventsEnabled;

    /// <summary>Seconds after initialisation.</summary>
    public double maxSessionLength;
    public string value_schema = "";
    public int platformId;

    /// <summary>The server's time in milliseconds, from which every event's time is counted.</summary>
    public long timestamp;
    public bool eventThrottlingEnabled;

    /// <summary>Seconds.</summary>
    public int eventThrottlingWindow;

    /// <summary>That many events of one name within the window ban the name for the session.</summary>
    public int eventThrottlingThreshold;
    public List<EventConfig>? defaultEvents;
    public List<EventConfig> customEvents = [];

    /// <summary>For a build that names no analytics host: no event is enabled, so nothing is sent.</summary>
    public static PimoPulseConfig Silent => new() { maxSessionLength = double.MaxValue, defaultEvents = [] };

    public bool IsValid => defaultEvents is not null && trackingEndpoint != "";

    /// <summary>The predefined events first.</summary>
    public IEnumerable<EventConfig> AllEvents => (defaultEvents ?? []).Concat(customEvents);
}
