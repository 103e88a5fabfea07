namespace Orbano.Ads;

/// <summary>
/// The client of the house-ad library: it forwards requests, and turns the library's messages into events. Main thread only.
/// </summary>
public sealed partial class PimoAds : KeptComponent<PimoAds>
{
    private static readonly TaskCompletionSource<bool> initialization_completion = new();

    public static InterfaceNativeBridge pimoAds { get; } = Device.Platform switch
    {
        "Android" => new PimoAdsAndroid(),
        "iOS" => new PimoAdsIOS(),
        _ => new PimoAdsDummy(),
    };

    public static bool is_initialized { get; private set; }

    protected override bool DuplicateGoesAtOnce => false;

    // These five wait for the library's start, which never comes if the configuration lists no house network.
    public static async void AddFilter(string filter) => (await OnceStarted()).AddFilter(filter);

    public static async void RemoveFilter(string filter) => (await OnceStarted()).RemoveFilter(filter);

    public static async Task<List<string>> GetFilters() => (await OnceStarted()).GetFilters();

    /// <summary>An empty text clears the target.</summary>
    public static async void SetTargetAdCampaign(string campaignId) => (await OnceStarted()).SetTargetAdCampaign(campaignId);

    public static async Task<string> GetTargetAdCampaign() => (await OnceStarted()).GetTargetAdCampaign();

    public void InitNativeBridge()
    {
        pimoAds.InitNativeBridge(Node.Name);
        setEventCallbacks();
    }

    /// <summary>Starts the library, once. The adapter calls it; the client's creation does not.</summary>
    public new void Init()
    {
        if (is_initialized) return;
        pimoAds.Init();
        is_initialized = true;
        initialization_completion.SetResult(true);
    }

    public void initSharedData(string suiteName) => pimoAds.InitSharedData(suiteName);

    public ConversionModel? GetConversionModel() => pimoAds.GetConversionModel();

    private static async Task<InterfaceNativeBridge> OnceStarted()
    {
        await initialization_completion.Task;
        return pimoAds;
    }
}
