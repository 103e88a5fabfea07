namespace Orbano;

// A network may send the opening or the close of an advert twice, or late. One show is one impression and one end, however
// often its SDK says so.
public abstract partial class AdService
{
    /// <summary>What has been counted of the show that the adapter began last.</summary>
    private ShowTally tally = new("");

    /// <summary>Whether that event has already been counted for the current show of that type, or there is no such show.</summary>
    public bool HasCounted(string eventType, string? adType) => eventType switch
    {
        EVENT_SHOW => tally.type != adType || tally.shown,
        EVENT_FINISHED => tally.type != adType || tally.finished,
        _ => false,
    };

    private void BeginTally(AdData ad) => tally = new(ad.type);

    private void Count(string eventType)
    {
        if (eventType == EVENT_SHOW) tally.shown = true;
        if (eventType == EVENT_FINISHED) tally.finished = true;
    }

    private sealed class ShowTally(string type)
    {
        public readonly string type = type;
        public bool shown, finished;
    }
}
