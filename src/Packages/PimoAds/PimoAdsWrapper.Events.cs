/*
 * Turns the library's callbacks into advert states, reports and the end of a show. A full-screen
 * show runs from OnOpened, through OnCompleted where the type has it, to OnClosed, and the
 * completed field carries the outcome along. Load callbacks change advert states and load tracking
 * only. Panels report a show or a click outside that sequence, since they never enter the showing
 * state.
 */
using Orbano.Utils.Debug;

namespace Orbano.Ads;

public sealed partial class PimoAdsWrapper
{
    /// <summary>Marks the errors of a load, which say nothing about the advert on the screen.</summary>
    private const string TIMEOUT_ERROR = "TIMEOUT_ERROR";

    /// <summary>
    /// Handed to FinishShow at closing. Each accepted opening sets it afresh, so a video closed
    /// before its completion event ends as false.
    /// </summary>
    private bool completed;

    public static event Action<ConversionModel?>? ConversionModelUpdatedEvent;

    private static void NoteEvent(string type, string what) => Note($"Event {InWords(type)} {what}");

    private static void OnLoggedNativeMessage(PimoAdsEvent line) => SDKDebug.Log(SERVICE_NAME, $"PimoAds (native): {line.data}");

    private static void OnConversionModelUpdated(PimoAdsEvent _)
    {
        Note("Conversion model updated");
        ConversionModelUpdatedEvent?.Invoke(Client.GetConversionModel());
    }

    private void OnLoaded(string type)
    {
        NoteEvent(type, "loaded");
        // A load of either video type marks both, while the report below names only the type that
        // called back.
        foreach (var sharing in TypesSharing(type)) SetAdLoaded(null, sharing);
        Report(EVENT_LOADED, type);
        TrackPimopulseAdLoadEvent(type, null);
    }

    private void OnCached(string type)
    {
        NoteEvent(type, "cached");
        foreach (var sharing in TypesSharing(type)) SetAdCached(null, sharing);
    }

    private void OnNoFill(string type)
    {
        NoteEvent(type, "no fill");
        SetAdEmpty(null, type);
        TrackPimopulseAdLoadEvent(type, "nofill");
    }

    private void OnError(string type, PimoAdsEvent error)
    {
        var message = $"{error.data}";
        NoteEvent(type, "error with message: " + message);
        // A timeout is only tracked. Another error also ends the show as not completed, if
        // IsShowOn accepts it for this type.
        if (!message.Contains(TIMEOUT_ERROR, StringComparison.Ordinal) && IsShowOn(type, "the error")) AdCompleted(type, false);
        TrackPimopulseAdLoadEvent(type, message);
    }

    private void OnOpened(string type)
    {
        NoteEvent(type, "opened");
        if (!IsFirstOpening(type, "the opening")) return;
        AdStarted();
        // The plain interstitial has no completion event, so its opening already counts. The other
        // types start at false and wait for OnCompleted.
        completed = type == AdData.TYPE_INTERSTITIAL;
        Report(EVENT_SHOW, type, GetImpressionData(type));
    }

    private void OnCompleted(string type)
    {
        NoteEvent(type, "completed");
        if (IsShowOn(type, "the completion")) completed = true;
    }

    private void OnClicked(string type)
    {
        NoteEvent(type, "clicked");
        Report(EVENT_CLICK, type);
    }

    private void OnClosed(string type)
    {
        NoteEvent(type, "closed");
        FinishShow(type, completed);
    }

    private void OnPanelShow()
    {
        NoteEvent(AdData.TYPE_PANEL, "show");
        Report(EVENT_SHOW, AdData.TYPE_PANEL, GetImpressionData(AdData.TYPE_PANEL));
    }

    private void OnPanelClick()
    {
        NoteEvent(AdData.TYPE_PANEL, "click");
        Report(EVENT_CLICK, AdData.TYPE_PANEL);
    }

    private void OnPanelError()
    {
        NoteEvent(AdData.TYPE_PANEL, "error");
        TrackPimopulseAdLoadEvent(AdData.TYPE_PANEL, "error");
    }
}
