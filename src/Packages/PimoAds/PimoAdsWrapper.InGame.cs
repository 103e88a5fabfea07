using Orbano.Utils;
using Orbano.Utils.Debug.Console;

namespace Orbano.Ads;

// An in-game advert is drawn by the library into the unit's own object and stays until the unit goes. It never covers the
// game, so it has no showing state and nothing to end; a tap on the unit is the library's to count. A show that the library
// refuses, or throws on, sends the unit back to asking, so that it fills once the library works again.
public sealed partial class PimoAdsWrapper
{
    /// <summary>The units that this network has drawn into.</summary>
    private readonly HashSet<InGameAdUnit> filled = [];

    /// <summary>The placement of the last in-game show, which a full-screen show must not take over.</summary>
    private AdLocation? in_game_location;

    /// <summary>The unit whose drawing the library has yet to answer for.</summary>
    private InGameAdUnit? awaited;

    /// <summary>Draws an in-game advert into the unit; an advert of another type is shown as any other.</summary>
    public override bool ShowInGameAd(AdData ad, AdShowParameters parameters)
    {
        if (ad.type != AdData.TYPE_IN_GAME || parameters.in_game_ad_unit is not { } unit) return base.ShowInGameAd(ad, parameters);
        try
        {
            base.ShowAd(ad);
            Note($"Show {InWords(ad.type)}");
            ad.SetEmpty();
            Client.ShowInGame(unit.Node);
        }
        catch (Exception exception)
        {
            Log.Info("PimoAds ShowAd exception: " + exception.Message);
            FailInGameShow(unit, exception.Message);
            return false;
        }
        unit.SetShowing(this);
        (in_game_location, awaited) = (ad.ad_location, unit);
        filled.Add(unit);
        return true;
    }

    public override void OnAddInGameAdUnit(InGameAdUnit unit) => unit.InteractEvent += OnUnitTapped;

    public override void OnRemoveInGameAdUnit(InGameAdUnit unit)
    {
        unit.InteractEvent -= OnUnitTapped;
        if (awaited == unit) awaited = null;
        if (filled.Remove(unit)) PimoAds.instance?.HideInGame(unit.Node);
    }

    /// <summary>A library from before the in-game advert keeps every other advert; the spots then stay as they are.</summary>
    private static void CheckInGameAds()
    {
        if (!PimoAds.pimoAds.HasInGameAds) Log.Info("PimoAds: the house-ad library has no in-game adverts, so none are offered");
    }

    private void OnUnitTapped(InGameAdUnit unit)
    {
        if (filled.Contains(unit)) Guard.Run(static view => PimoAds.instance?.ClickInGame(view), unit.Node);
    }

    private void OnInGame(string eventType, string what)
    {
        NoteEvent(AdData.TYPE_IN_GAME, what);
        if (eventType == EVENT_SHOW) awaited = null;
        var impression = eventType == EVENT_SHOW ? GetImpressionData(AdData.TYPE_IN_GAME) : null;
        TrackEvent(eventType, in_game_location, AdData.TYPE_IN_GAME, impression, trackToThirdParties: true);
    }

    /// <summary>An error while a unit waits for its drawing is that show's failure; any other is a load's.</summary>
    private void OnInGameError(PimoAdsEvent error)
    {
        var message = $"{error.data}";
        if (awaited is { } unit && !message.Contains(TIMEOUT_ERROR, StringComparison.Ordinal))
        {
            FailInGameShow(unit, message);
            return;
        }
        NoteEvent(AdData.TYPE_IN_GAME, $"error with message: {message}");
        TrackPimopulseAdLoadEvent(AdData.TYPE_IN_GAME, message);
    }

    private void FailInGameShow(InGameAdUnit unit, string reason)
    {
        NoteEvent(AdData.TYPE_IN_GAME, $"failed to show with message: {reason}");
        if (awaited == unit) awaited = null;
        filled.Remove(unit);
        if (title != "") DebugConsole.instance?.UpdateLastAdInfo(title, AdData.TYPE_IN_GAME, false);
        unit.ShowFailed(this);
    }
}
