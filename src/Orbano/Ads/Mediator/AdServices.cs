/*
 * Runs the mediator as a state machine that Init starts and Update drives. On each call Update
 * counts the forced-advert timers down, sets the volume, lets the adapters work and then acts on
 * the state. It reads the configuration once that is loaded and no blocker objects, preloads the
 * slots while enabled, and ends a show when the active adapter has left its showing state. Calls
 * to all adapters go through TellServices, which guards each one separately.
 */
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

/// <summary>
/// The advert mediator. It pairs the registered adapters with the configured networks, keeps every slot preloaded, and shows
/// one advert at a time with the game's sound off. Main thread only.
/// </summary>
public static partial class AdServices
{
    /// <summary>
    /// Zero is also the default of an int, so the mediator counts as disabled until Init has run.
    /// </summary>
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    private static readonly List<AdLocation> ad_locations = [];
    private static readonly List<IAdServiceInitBlocker?> initBlockers = [];

    public static event Action<int>? OnStateChange;

    public static int state
    {
        get;
        set
        {
            // Setting the same value again notifies nobody. The new value is stored before the
            // listeners run, so one that reads state already sees it, and each runs under its own
            // guard.
            if (field == value) return;
            field = value;
            foreach (var listener in Delegate.EnumerateInvocationList(OnStateChange)) Guard.Run(listener, value);
        }
    }

    /// <summary>The slots that are kept preloaded.</summary>
    public static List<AdData> unique_ads { get; } = [];

    /// <summary>Every adapter that a package has registered.</summary>
    public static List<AdService> unintialized_ad_services { get; } = [];

    /// <summary>The adapters in use, in the order of their start.</summary>
    public static List<AdService> ad_services { get; } = [];

    public static IReadOnlyList<AdLocation> AdLocations => ad_locations;

    public static AdPreferences? ad_load_preferences { get; private set; }

    public static AdOffset panel_offset { get; private set; }

    public static bool game_sounds_muted { get; set; }

    public static void Init()
    {
        SetTimers(firstDelay: 0, DEFAULT_NEXT_AD_DELAY, DEFAULT_FORCED_LOCATION_DELAY);
        // SetTimers has just started this timer at the full 600 seconds. Zeroing it leaves
        // forced_location_delay at 600 for later resets, while the first branch-end advert is
        // allowed as soon as an Update has taken both timers below zero.
        forced_location_branch_end_timeout = 0;
        // A repeated Init must not leave the privacy wait, because the loading state reads the
        // configuration without asking for the privacy settings.
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS) state = STATE_LOADING_CONFIG;
    }

    public static void Update()
    {
        var delta = TimeUtils.capped_unscaled_delta_time;
        forced_ads_timeout -= delta;
        forced_location_branch_end_timeout -= delta;
        // Written on every Update, so a volume set elsewhere lasts only until the next one, and a
        // change of game_sounds_muted is heard then too.
        Mixer.Volume = game_sounds_muted || active_service?.state == AdService.STATE_SHOWING_AD ? 0 : 1;
        // Runs before the switch, so that an adapter which ends its show in its own Update is
        // noticed in the same pass. Adapters are also updated while privacy settings are awaited.
        if (state is not (STATE_DISABLED or STATE_LOADING_CONFIG)) TellServices(static (service, _) => service.Update());
        RunSafetyTimer(delta);

        switch (state)
        {
            case STATE_DISABLED:
                InvokeAdFinishedCallback();
                break;
            case STATE_LOADING_CONFIG:
            // The condition belongs to this label alone, not to the loading state above. While it
            // is false no case matches, and the next Update asks again.
            case STATE_WAITING_FOR_PRIVACY_SETTINGS when !PrivacySettings.is_privacy_init_locked
                && PrivacySettings.is_privacy_settings_collected:
                if (AppConfig.state == AppConfig.STATE_LOADED && !IsAnyBlockerBlocking()) ReadAppConfig();
                break;
            case STATE_ENABLED:
                // An index loop, because a foreach would throw if an adapter's call changed the
                // list.
                for (var i = 0; i < unique_ads.Count; i++) Preload(unique_ads[i], delta);
                break;
            // A missing active service also counts as not showing, so the mediator cannot stay in
            // this state without one.
            case STATE_SHOWING_AD when active_service?.state != AdService.STATE_SHOWING_AD:
                FinishShow();
                break;
        }
    }

    public static void OnApllicationPause(bool paused) => TellServices(static (service, flag) => service.OnApplicationPause(flag), paused);

    public static void HidePanelAd(bool show_animation) =>
        TellServices(static (service, flag) => service.HidePanelAd(flag), show_animation);

    public static void HideBannerAd() => TellServices(static (service, _) => service.HideBannerAd());

    public static void SetPanelAdOffset(AdOffset offset) => panel_offset = offset;

    public static AdOffset GetPanelAdOffset() => panel_offset;

    public static void SetAdLoadPreferences(AdPreferences? preferences) => ad_load_preferences = preferences;

    /// <summary>
    /// Only an explicit false in the settings turns rewarded adverts off; before any settings exist
    /// they count as enabled, unless the mediator is disabled.
    /// </summary>
    public static bool RewardedAdsEnabled() => AppConfig.settings is not { rewarded_ads_enabled: false } && state != STATE_DISABLED;

    public static void AddInitBlocker(IAdServiceInitBlocker? blocker) => initBlockers.Add(blocker);

    /// <summary>
    /// A null entry blocks nothing, and the search stops at the first blocker that objects.
    /// </summary>
    public static bool IsAnyBlockerBlocking() => initBlockers.Exists(static blocker => blocker?.ShouldBlock() == true);

    private static void Preload(AdData ad, float delta)
    {
        // The order matters: a loaded slot returns before its timer is touched, while an empty or
        // loading one counts down here.
        if (ad.state == AdData.STATE_LOADED || (ad.preload_timeout -= delta) > 0) return;
        if (ad.state == AdData.STATE_LOADING)
        {
            // The adapter has not answered within LOAD_TIMEOUT, so this counts as a failed
            // attempt. SetEmpty starts the back-off: the first failure waits 3 seconds, the second
            // 6, the third 12.
            ad.SetEmpty();
            return;
        }
        try
        {
            // Nothing here restarts the timer. A slot that the adapter does not mark as loading or
            // empty is tried again on the next Update; one out of attempts is skipped.
            if (ad.CanLoadAd()) ad.ad_service?.LoadAd(ad, ad_load_preferences);
        }
        catch (Exception exception)
        {
            PimoLogger.Log($"Failed to load ad from ad service ID: {ad.ad_service?.title} with error: {exception}");
        }
    }

    /// <summary>One SDK's failure must keep neither the other adapters nor the mediator from their turn.</summary>
    private static void TellServices(Action<AdService, bool> tell, bool flag = false)
    {
        for (var i = 0; i < ad_services.Count; i++)
        {
            // The adapter and flag travel in a tuple so that the static lambda captures nothing,
            // which spares a closure for each adapter on every Update.
            Guard.Run(static call => call.tell(call.service, call.flag), (tell, service: ad_services[i], flag));
        }
    }
}
