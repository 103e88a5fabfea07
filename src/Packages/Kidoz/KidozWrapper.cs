/*
 * Connects the Kidoz SDK to the common ad service. SetData stores the two credentials, Init starts
 * the SDK and subscribes to its events, and LoadAd and ShowAd then make the requests. Results come
 * back through the handlers at the end, which know an ad only by its type and so find the
 * requested AdData in lastLoads. During a show the impression sets completed, a reward may raise
 * it, and closing hands it to FinishShow.
 */
using KidozSDK;
using Orbano.Utils.Debug;

namespace Orbano;

/// <summary>The adapter of the Kidoz network: interstitials and rewarded videos, valued at the configured rates.</summary>
public sealed class KidozWrapper() : AdService(SERVICE_KIDOZ)
{
    /// <summary>
    /// The latest requested ad by type. The SDK's events carry no AdData, so the load handlers look
    /// it up here.
    /// </summary>
    private readonly Dictionary<string, AdData> lastLoads = [];
    private string dev_id = "", token = "";
    /// <summary>
    /// Whether the current show has earned its completion; set at the impression and read when the
    /// ad closes.
    /// </summary>
    private bool completed;

    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new KidozWrapper());

    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        // SetData has to come before Init, which passes both values to the SDK.
        dev_id = KeyForUser(data.settings.key1, data.settings.key1_no_comp);
        token = KeyForUser(data.settings.key2, data.settings.key2_no_comp);
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.Kidoz);
        if (dev_id == "" || token == "") return;
        Kidoz.init(dev_id, token);
        Subscribe();
        Note("Init");
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Banners and ads that are not empty are refused with their state untouched.
        if (ad.state != AdData.STATE_EMPTY || ad.type is not (AdData.TYPE_INTERSTITIAL or AdData.TYPE_VIDEO)) return false;
        try
        {
            Note($"Load {ad.type} ad");
            // Marked and stored before the SDK is called: an event raised during the call finds
            // its ad, and after an exception the ad is no longer empty, so the test above stops a
            // repeat.
            ad.SetStartedLoading();
            lastLoads[ad.type] = ad;
            if (ad.type == AdData.TYPE_VIDEO) Kidoz.loadRewardedAd(isAutoShow: false);
            else Kidoz.loadInterstitialAd(isAutoShow: false);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("Kidoz LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        try
        {
            // Stays null when the SDK holds no ad of this type, and also for a type that Kidoz
            // does not show here.
            Action? show = ad.type switch
            {
                AdData.TYPE_INTERSTITIAL when Kidoz.getIsInterstitialLoaded() => Kidoz.showInterstitial,
                AdData.TYPE_VIDEO when Kidoz.getIsRewardedLoaded() => Kidoz.showRewarded,
                _ => null,
            };
            if (show is null) return false;
            Note($"Show {ad.type} ad");
            // Emptied before the show, so that LoadAd will take this ad again for the next
            // request.
            ad.SetEmpty();
            show();
            // Not reached when show throws; the catch then answers false.
            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("Kidoz ShowAd exception: " + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// The events bring no revenue, so the value comes from the configured rate for the type.
    /// </summary>
    public ImpressionData? GetImpressionData(string adType) => ImpressionAtRate("Kidoz", adType);

    private static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.Kidoz, "Kidoz: " + line);

    /// <summary>A line that ends in a blank gets the event's message.</summary>
    private static Action<string> Noted(string line, string type, Action<string>? then = null) => message =>
    {
        // For example, "Interstitial ad loaded " is logged with the message after it, while
        // "Interstitial ad closed" is logged alone.
        Note(line.EndsWith(' ') ? line + message : line);
        // The handler gets the ad type, not the SDK's message; without a handler the event is only
        // logged.
        then?.Invoke(type);
    };

    private void Subscribe()
    {
        // Noted receives the type as an argument, so giving these variables new values for the
        // rewarded unit does not change the handlers already made for interstitials.
        var (unit, type) = (Kidoz.Interstitial, AdData.TYPE_INTERSTITIAL);
        unit.Loaded += Noted("Interstitial ad loaded ", type, OnLoaded);
        unit.FailedToLoad += Noted("Interstitial ad failed to load", type, OnFailedToLoad);
        unit.FailedToShow += Noted("Interstitial ad failed to show ", type, OnFailedToShow);
        unit.Impression += Noted("Interstitial ad impression ", type, OnImpression);
        // Only logged: the show is counted from the Impression event.
        unit.Shown += Noted("Interstitial ad shown ", type);
        unit.Closed += Noted("Interstitial ad closed", type, OnClosed);

        (unit, type) = (Kidoz.Rewarded, AdData.TYPE_VIDEO);
        unit.Loaded += Noted("Rewarded video loaded ", type, OnLoaded);
        unit.FailedToLoad += Noted("Rewarded video failed to load ", type, OnFailedToLoad);
        unit.Shown += Noted("Rewarded video ad shown ", type);
        unit.FailedToShow += Noted("Rewarded video ad failed to show ", type, OnFailedToShow);
        unit.Impression += Noted("Rewarded video impression ", type, OnImpression);
        unit.RewardReceived += Noted("Rewarded video ad reward received ", type, OnRewardReceived);
        unit.Closed += Noted("Rewarded video ad closed ", type, OnClosed);
    }

    private void OnLoaded(string type)
    {
        SetAdLoaded(null, type);
        // The lookup gives null when no load of this type was recorded.
        TrackPimopulseAdLoadEvent(lastLoads.GetValueOrDefault(type));
        Report(EVENT_LOADED, type);
    }

    private void OnFailedToLoad(string type)
    {
        TrackPimopulseAdLoadEvent(lastLoads.GetValueOrDefault(type), "failedToLoad");
        SetAdFailedToLoad(null, type);
    }

    private void OnFailedToShow(string type)
    {
        // A failure that IsShowOn does not accept is dropped, so it neither marks an ad as failed
        // nor ends a show.
        if (!IsShowOn(type, "the failure to show")) return;
        SetAdFailedToLoad(null, type);
        AdCompleted(type, false);
    }

    private void OnImpression(string type)
    {
        // Stops a repeated impression from starting and reporting the same show twice.
        if (!IsFirstOpening(type, "the impression")) return;
        AdStarted();
        // An interstitial is complete once it is seen. A video starts at false, which also clears
        // the previous show's result, and needs OnRewardReceived to become true.
        completed = type == AdData.TYPE_INTERSTITIAL;
        Report(EVENT_SHOW, type, GetImpressionData(type));
    }

    private void OnRewardReceived(string type)
    {
        if (IsShowOn(type, "the reward")) completed = true;
    }

    /// <summary>
    /// A video closed before its reward arrives therefore finishes with false.
    /// </summary>
    private void OnClosed(string type) => FinishShow(type, completed);
}
