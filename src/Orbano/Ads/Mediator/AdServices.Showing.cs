using Orbano.Logging;
using Orbano.Utils.Debug;

namespace Orbano;

public static partial class AdServices
{
    /// <summary>Seconds of running frames after which a show is given up, whatever its adapter says.</summary>
    public const float LONGEST_SHOW = 60;

    /// <summary>For each keyword without an enabled advert, the frame in which it was last asked for.</summary>
    private static readonly Dictionary<string, long> misconfigured_requests = [];

    private static float adShowingStateTimer;
    private static OnAdFinished? m_onAdFinishedCallback;

    /// <summary>Told, once the advert has gone, whether it counts as completed.</summary>
    public delegate void OnAdFinished(bool _success);

    /// <summary>The adapter whose advert is showing.</summary>
    public static AdService? active_service { get; set; }

    public static bool ad_completed { get; private set; }

    /// <summary>Allocates nothing, since callers ask in every frame.</summary>
    public static bool CanShowAd(AdLocationKeyword location, bool skipNoFill = false)
    {
        var keyword = location.keyword;
        if (state != STATE_ENABLED || AdLocation.IsLocationForced(keyword) && !CanShowForcedAd(keyword)) return false;
        if (AppConfig.bundle_id_postfix == AppConfig.BUNDLE_ID_POSTFIX_FULL && !AdLocation.IsLocationSoft(keyword)) return false;
        foreach (var placement in ad_locations)
        {
            if (IsCandidate(placement, keyword) && !(skipNoFill && IsNoFill(placement))) return true;
        }
        CheckIfLocationIsCorrect(keyword);
        return false;
    }

    /// <summary>Tries the keyword's candidates until one shows. An in-game show ends at its adapter, and calls nobody back.</summary>
    public static bool ShowAd(AdLocationKeyword location, OnAdFinished? onAdFinished = null, AdShowParameters? parameters = null)
    {
        if (!CanShowAd(location)) return false;
        foreach (var placement in SelectLocations(location.keyword))
        {
            if (!TryShow(placement, parameters)) continue;
            if (parameters?.in_game_ad_unit is null) BeginShow(placement, onAdFinished);
            return true;
        }
        return false;
    }

    private static bool TryShow(AdLocation placement, AdShowParameters? parameters)
    {
        var (ad, service) = (placement.ad, placement.ad.ad_service!);
        ad.UpdateAdLocation(placement);
        try
        {
            return parameters?.in_game_ad_unit is null ? service.ShowAd(ad) : service.ShowInGameAd(ad, parameters);
        }
        catch (Exception exception)
        {
            PimoLogger.Log($"Failed to show ad from ad service ID: {service.title} with error: {exception.Message}");
            return false;
        }
    }

    private static void BeginShow(AdLocation placement, OnAdFinished? onAdFinished)
    {
        active_service = placement.ad.ad_service!;
        PimoLogger.Log($"AdServices.ShowAd, service: {active_service.service_id}, no_comp: {age_over_kids_protection_limit}, data: {consent_to_collect_data}");
        if (placement.keyword == AdLocation.KEYWORD_BRANCH_END) ResetForcedLocationBranchEndTimeout();
        m_onAdFinishedCallback = onAdFinished;
        adShowingStateTimer = 0;
        state = STATE_SHOWING_AD;
    }

    private static void RunSafetyTimer(float delta)
    {
        if (state != STATE_SHOWING_AD) adShowingStateTimer = 0;
        else if (adShowingStateTimer <= 0) adShowingStateTimer = LONGEST_SHOW;
        else if ((adShowingStateTimer -= delta) <= 0) active_service?.AbandonShow();
    }

    private static void FinishShow()
    {
        ad_completed = active_service is { ad_completed: true };
        ResetForcedAdTimeout();
        InvokeAdFinishedCallback();
        active_service = null;
        state = STATE_ENABLED;
    }

    private static void InvokeAdFinishedCallback()
    {
        try
        {
            m_onAdFinishedCallback?.Invoke(ad_completed);
        }
        catch (Exception exception)
        {
            PimoLogger.Log(exception);
        }
        m_onAdFinishedCallback = null;
    }

    private static void CheckIfLocationIsCorrect(string keyword)
    {
        if (AppConfig.ads is null) return;
        foreach (var location in AppConfig.ads)
        {
            if (location.keyword != keyword) continue;
            if (!location.ad.Exists(static source => source.enabled)) ReportMisconfiguration(location);
            return;
        }
    }

    /// <summary>
    /// Asking in frame after frame, as the start panel does, is one request: it must not flood the log and the analytics.
    /// </summary>
    private static void ReportMisconfiguration(AppConfigLocation location)
    {
        var isStillAsking = misconfigured_requests.TryGetValue(location.keyword, out var frame) && frame == Clock.FrameCount - 1;
        misconfigured_requests[location.keyword] = Clock.FrameCount;
        DebugErrorText.Show("Ad Services Error. Check Console!");
        if (isStillAsking) return;
        PimoLogger.LogError($"App config does not contain any enabled ads for '{location.keyword}' keyword");
        PimoPulseListener.TrackAdMisconfiguration(location.keyword, location.ad);
    }
}
