using tv.superawesome.sdk.publisher;
using static Orbano.AnalyticsHelper;

namespace Orbano;

public sealed partial class SuperAwesomeWrapper
{
    private bool completed;

    public ImpressionData? GetAdImpression(string adType) => ImpressionAtRate("SuperAwesome", adType);

    public void InterstitialEvent(int placementId, SAEvent happened) => Handle(AdData.TYPE_INTERSTITIAL, placementId, happened);

    public void RewardedVideoEvent(int placementId, SAEvent happened) => Handle(AdData.TYPE_VIDEO, placementId, happened);

    public void TrackPimopulseAdLoadEvent(int placementId, string? loadFailReason) =>
        TrackPimopulseAdLoadEvent(ads.Find(ad => PlacementIds(ad).Contains(placementId)), loadFailReason);

    private void Handle(string type, int placementId, SAEvent happened)
    {
        var showing = state == STATE_SHOWING_AD;
        switch (happened)
        {
            case SAEvent.adLoaded:
                NoteEvent("loaded");
                OnLoaded(type, placementId);
                break;
            case SAEvent.adEmpty or SAEvent.adFailedToLoad:
                NoteEvent(happened == SAEvent.adEmpty ? "empty" : "failed to load");
                SetAdEmpty(null, type);
                TrackPimopulseAdLoadEvent(placementId, happened == SAEvent.adEmpty ? "nofill" : "failedToLoad");
                break;
            case SAEvent.adAlreadyLoaded:
                NoteEvent("already loaded");
                SetAdLoaded(null, type);
                break;
            case SAEvent.adShown:
                NoteEvent("shown");
                OnShown(type);
                break;
            case SAEvent.adFailedToShow when showing:
                NoteEvent("failed to show");
                AdCompleted(false);
                break;
            case SAEvent.adClicked:
                NoteEvent("clicked");
                Report(EVENT_CLICK, type);
                break;
            case SAEvent.adEnded when showing:
                NoteEvent("ended");
                completed |= type == AdData.TYPE_VIDEO;
                break;
            case SAEvent.adClosed when showing:
                NoteEvent("closed");
                AdCompleted(completed);
                Report(EVENT_FINISHED, type);
                SetAdEmpty(null, type);
                break;
        }

        void NoteEvent(string what) => Note($"Event {InWords(type)} {what} with placement id: {placementId}");
    }

    /// <summary>Firebase and Singular count an interstitial when it loads; the event analytics count it when it shows.</summary>
    private void OnLoaded(string type, int placementId)
    {
        SetAdLoaded(null, type);
        Report(EVENT_LOADED, type);
        if (type == AdData.TYPE_INTERSTITIAL) TrackInterstitial(Trackers.firebase | Trackers.singular);
        TrackPimopulseAdLoadEvent(placementId, null);
    }

    private void OnShown(string type)
    {
        var isInterstitial = type == AdData.TYPE_INTERSTITIAL;
        AdStarted();
        completed = isInterstitial;
        TrackEvent(EVENT_SHOW, location_showing, type, GetAdImpression(type), trackToThirdParties: !isInterstitial);
        if (isInterstitial) TrackInterstitial(Trackers.pimopulse);
    }

    private void TrackInterstitial(Trackers trackers) =>
        TrackAdImpressions(title, EVENT_SHOW, location_showing, AdData.TYPE_INTERSTITIAL, GetAdImpression(AdData.TYPE_INTERSTITIAL),
            (int)trackers);
}
