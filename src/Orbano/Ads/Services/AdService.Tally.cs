using Orbano.Logging;

namespace Orbano;

// An SDK may send an event of an advert twice, late, or while an advert of another type is on. A callback decides only the show
// of its own type that is on, and one show is one impression and one end, however often its SDK says so.
public abstract partial class AdService
{
    /// <summary>
    /// For each ad type, whether the opening of the show of that type that the adapter began last has been counted. Kept by type,
    /// since a panel or a poster may be drawn while the library still has to answer for another type's show.
    /// </summary>
    private readonly Dictionary<string, bool> opened = [];

    /// <summary>Whether an event about an advert of that type belongs to the show that is on; what does not is noted and dropped.</summary>
    protected bool IsShowOn(string adType, string callback)
    {
        if (IsOn(adType)) return true;
        PimoLogger.Log($"{title}: {callback} of {adType} dropped, as no {adType} advert of this network is on");
        return false;
    }

    /// <summary>The first opening of the show that is on: a repeat must not touch the show's reward again.</summary>
    protected bool IsFirstOpening(string adType, string callback)
    {
        if (!IsShowOn(adType, callback)) return false;
        if (!HasCounted(EVENT_SHOW, adType)) return true;
        PimoLogger.Log($"{title}: {callback} of {adType} dropped, as this show has already opened");
        return false;
    }

    /// <summary>Ends the show of that type and reports its end, if it is on; what ends nothing reports nothing.</summary>
    protected bool FinishShow(string adType, bool completed, ImpressionData? impression = null)
    {
        if (!IsShowOn(adType, "the close") || !AdCompleted(adType, completed)) return false;
        TrackEvent(EVENT_FINISHED, location_showing, adType, impression, trackToThirdParties: true);
        return true;
    }

    /// <summary>Whether the opening has already been counted for the current show of that type, or there is no such show.</summary>
    private bool HasCounted(string eventType, string? adType) =>
        eventType == EVENT_SHOW && (adType is null || !opened.TryGetValue(adType, out var counted) || counted);

    /// <summary>The one test of whether a show is on, for every callback and every way that a show ends.</summary>
    private bool IsOn(string? adType) => state == STATE_SHOWING_AD && adType is not null && ad_showing?.type == adType;

    private void BeginTally(AdData ad) => opened[ad.type] = false;

    private void Count(string eventType, string adType)
    {
        if (eventType == EVENT_SHOW && opened.ContainsKey(adType)) opened[adType] = true;
    }
}
