namespace Orbano;

public abstract partial class AdService
{
    public const string EVENT_INITIALIZED = "initialized";
    public const string EVENT_REQUEST = "request";
    public const string EVENT_LOADED = "load";
    public const string EVENT_SHOW = "show";
    public const string EVENT_CLICK = "click";
    public const string EVENT_FINISHED = "finished";

    protected const string REVENUE_CURRENCY = "USD";

    /// <summary>What the network's impressions earn in the user's country.</summary>
    public AppConfigAdImpressionRate? ad_impression_rate { get; private set; }

    public void SetAdImpressionRate(AppConfigAdImpressionRate? rate) => ad_impression_rate = rate;

    public bool TryGetImpressionRate(string adType, out double rate)
    {
        var found = adType switch
        {
            AdData.TYPE_INTERSTITIAL => ad_impression_rate?.interstitial,
            AdData.TYPE_INTERSTITIAL_VIDEO => ad_impression_rate?.interstitial_video,
            AdData.TYPE_STATIC => ad_impression_rate?.@static,
            AdData.TYPE_VIDEO => ad_impression_rate?.video,
            AdData.TYPE_BANNER => ad_impression_rate?.banner,
            AdData.TYPE_MORE_APPS => ad_impression_rate?.more_apps,
            AdData.TYPE_PANEL => ad_impression_rate?.panel,
            AdData.TYPE_PLAYABLE => ad_impression_rate?.playable,
            _ => null,
        };
        rate = found ?? 0;
        return found is not null;
    }

    public void UpdateSessionAdStats(string eventType, string adType)
    {
        if (eventType == EVENT_SHOW) AdServices.CountShow(adType);
    }

    /// <summary>
    /// Counts one advert event and reports it to the analytics and the tracker. A show's opening counts once; its end is reported
    /// only by the call that ended it.
    /// </summary>
    public void TrackEvent(string eventType, AdLocation? location, string? adType, ImpressionData? impression, bool trackToThirdParties)
    {
        if (string.IsNullOrEmpty(eventType) || string.IsNullOrEmpty(adType) || string.IsNullOrEmpty(title)) return;
        if (eventType == EVENT_REQUEST && AppConfig.settings is not { ad_requests_tracker_enabled: true }) return;
        if (HasCounted(eventType, adType)) return;
        Count(eventType, adType);

        UpdateSessionAdStats(eventType, adType);
        AnalyticsHelper.IncreaseAdImpressionCounter();
        if (trackToThirdParties)
        {
            AnalyticsHelper.TrackAdImpressions(title, eventType, location, adType, impression, AnalyticsHelper.ALL_TRACKERS);
        }
        StatsTracker.CallUrl(TrackerAddress(eventType, location, adType, impression));

        if (eventType == EVENT_CLICK) PimoPulseListener.TrackAdClick(title, impression?.ad_source, adType, location?.keyword.keyword);
        if (eventType == EVENT_FINISHED) PimoPulseListener.TrackAdFinished(title, impression?.ad_source, adType, location?.keyword.keyword);
    }

    /// <summary>Tells the event analytics how a slot's load went, if there is such a slot.</summary>
    public void TrackPimopulseAdLoadEvent(AdData? ad, string? loadFailReason = null)
    {
        if (ad is not null)
        {
            PimoPulseListener.TrackAdLoaded(ad.load_time, ad.state == AdData.STATE_LOADED, loadFailReason, ad.attempt, title, ad.type);
        }
    }

    /// <summary>Tracks an event under the placement of the current or last show, for all to hear.</summary>
    protected void Report(string eventType, string? adType, ImpressionData? impression = null) =>
        TrackEvent(eventType, location_showing, adType, impression, trackToThirdParties: true);

    /// <summary>For a network that reports no revenue: an impression valued at the configured rate, if there is one.</summary>
    protected ImpressionData? ImpressionAtRate(string platform, string adType) => TryGetImpressionRate(adType, out var rate)
        ? new() { ad_format = adType, ad_platform = platform, currency = REVENUE_CURRENCY, value = rate }
        : null;

    private string TrackerAddress(string eventType, AdLocation? location, string adType, ImpressionData? impression)
    {
        var url = $"{AppConfig.settings?.ad_tracker_link}?action={Uri.EscapeDataString(eventType)}"
            + StatsTracker.Query(("ad_network", title), ("ad_network_id", service_id), ("ad_type", adType));
        if (eventType == EVENT_SHOW)
        {
            url += StatsTracker.Query(("ad_count", AdData.IsInterstitialOrVideo(adType) ? AdServices.total_shown : 0));
        }
        if (eventType is EVENT_SHOW or EVENT_CLICK or EVENT_FINISHED) AnalyticsHelper.AppendAdSourceParameterToURL(ref url, impression);
        if (location is null) return url;
        return url + StatsTracker.Query(
            ("ad_id", location.ad_id), ("ad_key", location.ad.key), ("ad_location", location.keyword.keyword), ("ad_campaign_id",
                location.campaign_id));
    }
}
