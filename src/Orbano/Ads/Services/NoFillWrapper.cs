using Orbano.Logging;

namespace Orbano;

/// <summary>A network that is always ready, is tried last and shows nothing: it notes that no real one could.</summary>
public sealed class NoFillWrapper : AdService
{
    public const float EVENT_TIMEOUT = 10;
    public const float MAX_EVENTS_PER_SESSION = 10;

    private double nextEventAvailableAt;
    private int eventsPerSession;

    public NoFillWrapper() : base(SERVICE_NO_FILL) => (state, title) = (STATE_ENABLED, "NoFill");

    public override bool ShowAd(AdData ad)
    {
        if (nextEventAvailableAt >= Clock.UnscaledTime || eventsPerSession >= MAX_EVENTS_PER_SESSION) return false;
        PimoLogger.Log($"NoFillWrapper::ShowAd Tracking event No Fill for '{ad.ad_location.keyword.keyword}' location");
        nextEventAvailableAt = Clock.UnscaledTime + EVENT_TIMEOUT;
        eventsPerSession++;
        return false;
    }
}
