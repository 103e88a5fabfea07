/*
 * Turns the SDK's callbacks into slot states and tracked events. InterstitialEvent and
 * RewardedVideoEvent, which Init registers with the two players, add the advert type and pass the
 * event to Handle. A show runs from adShown to adClosed, and completed carries its result from one
 * callback to the next.
 */
using tv.superawesome.sdk.publisher;

namespace Orbano;

public sealed partial class SuperAwesomeWrapper
{
    private bool completed;

    public ImpressionData? GetAdImpression(string adType) => ImpressionAtRate("SuperAwesome", adType);

    public void InterstitialEvent(int placementId, SAEvent happened) => Handle(AdData.TYPE_INTERSTITIAL, placementId, happened);

    public void RewardedVideoEvent(int placementId, SAEvent happened) => Handle(AdData.TYPE_VIDEO, placementId, happened);

    /// <summary>
    /// Looks up the slot whose key lists this placement. A null reason stands for a load that
    /// worked, as OnLoaded passes it.
    /// </summary>
    public void TrackPimopulseAdLoadEvent(int placementId, string? loadFailReason) =>
        TrackPimopulseAdLoadEvent(ads.Find(ad => PlacementIds(ad).Contains(placementId)), loadFailReason);

    private void Handle(string type, int placementId, SAEvent happened)
    {
        switch (happened)
        {
            case SAEvent.adLoaded:
                NoteEvent("loaded");
                OnLoaded(type, placementId);
                break;
            // Both outcomes empty the slot, but they are tracked under different reasons.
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
            // When the guard is false no other case matches, so the event changes no state in this
            // method.
            case SAEvent.adFailedToShow when IsShowOn(type, "the failure to show"):
                NoteEvent("failed to show");
                AdCompleted(type, false);
                break;
            case SAEvent.adClicked:
                NoteEvent("clicked");
                Report(EVENT_CLICK, type);
                break;
            case SAEvent.adEnded when IsShowOn(type, "the end"):
                NoteEvent("ended");
                // Marks a video as completed only once it has ended, so one closed early finishes
                // with false. For an interstitial the value from OnShown is kept.
                completed |= type == AdData.TYPE_VIDEO;
                break;
            case SAEvent.adClosed when IsShowOn(type, "the close"):
                NoteEvent("closed");
                FinishShow(type, completed);
                SetAdEmpty(null, type);
                break;
        }

        void NoteEvent(string what) => Note($"Event {InWords(type)} {what} with placement id: {placementId}");
    }

    private void OnLoaded(string type, int placementId)
    {
        SetAdLoaded(null, type);
        Report(EVENT_LOADED, type);
        TrackPimopulseAdLoadEvent(placementId, null);
    }

    /// <summary>Every tracker counts an impression, and its value, when the advert is seen; a loaded advert may never be.</summary>
    private void OnShown(string type)
    {
        // Stops a repeated opening, which would otherwise count the impression again and reset
        // completed.
        if (!IsFirstOpening(type, "the opening")) return;
        AdStarted();
        // Being shown is enough for an interstitial. A video starts at false, which also clears
        // the result of the show before.
        completed = type == AdData.TYPE_INTERSTITIAL;
        Report(EVENT_SHOW, type, GetAdImpression(type));
    }
}
