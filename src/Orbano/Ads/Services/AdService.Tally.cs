namespace Orbano;

// A network may send the opening or the close of an advert twice, or late. One show is one impression and one end, however
// often its SDK says so.
public abstract partial class AdService
{
    /// <summary>
    /// For each ad type, what has been counted of the show of that type that the adapter began last. Kept by type, since a panel
    /// or a poster may be drawn while the library still has to answer for another type's show.
    /// </summary>
    private readonly Dictionary<string, ShowTally> tallies = [];

    /// <summary>Whether that event has already been counted for the current show of that type, or there is no such show.</summary>
    protected bool HasCounted(string eventType, string? adType)
    {
        if (eventType is not (EVENT_SHOW or EVENT_FINISHED)) return false;
        if (adType is null || !tallies.TryGetValue(adType, out var tally)) return true;
        return eventType == EVENT_SHOW ? tally.shown : tally.finished;
    }

    private void BeginTally(AdData ad) => tallies[ad.type] = new();

    private void Count(string eventType, string adType)
    {
        if (!tallies.TryGetValue(adType, out var tally)) return;
        if (eventType == EVENT_SHOW) tally.shown = true;
        if (eventType == EVENT_FINISHED) tally.finished = true;
    }

    private sealed class ShowTally
    {
        public bool shown, finished;
    }
}
