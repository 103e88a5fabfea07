using Orbano.Utils;
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>
/// The base of every ad network's adapter. The mediator calls the virtual members; an adapter answers by marking its slots,
/// reporting events and ending its shows.
/// </summary>
public abstract partial class AdService
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING_AD = 2;

    /// <summary>Seconds of running frames after which a show counts as over. A real advert pauses the frames.</summary>
    public const float AD_FAILED_TIMEOUT_ANDROID = 5;

    protected AdService(int serviceId)
    {
        service_id = serviceId;
        LogSDKVersions();
        AdServices.OnAddInGameAdUnit += OnAddInGameAdUnit;
        AdServices.OnRemoveInGameAdUnit += OnRemoveInGameAdUnit;
    }

    public int state { get; set; }

    public string title { get; set; } = "";

    public int service_id { get; }

    /// <summary>The slots that the mediator has attached.</summary>
    public List<AdData> ads { get; } = [];

    /// <summary>The placement of the current or last show.</summary>
    public AdLocation? location_showing { get; set; }

    public AdData? ad_showing { get; private set; }

    public bool ad_started { get; private set; }

    public bool ad_completed { get; private set; }

    public float ad_failed_timeout { get; private set; } = AD_FAILED_TIMEOUT_ANDROID;

    public int max_interstitial_attempts { get; private set; }

    public int max_interstitial_video_attempts { get; private set; }

    public int max_rewarded_video_attempts { get; private set; }

    public int max_panel_attempts { get; private set; }

    public int max_banner_attempts { get; private set; }

    public int max_in_game_attempts { get; private set; }

    public bool test_mode { get; private set; }

    public DateTime ad_show_start { get; private set; }

    public virtual void SetData(AppConfigAdNetwork data)
    {
        title = data.title;
        SetLimits(data.settings);
    }

    public virtual void LogSDKVersions() { }

    public virtual void OnApplicationPause(bool paused) { }

    public virtual List<string> GetVersions() => [];

    /// <summary>Starts the SDK and becomes enabled; an adapter without its keys stays disabled.</summary>
    public virtual void Init() { }

    public virtual bool LoadAd(AdData ad, AdPreferences? preferences) => true;

    public virtual void HidePanelAd(bool show_animation) { }

    public virtual void HideBannerAd() { }

    /// <summary>An override calls this first, and enters the showing state once its SDK has accepted the show.</summary>
    public virtual bool ShowAd(AdData ad)
    {
        (ad_failed_timeout, ad_show_start) = (AD_FAILED_TIMEOUT_ANDROID, Clock.Now);
        (ad_showing, location_showing) = (ad, ad.ad_location);
        BeginTally(ad);
        return true;
    }

    public virtual bool ShowInGameAd(AdData ad, AdShowParameters parameters)
    {
        ShowAd(ad);
        return true;
    }

    public virtual void OnAddInGameAdUnit(InGameAdUnit unit) { }

    public virtual void OnRemoveInGameAdUnit(InGameAdUnit unit) { }

    /// <summary>A show that is still waiting for its SDK when the timer ends has failed, however long it has waited.</summary>
    public virtual void Update()
    {
        if (!IsOn(ad_showing?.type)) return;
        ad_failed_timeout -= TimeUtils.capped_unscaled_delta_time;
        if (ad_failed_timeout <= 0) EndShow(completed: false);
    }

    /// <summary>The mediator has waited for the end of the show as long as it will. Whether one is on is for the adapter to say.</summary>
    public virtual bool AbandonShow() => EndShow(completed: false);

    public bool CanShowAd(AdData ad) => state == STATE_ENABLED;

    public void AdStarted() => ad_started = true;

    /// <summary>
    /// Ends the show of that type, if it is on; false if it was not. One that lasted longer than the configured reward time counts
    /// as completed in any case.
    /// </summary>
    public bool AdCompleted(string adType, bool completed) => IsOn(adType)
        && EndShow(completed || (Clock.Now - ad_show_start).TotalSeconds > AppConfig.settings?.ad_reward_time);

    /// <summary>A network has one key for children, and another for users over the kids-protection age limit.</summary>
    protected static string KeyForUser(string key, string keyNoComp) => PrivacySettings.age_over_kids_protection_limit ? keyNoComp : key;

    protected void SetLimits(AppConfigAdNetworkSettings settings)
    {
        max_interstitial_attempts = settings.max_interstitial_attempts;
        max_interstitial_video_attempts = settings.max_interstitial_video_attempts;
        max_rewarded_video_attempts = settings.max_rewarded_video_attempts;
        max_panel_attempts = settings.max_panel_attempts;
        max_banner_attempts = settings.max_banner_attempts;
        max_in_game_attempts = settings.max_in_game_attempts;
        test_mode = settings.test_mode > 0;
    }

    /// <summary>
    /// The one place where a show ends, and only while it is on: a second or late close, or an error after it, changes nothing,
    /// and a network that was switched off meanwhile stays off.
    /// </summary>
    private bool EndShow(bool completed)
    {
        if (!IsOn(ad_showing?.type)) return false;
        ad_completed = completed;
        if (title != "") DebugConsole.instance?.UpdateLastAdInfo(title, ad_showing!.type, completed);
        state = STATE_ENABLED;
        return true;
    }
}
