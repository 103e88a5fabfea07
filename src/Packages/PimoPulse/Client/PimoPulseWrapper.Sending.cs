using Orbano.Logging;

namespace Orbano.PimoPulsePackage;

// Holding, gating and posting events.
public sealed partial class PimoPulseWrapper
{
    /// <summary>Later events are dropped while this many are held, since those of the start matter most.</summary>
    public const int MAX_CACHED_EVENTS = 200;

    /// <summary>Seconds that the service has for any answer.</summary>
    public const double REQUEST_TIMEOUT = 30;

    /// <summary>The service's answer is only logged, so its beginning is enough.</summary>
    public const int LOGGED_ANSWER_BYTES = 256;

    private const string TRACK_LOG = "PimoPulseWrapper::TryTrackEvent(PimoPulseEvent) - ";

    private static readonly List<PimoPulseEvent> cachedEvents = [];

    /// <summary>How the last post ended, so that the program's log tells of each change in how posts fail, not of each event.</summary>
    private static WebFailure lastFailure;

    /// <summary>The entry for every event. A held one that is sent later is not told of its success.</summary>
    public static void TryTrackEvent(
        string name,
        OrderedDictionary<string, string?>? parameters = null,
        EventType type = EventType.defaultEvent,
        Action<SendResult>? onResult = null,
        bool trimmed = false)
    {
        var item = new PimoPulseEvent
        {
            eventName = name,
            eventParameters = parameters,
            eventType = type,
            sendResultAction = onResult,
            isTrimmed = trimmed,
            realtimeSinceStartup = RealtimeSinceStartup,
        };
        if (IsInitialized)
        {
            Logger.LogInfo($"{TRACK_LOG}{name}, Sending instantly");
            SendEvent(item, Config!);
        }
        else if (cachedEvents.Count < MAX_CACHED_EVENTS)
        {
            Logger.LogInfo($"{TRACK_LOG}{name}, Adding to cache and will be sent later.");
            cachedEvents.Add(item);
        }
    }

    private static void SendEvent(PimoPulseEvent item, PimoPulseConfig config)
    {
        if (!CanSendEvent(item, config)) return;
        var body = EventJson.Body([Complete(item, config)], config.value_schema);
        item.InvokeResultAction(SendResult.Success);
        Logger.LogInfo($"PimoPulseWrapper::SendEvent(PimoPulseEvent) - {item.eventName}, event sent.");
        RequestAsync(config.trackingEndpoint, body);
    }

    private static void TrySendCachedEvents(PimoPulseConfig config)
    {
        // Newest first, so that a limit per session keeps the newest of a name.
        for (var i = cachedEvents.Count - 1; i >= 0; i--)
        {
            if (CanSendEvent(cachedEvents[i], config)) Complete(cachedEvents[i], config);
            else cachedEvents.RemoveAt(i);
        }
        Logger.LogInfo($"PimoPulseWrapper::TrySendCachedEvents() - sending {cachedEvents.Count} events");
        if (cachedEvents.Count > 0) RequestAsync(config.trackingEndpoint, EventJson.Body(cachedEvents, config.value_schema));
        cachedEvents.Clear();
    }

    /// <summary>The gate. It counts an event that passes, and tells one that does not why.</summary>
    private static bool CanSendEvent(PimoPulseEvent item, PimoPulseConfig config)
    {
        if (config.maxSessionLength < RealtimeSinceStartup)
            return Refuse(SendResult.FailedSessionTooLong, "Session is too long!");
        if (item.eventType == EventType.defaultEvent && !config.defaultEventsEnabled)
            return Refuse(SendResult.FailedEventTypeDisabled, "Default events disabled!");
        if (item.eventType == EventType.customEvent && !config.customEventsEnabled)
            return Refuse(SendResult.FailedEventTypeDisabled, "Custom events disabled!");
        if (GetConfigForEvent(item.eventName!) is not { } rules)
            return Refuse(SendResult.FailedEventConfigDoesNotExist, "Cannot send event!\nEvent config is null");
        if (!rules.CanSend(UserPercentage, out var reason))
            return Refuse(reason, $"Cannot send event!\n{reason}");
        if (rules.mp >= 0 && item.eventParameters?.Count > rules.mp)
            return Refuse(SendResult.FailedParameterCountExceeded, "Cannot send event! Optional parameters count is higher than allowed!");
        rules.UpdateStats(item);
        return true;

        bool Refuse(SendResult result, string why)
        {
            Logger.LogError($"PimoPulseWrapper::CanSendEvent(PimoPulseEvent) - {item.eventName}, {why}");
            item.InvokeResultAction(result);
            return false;
        }
    }

    /// <summary>Nothing is tried again: a failed request loses its events.</summary>
    private static async void RequestAsync(string endpoint, string body)
    {
        Logger.LogRequest($"PimoPulseWrapper::RequestAsync(String)\n{body}");
        var request = await Limited(WebRequest.Post(endpoint, Origin.Answer, body, "application/json", Reading.Beginning(LOGGED_ANSWER_BYTES)));
        Logger.LogInfo($"PimoPulseWrapper::RequestAsync(String) Response:\n{request.Excerpt}");
        if (!request.Succeeded && request.Failure != lastFailure)
            PimoLogger.LogWarning($"PimoPulse: events were not delivered to {endpoint}: {Reason(request)}");
        lastFailure = request.Failure;
    }

    /// <summary>A request of the client's own is aborted only when its time is up.</summary>
    private static string Reason(WebRequest request) =>
        request.Failure == WebFailure.Aborted ? $"no answer within {REQUEST_TIMEOUT} s" : request.Error;

    private static WebRequest Limited(WebRequest request)
    {
        Clock.AfterRealTime(REQUEST_TIMEOUT, request.Abort);
        return request;
    }
}
