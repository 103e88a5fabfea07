using Orbano.Utils;

namespace Orbano.Ads;

// An in-game advert is drawn by the library into the unit's own object and stays until the unit goes. It never covers the
// game, so it has no showing state and nothing to end; a tap on the unit is the library's to count.
public sealed partial class PimoAdsWrapper
{
    /// <summary>The units that this network has drawn into.</summary>
    private readonly HashSet<InGameAdUnit> filled = [];

    /// <summary>The placement of the last in-game show, which a full-screen show must not take over.</summary>
    private AdLocation? in_game_location;

    /// <summary>Draws an in-game advert into the unit; an advert of another type is shown as any other.</summary>
    public override bool ShowInGameAd(AdData ad, AdShowParameters parameters)
    {
        if (ad.type != AdData.TYPE_IN_GAME || parameters.in_game_ad_unit is not { } unit) return base.ShowInGameAd(ad, parameters);
        try
        {
            base.ShowAd(ad);
            Note($"Show {InWords(ad.type)}");
            ad.SetEmpty();
            unit.SetShowing(this);
            in_game_location = ad.ad_location;
            filled.Add(unit);
            Client.ShowInGame(unit.Node.Name);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("PimoAds ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public override void OnAddInGameAdUnit(InGameAdUnit unit) => unit.InteractEvent += OnUnitTapped;

    public override void OnRemoveInGameAdUnit(InGameAdUnit unit)
    {
        unit.InteractEvent -= OnUnitTapped;
        if (filled.Remove(unit)) PimoAds.instance?.HideInGame(unit.Node.Name);
    }

    private void OnUnitTapped(InGameAdUnit unit)
    {
        if (filled.Contains(unit)) Guard.Run(static name => PimoAds.instance?.ClickInGame(name), unit.Node.Name);
    }

    private void OnInGame(string eventType, string what)
    {
        NoteEvent(AdData.TYPE_IN_GAME, what);
        var impression = eventType == EVENT_SHOW ? GetImpressionData(AdData.TYPE_IN_GAME) : null;
        TrackEvent(eventType, in_game_location, AdData.TYPE_IN_GAME, impression, trackToThirdParties: true);
    }

    private void OnInGameError(PimoAdsEvent error)
    {
        NoteEvent(AdData.TYPE_IN_GAME, $"error with message: {error.data}");
        TrackPimopulseAdLoadEvent(AdData.TYPE_IN_GAME, $"{error.data}");
    }
}
