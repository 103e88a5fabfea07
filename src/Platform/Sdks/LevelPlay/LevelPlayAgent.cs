/*
 * Holds the settings, the start and the revenue reports of the mediation, and owns the
 * interstitial, the rewarded video and the banner. The camel-case methods mostly forward to those
 * three, which come back to the agent for Source, IsStarted and SendImpression. Consent, segment
 * and metadata should be set before init, because metadata is closed once AppKey is set. Events
 * that the agent raises itself are delayed by Clock.
 */
using Sdks.Adverts;

namespace Sdks.LevelPlay;

/// <summary>Stands in for the LevelPlay mediation SDK. Its events come on the main thread.</summary>
public sealed class LevelPlayAgent
{
    /// <summary>The metadata key that tells the engine's own ad network of a child.</summary>
    public const string EngineNetworkCoppaKey = "EngineAds_coppa";

    private const double StartSeconds = 0.2;

    /// <summary>
    /// Kept in the order of insertion, so that the start's log line lists the pairs as they were
    /// set.
    /// </summary>
    private readonly OrderedDictionary<string, string> metaData = [];
    private int auctions;

    private LevelPlayAgent()
    {
        // The units receive the agent while it is still being built. That works because their
        // constructors only store it, and Source, having an initialiser, is already set.
        Interstitial = new(this, "interstitial", Advert.Interstitial("items/ball"));
        RewardedVideo = new(this, "rewarded_video", Advert.RewardedVideo("items/trophy"));
        Banner = new(this);
    }

    public event Action? InitializationCompleted;

    public event Action<string>? SegmentReceived;

    public event Action<LevelPlayImpression>? ImpressionDataReady;

    public static LevelPlayAgent Instance { get; } = new();

    public AdvertSource Source { get; } = new("IronSource", Color.Hex(0x7fd0f5));

    public LevelPlayUnit Interstitial { get; }

    public LevelPlayUnit RewardedVideo { get; }

    public LevelPlayBanner Banner { get; }

    /// <summary>How long after an advert has opened its revenue is known; null for never.</summary>
    public double? ImpressionDelay { get; set; } = 0.1;

    /// <summary>What the SDK was started with, or null.</summary>
    public string? AppKey { get; private set; }

    public bool? Consent { get; private set; }

    public UserSegment? Segment { get; private set; }

    /// <summary>What was set before the start. The mediated networks hear of nothing later.</summary>
    public IReadOnlyDictionary<string, string> MetaData => metaData;

    /// <summary>
    /// Loads pass this on as their condition. It turns true inside init, before
    /// InitializationCompleted is raised.
    /// </summary>
    internal bool IsStarted => AppKey is not null;

    public void setConsent(bool consent) => Consent = consent;

    public void setSegment(UserSegment segment) => Segment = segment;

    public void setMetaData(string key, string value)
    {
        // Before the start a repeated key overwrites its value; afterwards the call is silently
        // ignored.
        if (!IsStarted) metaData[key] = value;
    }

    public void init(string appKey)
    {
        Source.Called($"start with key {StandIn.Mask(appKey)}, consent {Consent}, {string.Join(", ", metaData.Select(pair => $"{pair.Key}={pair.Value}"))}");
        AppKey = appKey;
        // A load may therefore follow init at once, without waiting for the event 0.2 seconds
        // later.
        Clock.AfterRealTime(StartSeconds, () =>
        {
            InitializationCompleted?.Invoke();
            // Segment is read when the timer fires, so one set just after init still gets its
            // answer, and it comes after InitializationCompleted.
            if (Segment is not null) SegmentReceived?.Invoke("everyone");
        });
    }

    public void onApplicationPause(bool paused) => Source.Called(paused ? "paused" : "resumed");

    public void validateIntegration() => Source.Called("a stand-in: no network is mediated");

    public void launchTestSuite() => Source.Called("test suite: no network to test");

    public bool isInterstitialReady() => Interstitial.IsReady;

    public void loadInterstitial() => Interstitial.Load();

    public void showInterstitial(string placementName) => Interstitial.Show(placementName);

    public bool isRewardedVideoAvailable() => RewardedVideo.IsReady;

    public void loadRewardedVideo() => RewardedVideo.Load();

    public void showRewardedVideo(string placementName) => RewardedVideo.Show(placementName);

    public void loadBanner(BannerFormat size, BannerEdge position) => Banner.Load(size, position);

    public void displayBanner() => Banner.Display(true);

    public void hideBanner() => Banner.Display(false);

    /// <summary>
    /// LevelPlayUnit.Show calls this once an advert has opened. The placement is the name given to
    /// Show, and adUnit is the unit's own name.
    /// </summary>
    internal void SendImpression(string placement, string adUnit)
    {
        // A null delay returns before the counter moves, so unreported impressions leave no gap in
        // the auction numbers.
        if (ImpressionDelay is not { } delay) return;
        // The record is filled in now and only delivered later. The counter is raised before use,
        // so the first id is auction-1.
        var impression = new LevelPlayImpression($"auction-{++auctions}", placement, "placeholder network", "1", "placeholder", adUnit,
            Revenue: 0.01);
        Clock.AfterRealTime(delay, () => ImpressionDataReady?.Invoke(impression));
    }
}
