/*
 * Runs the network's adverts through the SDK's two players, one for each type. SetData picks the
 * key, Init starts the SDK and enables the service, and LoadAd and ShowAd choose a placement and
 * call the player. Their return values say only whether the request was made; the outcome comes
 * through the callbacks that SetUp registers. A load picks any of the slot's placements, while a
 * show takes the first that has an advert.
 */
using System.Globalization;
using Orbano.Logging;
using Orbano.Utils.Debug;
using tv.superawesome.sdk.publisher;

namespace Orbano;

/// <summary>
/// The adapter of the SuperAwesome network: interstitials and rewarded videos. A slot's key lists placement ids, parted by ';'.
/// </summary>
public sealed partial class SuperAwesomeWrapper() : AdService(SERVICE_SUPER_AWESOME)
{
    /// <summary>Only switches the network on; the SDK is not given it.</summary>
    private string app_key = "";

    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new SuperAwesomeWrapper());

    /// <summary>What is no whole number counts as 0.</summary>
    public static int[] ParseStringArrToIntArr(string[] texts) =>
        Array.ConvertAll(texts, text => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0);

    public static int SelectKeyForLoad(AdData ad) => Chance.Pick(PlacementIds(ad));

    /// <summary>The first of the slot's placements that has an advert, or 0.</summary>
    public static int SelectKeyForShow(AdData ad) =>
        PlayerOf(ad.type) is { } player ? Array.Find(PlacementIds(ad), player.hasAdAvailable) : 0;

    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        app_key = KeyForUser(data.settings.key1, data.settings.key1_no_comp);
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.SuperAwesome);
        Note("Init");
        // Without a key the SDK is not started and the state is not set to enabled.
        if (app_key == "") return;

        AwesomeAds.init(loggingEnabled: true);
        // The callbacks are in place before the state becomes enabled, so the outcome of a first
        // load is not missed.
        SetUp(AwesomeAds.SAInterstitialAd, InterstitialEvent);
        SetUp(AwesomeAds.SAVideoAd, RewardedVideoEvent);
        // Missing settings count as false, so the close button is then disabled.
        if (AppConfig.settings is { super_awesome_skipable_ads: true }) AwesomeAds.SAVideoAd.enableCloseButtonWithWarning();
        else AwesomeAds.SAVideoAd.disableCloseButton();
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Only an empty slot of a known type is loaded, so one that is already loading is not
        // requested twice.
        if (ad.state != AdData.STATE_EMPTY || PlayerOf(ad.type) is not { } player) return false;
        try
        {
            var id = SelectKeyForLoad(ad);
            Note($"Load {InWords(ad.type)} with key: {id}");
            // Marked before the request, so that a callback during load finds the slot already
            // loading.
            ad.SetStartedLoading();
            player.load(id, null, null);
            return true;
        }
        catch (Exception exception)
        {
            PimoLogger.Log("SuperAwesome: LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        if (PlayerOf(ad.type) is not { } player) return false;
        try
        {
            var id = SelectKeyForShow(ad);
            // SelectKeyForShow gives 0 when no placement has an advert, so the id is checked
            // before playing. Emptying the slot lets LoadAd accept it again.
            if (!player.hasAdAvailable(id))
            {
                ad.SetEmpty();
                return false;
            }
            Note($"Show {InWords(ad.type)} with key: {id}");
            player.play(id);
            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception exception)
        {
            PimoLogger.Log("SuperAwesome: ShowAd exception: " + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// The orientation is read once, during Init, and a square screen counts as landscape.
    /// </summary>
    private static void SetUp(AwesomePlayer player, Action<int, SAEvent> callback)
    {
        if (Screen.Bounds.Width < Screen.Bounds.Height) player.setOrientationPortrait();
        else player.setOrientationLandscape();
        player.setConfigurationProduction();
        player.disableTestMode();
        player.setCallback(callback);
    }

    /// <summary>
    /// A key of 12;x;34 gives 12, 0 and 34. Split returns at least one piece, so there is always an
    /// id to pick.
    /// </summary>
    private static int[] PlacementIds(AdData ad) => ParseStringArrToIntArr(KeyForUser(ad.key, ad.key_no_comp).Split(';'));

    /// <summary>
    /// Null for any other type, which makes LoadAd and ShowAd return false.
    /// </summary>
    private static AwesomePlayer? PlayerOf(string type) => type switch
    {
        AdData.TYPE_INTERSTITIAL => AwesomeAds.SAInterstitialAd,
        AdData.TYPE_VIDEO => AwesomeAds.SAVideoAd,
        _ => null,
    };

    private static string InWords(string type) => type == AdData.TYPE_VIDEO ? "Video ad" : "Interstitial ad";

    private static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.SuperAwesome, "SuperAwesome: " + line);
}
