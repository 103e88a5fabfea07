/*
 * Loads and shows the library's adverts, each kind of which has a Channel that carries its
 * messages and a Stock of what is ready. Load marks the stock as loaded and may top up its spares;
 * Show uses up one or the other. The campaign is chosen at the moment of showing, by NextCampaign,
 * and Record notes it so that turns and caps move on. The panel goes its own way: it opens a
 * HousePanel and stays loaded.
 */
using Engine.Interop;
using Sdks.Adverts;

namespace Android.HouseAds;

public sealed partial class HouseAdLibrary
{
    /// <summary>The two kinds of video are the same films.</summary>
    private static readonly Stock videos = new(nameof(setAutoCacheVideoState), nameof(setCacheVideoLimit));

    /// <summary>
    /// Names the same settings as playable but has a Stock of its own, so the two are loaded and
    /// used up apart.
    /// </summary>
    private static readonly Channel interstitial = new("interstitial", new(nameof(setAutoCacheStaticState), nameof(setCacheStaticLimit)));
    /// <summary>
    /// Shares its Stock with rewardedVideo: loading either makes both ready, and showing either
    /// uses that up.
    /// </summary>
    private static readonly Channel interstitialVideo = new("interstitial video", videos);
    private static readonly Channel rewardedVideo = new("rewarded video", videos);
    private static readonly Channel playable = new("playable", new(nameof(setAutoCacheStaticState), nameof(setCacheStaticLimit)));
    private static readonly Channel panel = new("panel", new(nameof(setAutoCachePanelState), nameof(setCachePanelLimit)));

    private static HousePanel? shownPanel;

    public static void loadInterstitial(ApplicationContext context) => Load(interstitial);

    public static void loadInterstitialVideo(ApplicationContext context) => Load(interstitialVideo);

    public static void loadRewardedVideo(ApplicationContext context) => Load(rewardedVideo);

    public static void loadPlayable(ApplicationContext context) => Load(playable);

    public static void loadPanel(PlayerActivity activity, ApplicationContext context) => Load(panel);

    public static void showInterstitial(ApplicationContext context) => Show(interstitial, Advert.Interstitial, cached: false);

    public static void showCachedInterstitial(ApplicationContext context) => Show(interstitial, Advert.Interstitial, cached: true);

    public static void showInterstitialVideo(ApplicationContext context) => Show(interstitialVideo, InterstitialVideo, cached: false);

    public static void showCachedInterstitialVideo(ApplicationContext context) => Show(interstitialVideo, InterstitialVideo, cached: true);

    public static void showRewardedVideo(ApplicationContext context) => Show(rewardedVideo, RewardedVideo, cached: false);

    public static void showCachedRewardedVideo(ApplicationContext context) => Show(rewardedVideo, RewardedVideo, cached: true);

    public static void showPlayable(ApplicationContext context) => Show(playable, Advert.Playable, cached: false);

    public static void showCachedPlayable(ApplicationContext context) => Show(playable, Advert.Playable, cached: true);

    /// <summary>A loaded panel is never used up; each show has the next campaign.</summary>
    public static void showPanel(PlayerActivity activity, ApplicationContext context, bool animated, PanelOffset offset)
    {
        // A panel still up is closed at once, even if no new one can follow, so two signs do not
        // stand together.
        Source.Called("show panel");
        hidePanel(activity, context, animated: false);
        if (!panel.Stock.IsLoaded || Source.Mode == AdvertMode.FailsToShow || NextCampaign(panel) is not { } campaign)
        {
            Tell(panel, AdvertEvent.ShowFailed);
            return;
        }
        Record(panel, campaign);
        shownPanel = HousePanel.Open(campaign, new(offset.x, offset.y), animated, () => panel.Send(Message.Clicked));
        panel.Send(Message.Opened);
    }

    public static void hidePanel(PlayerActivity activity, ApplicationContext context, bool animated)
    {
        if (shownPanel.Exists()) shownPanel.Close(animated);
    }

    /// <summary>
    /// A length that is unset, zero or negative gives way to the usual Advert.VideoSeconds.
    /// </summary>
    private static Advert InterstitialVideo(string drawing) => Advert.InterstitialVideo(drawing) with
    {
        Seconds = Number(nameof(interstitialVideoDuration)) is > 0 and var seconds ? seconds : Advert.VideoSeconds,
    };

    private static Advert RewardedVideo(string drawing) =>
        Advert.RewardedVideo(drawing) with { EarlyClose = IsOn(nameof(setCloseableVideo)) ? EarlyClose.Allowed : EarlyClose.Barred };

    private static void Load(Channel channel) => Source.Load(channel.Name, started, happened =>
    {
        // An advert may arrive while filters, target or caps leave no campaign; that is told as
        // NoFill. A load that brings nothing also clears IsLoaded from an earlier one.
        if (happened == AdvertEvent.Loaded && NextCampaign(channel) is null) happened = AdvertEvent.NoFill;
        channel.Stock.IsLoaded = happened == AdvertEvent.Loaded;
        Tell(channel, happened);
        if (channel.Stock.IsLoaded) FillCache(channel);
    });

    private static void FillCache(Channel channel)
    {
        // With a limit of 3 and 1 spare, the spares go to 3 and a single Cached message is sent;
        // with 3 or more nothing happens. An unset limit is 0, so nothing is cached.
        var stock = channel.Stock;
        if (!IsOn(stock.AutoCacheSetting) || stock.Spares >= Number(stock.LimitSetting)) return;
        stock.Spares = Number(stock.LimitSetting);
        channel.Send(Message.Cached);
    }

    private static void Show(Channel channel, Func<string, Advert> advertOf, bool cached)
    {
        var stock = channel.Stock;
        // Spares and the loaded advert are separate: a cached show takes 1 from Spares and leaves
        // IsLoaded alone. Without stock or a campaign, Source.Show is still called, with null, and
        // nothing is recorded or used up.
        var campaign = (cached ? stock.Spares > 0 : stock.IsLoaded) ? NextCampaign(channel) : null;
        Source.Show(campaign is null ? null : advertOf(campaign.Drawing), happened => Tell(channel, happened));
        if (campaign is null) return;
        Record(channel, campaign);
        if (cached) stock.Spares--;
        else stock.IsLoaded = false;
    }

    private static void Tell(Channel channel, AdvertEvent happened)
    {
        Debug($"{channel.Name}: {happened}");
        // An event not named here is told as Closed.
        var (message, text) = happened switch
        {
            AdvertEvent.Loaded => (Message.Loaded, ""),
            AdvertEvent.NoFill => (Message.NoFill, ""),
            AdvertEvent.LoadFailed => (Message.Error, "TIMEOUT_ERROR: the advert did not arrive"),
            AdvertEvent.ShowFailed => (Message.Error, "SHOW_ERROR: there is no advert to show"),
            AdvertEvent.Opened => (Message.Opened, ""),
            AdvertEvent.Clicked => (Message.Clicked, ""),
            AdvertEvent.Completed => (Message.Completed, ""),
            _ => (Message.Closed, ""),
        };
        channel.Send(message, text);
    }
}
