/*
 * Adapts the house-ad library to the common ad service, from registration to loading, showing and
 * hiding. RegisterAdService queues a wrapper, Init later sets up the client and enables the
 * service, and LoadAd and ShowAd then look up the client calls for a type in the requests table.
 * Results come back through the library's events, not through return values. Since those events
 * name only a type, lastAdData keeps the advert last asked for under each type.
 */
using Orbano.Utils;
using Orbano.Utils.Debug;
using Orbano.Utils.Debug.Console;

namespace Orbano.Ads;

/// <summary>The adapter of the maker's house-ad network.</summary>
public sealed partial class PimoAdsWrapper : AdService
{
    public const string shared_data_name = GeneratorConstants.SHARED_DATA_NAME;

    private const SDKDebug.ServiceName SERVICE_NAME = SDKDebug.ServiceName.PimoAds;
    private const int CONSOLE_ATTEMPTS = 5, CONSOLE_WAIT_MILLISECONDS = 1000;

    /// <summary>The library has one stock of videos, so what befalls one kind befalls both.</summary>
    private static readonly string[] videoTypes = [AdData.TYPE_VIDEO, AdData.TYPE_INTERSTITIAL_VIDEO];

    /// <summary>
    /// A type without an entry is refused by LoadAd and ShowAd. The panel has one call for both
    /// kinds of show, so being cached makes no difference to it.
    /// </summary>
    private static readonly Dictionary<string, Requests> requests = new()
    {
        [AdData.TYPE_INTERSTITIAL] = new(c => c.LoadInterstitial(), c => c.ShowInterstitial(), c => c.ShowCachedInterstitial()),
        [AdData.TYPE_INTERSTITIAL_VIDEO] =
            new(c => c.LoadInterstitialVideo(), c => c.ShowInterstitialVideo(), c => c.ShowCachedInterstitialVideo()),
        [AdData.TYPE_VIDEO] = new(c => c.LoadRewardedVideo(), c => c.ShowRewardedVideo(), c => c.ShowCachedRewardedVideo()),
        [AdData.TYPE_PLAYABLE] = new(c => c.LoadPlayable(), c => c.ShowPlayable(), c => c.ShowCachedPlayable()),
        [AdData.TYPE_PANEL] = new(c => c.LoadPanel(), c => c.ShowPanel(animated: true), c => c.ShowPanel(animated: true)),
        [AdData.TYPE_IN_GAME] = new(c => c.LoadInGame(), null, null),
    };

    private readonly Dictionary<string, AdData> lastAdData = [];

    /// <summary>
    /// Attached at construction and not in Init, so native messages are logged from registration
    /// on.
    /// </summary>
    public PimoAdsWrapper() : base(SERVICE_PIMOADS) => PimoAds.OnLoggedNativeMessage += OnLoggedNativeMessage;

    /// <summary>
    /// Needs the PimoAds component in the scene. LoadAd and ShowAd turn the exception into false,
    /// while Init and HidePanelAd let it through.
    /// </summary>
    private static PimoAds Client => PimoAds.instance ?? throw new InvalidOperationException("The scene has no PimoAds object.");

    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new PimoAdsWrapper());

    public override void Init()
    {
        SDKDebug.InitDebugService(SERVICE_NAME);
        // The order matters: the bridge first, then settings and shared data, then the client's
        // Init. STATE_ENABLED comes last, so a step that throws leaves the service without it.
        Client.InitNativeBridge();
        CheckInGameAds();
        PushSettings(Client, AppConfig.settings!);
        Client.initSharedData(shared_data_name);
        Client.Init();
        Subscribe();
        if (SavedData.first_run) Client.TrackInstall();
        Note("Initialization sucessful");
        AddDebugConsoleTab(CONSOLE_ATTEMPTS);
        state = STATE_ENABLED;
    }

    /// <summary>
    /// Init does not wait for this, so the network is enabled even if the console appears late or
    /// not at all.
    /// </summary>
    private static async void AddDebugConsoleTab(int attempts)
    {
        // With 5 attempts, Until gets 4 and a wait of 1000 milliseconds. If it answers false, no
        // tab is added.
        if (!await Waiting.Until(() => DebugConsole.instance is not null, CONSOLE_WAIT_MILLISECONDS, attempts - 1)) return;
        // Removing first keeps a repeated call from leaving two tabs of the same name.
        DebugConsole.RemoveTab(ContentPimoAds.TAB_NAME);
        DebugConsole.AddTab(ContentPimoAds.TAB_NAME, new("DebugConsole_ContentPimoAds", page => page.Add<ContentPimoAds>()));
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Only an empty advert may be asked for, which keeps one that is loading or loaded from
        // being requested again.
        if (ad.state != AdData.STATE_EMPTY || ad.type == AdData.TYPE_IN_GAME && !PimoAds.pimoAds.HasInGameAds) return false;
        // Stored before the request, so that an event raised during the call already finds its
        // advert.
        lastAdData[ad.type] = ad;
        if (!requests.TryGetValue(ad.type, out var request)) return false;
        try
        {
            Note($"Load {InWords(ad.type)}");
            // Set before the request, or a callback raised inside Load could have its new state
            // overwritten.
            ad.SetStartedLoading();
            request.Load(Client);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("PimoAds LoadAd exception: " + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// A panel is shown and yet answered with false, which keeps the mediator out of its showing state. An in-game advert is
    /// answered with false, as it has no unit to go into.
    /// </summary>
    public override bool ShowAd(AdData ad)
    {
        // Read before base.ShowAd and UseUp can change the state. An advert that is both loaded
        // and cached counts as loaded and takes the Show call.
        var cached = ad.state != AdData.STATE_LOADED && ad.is_ad_cached;
        base.ShowAd(ad);
        if (!requests.TryGetValue(ad.type, out var request) || request.Show is null) return false;
        try
        {
            Note($"Show {InWords(ad.type)}");
            var fullScreen = ad.type != AdData.TYPE_PANEL;
            if (fullScreen) state = STATE_SHOWING_AD;
            // A loaded advert is spent by its show and must be asked for again. A cached show
            // leaves the states alone here.
            if (fullScreen && !cached) UseUp(ad);
            (cached ? request.ShowCached : request.Show)!(Client);
            return fullScreen;
        }
        catch (Exception exception)
        {
            Log.Info("PimoAds ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public override void HidePanelAd(bool show_animation)
    {
        Note("Hide panel ad");
        Client.HidePanel(show_animation);
    }

    public ImpressionData? GetImpressionData(string adType) => ImpressionAtRate("PimoAds", adType);

    /// <summary>
    /// Uses the advert last passed to LoadAd for the type, or null if there was none.
    /// </summary>
    public void TrackPimopulseAdLoadEvent(string type, string? loadFailReason) =>
        TrackPimopulseAdLoadEvent(lastAdData.GetValueOrDefault(type), loadFailReason);

    /// <summary>
    /// For the log only: "a_b" becomes "a b ad".
    /// </summary>
    private static string InWords(string type) => type.Replace('_', ' ') + " ad";

    private static string[] TypesSharing(string type) => videoTypes.Contains(type) ? videoTypes : [type];

    private static void Note(string line) => SDKDebug.Log(SERVICE_NAME, "PimoAds: " + line);

    private void UseUp(AdData ad)
    {
        // An interstitial empties the very advert shown. Other types are emptied by type, so
        // showing one kind of video uses up both.
        if (ad.type == AdData.TYPE_INTERSTITIAL) ad.SetEmpty();
        else Array.ForEach(TypesSharing(ad.type), type => SetAdEmpty(null, type));
    }

    /// <summary>How the client is asked for one ad type. An in-game advert cannot be shown but into its unit.</summary>
    private sealed record Requests(Action<PimoAds> Load, Action<PimoAds>? Show, Action<PimoAds>? ShowCached);
}
