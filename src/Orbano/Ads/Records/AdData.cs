namespace Orbano;

/// <summary>One preloaded advert, shared by all the placements that name the same network, key and type.</summary>
public sealed class AdData(int ad_network_id, string key, string key_no_comp, string type, AdLocation ad_location)
{
    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    /// <summary>The first step of the back-off, in seconds.</summary>
    public const int DEFAULT_TIMEOUT_LENGHT = 3;
    public const int LOAD_TIMEOUT = 10;

    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_INTERSTITIAL_VIDEO = "interstitial_video";
    public const string TYPE_STATIC = "static";
    public const string TYPE_VIDEO = "video";
    public const string TYPE_BANNER = "banner";
    public const string TYPE_MORE_APPS = "more_apps";
    public const string TYPE_PANEL = "panel";
    public const string TYPE_PLAYABLE = "playable";
    public const string TYPE_IN_GAME = "in_game";

    private const int MOST_DOUBLINGS = 29;

    /// <summary>The placement that was attached or shown last.</summary>
    public AdLocation ad_location { get; private set; } = ad_location;

    public AdService? ad_service { get; private set; }

    public int ad_network_id { get; } = ad_network_id;

    public int state { get; private set; }

    /// <summary>The network keeps a spare advert for this slot. Once set, it stays so.</summary>
    public bool is_ad_cached { get; private set; }

    /// <summary>Seconds until the next load step: the time-out while loading, the back-off while empty.</summary>
    public double preload_timeout { get; set; }

    /// <summary>Milliseconds that the last attempt took.</summary>
    public int load_time { get; private set; }

    public string key { get; } = key;

    /// <summary>The key for a user over the kids-protection age limit.</summary>
    public string key_no_comp { get; } = key_no_comp;

    public string type { get; } = type;

    /// <summary>Negative for no limit.</summary>
    public int max_attempts { get; private set; } = -1;

    /// <summary>Failed attempts since the last load; -1 while loaded, so that emptying a shown slot costs none.</summary>
    public int attempt { get; private set; }

    public double load_start { get; private set; }

    public int LoadTimeInMS => load_time;

    /// <summary>There is an advert, and an adapter that is free to show it.</summary>
    public bool IsShowable => (state == STATE_LOADED || is_ad_cached) && ad_service?.CanShowAd(this) == true;

    /// <summary>The types that interrupt play and count towards the session's total.</summary>
    public static bool IsInterstitialOrVideo(string type) => type is TYPE_INTERSTITIAL or TYPE_INTERSTITIAL_VIDEO or TYPE_VIDEO;

    public static int GetTimeoutLenght(int iteration) =>
        iteration <= 0 ? 0 : DEFAULT_TIMEOUT_LENGHT << Math.Min(iteration - 1, MOST_DOUBLINGS);

    public void SetAdService(AdService service)
    {
        ad_service = service;
        SetMaxAttempts();
    }

    public void SetMaxAttempts() => max_attempts = type switch
    {
        TYPE_INTERSTITIAL => ad_service?.max_interstitial_attempts,
        TYPE_INTERSTITIAL_VIDEO => ad_service?.max_interstitial_video_attempts,
        TYPE_VIDEO => ad_service?.max_rewarded_video_attempts,
        TYPE_PANEL => ad_service?.max_panel_attempts,
        TYPE_BANNER => ad_service?.max_banner_attempts,
        TYPE_IN_GAME => ad_service?.max_in_game_attempts,
        _ => null,
    } ?? max_attempts;

    public void SetStartedLoading() => (state, preload_timeout, load_start) = (STATE_LOADING, LOAD_TIMEOUT, Clock.RealTime);

    public void SetLoaded() => (state, attempt, load_time) = (STATE_LOADED, -1, MillisecondsLoading());

    public void SetCached() => is_ad_cached = true;

    public void SetEmpty()
    {
        attempt++;
        (state, preload_timeout, load_time) = (STATE_EMPTY, GetTimeoutLenght(attempt), MillisecondsLoading());
    }

    public void SetFailedToLoad() => SetEmpty();

    public bool CanLoadAd() => max_attempts < 0 || attempt < max_attempts;

    public void UpdateAdLocation(AdLocation location) => ad_location = location;

    private int MillisecondsLoading() => (int)((Clock.RealTime - load_start) * TimeSpan.MillisecondsPerSecond);
}
