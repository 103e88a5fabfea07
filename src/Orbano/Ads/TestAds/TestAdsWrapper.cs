namespace Orbano;

/// <summary>
/// Lets a tester walk the whole way of an advert without any network. It reports no show to the analytics or the tracker.
/// </summary>
public sealed class TestAdsWrapper() : AdService(SERVICE_TEST_ADS)
{
    public const int TRIES_LIMIT = 5;

    private const string UNDEFINED = "undefined";

    private int tries_counter;
    private bool try_show_ad;

    public static float RandomLoadTime => 0.5f;

    private static TestAdsController Controller =>
        TestAdsController.instance ?? throw new InvalidOperationException("The scene has no TestAdsController.");

    public static AppConfigAdNetwork GetAdnetworkParameters() =>
        new()
        {
            ad_network_id = SERVICE_TEST_ADS,
            keyword = "testads",
            title = "Test Ads",
            settings = { enabled = true, allow_no_comp = true },
        };

    public static void InvokeAfter(Action action, float seconds) => Clock.AfterRealTime(seconds, action);

    public override void Init()
    {
        Controller.SetCloseCallback(EventAdClosed);
        SetLimits(GetAdnetworkParameters().settings);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        if (ad.state != AdData.STATE_EMPTY) return false;
        ad.SetStartedLoading();
        if (!AdData.IsInterstitialOrVideo(ad.type) && ad.type != AdData.TYPE_PANEL) return false;
        InvokeAfter(Arrive, RandomLoadTime);
        return true;

        void Arrive()
        {
            SetAdLoaded(null, ad.type);
            TrackPimopulseAdLoadEvent(ad);
        }
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        if (ad.type == AdData.TYPE_PANEL)
        {
            Controller.ShowPanelAd();
            return true;
        }
        if (!AdData.IsInterstitialOrVideo(ad.type)) return false;
        (state, try_show_ad, tries_counter) = (STATE_SHOWING_AD, true, 0);
        ad.SetEmpty();
        UpdateSessionAdStats(EVENT_SHOW, ad.type);
        return true;
    }

    public override void HidePanelAd(bool show_animation) => Controller.HidePanelAd();

    /// <summary>Frames go on under a test advert, so the failed-show timer must not.</summary>
    public override void Update()
    {
        if (try_show_ad) TryShowAd();
    }

    public override bool AbandonShow()
    {
        if (!base.AbandonShow()) return false;
        Controller.RemoveAd();
        return true;
    }

    public void TryShowAd()
    {
        if (location_showing is null && tries_counter++ < TRIES_LIMIT) return;
        try_show_ad = false;
        Controller.ShowAd(location_showing?.ad.type ?? UNDEFINED, location_showing?.keyword.keyword ?? UNDEFINED);
    }

    /// <summary>The test advert on the screen is the one of the show that is on, if any is.</summary>
    public void EventAdClosed(bool completed)
    {
        if (ad_showing is { } shown && IsShowOn(shown.type, "the close")) AdCompleted(shown.type, completed);
    }
}
