/*
 * Loads and shows the mediated ads through the LevelPlay agent. LoadAd answers true when an ad is
 * already there or a request has begun, so true does not mean that a requested ad has arrived.
 * ShowAd sends both full-screen types through ShowFullScreen and just uncovers a banner, which was
 * loaded hidden. Both methods log an exception and answer false.
 */
using Sdks.LevelPlay;

namespace Orbano;

public sealed partial class IronSourceWrapper
{
    /// <summary>
    /// The ad of the newest request for each full-screen type; an ad found ready at once is not
    /// stored here.
    /// </summary>
    private AdData? lastInterstitialLoad, lastRewardedLoad;

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        if (ad.state != AdData.STATE_EMPTY) return false;
        try
        {
            switch (ad.type)
            {
                // The ready cases stand before the plain ones because the first match wins. An ad
                // the SDK already holds is marked loaded without a new request.
                case AdData.TYPE_INTERSTITIAL when Agent.isInterstitialReady():
                case AdData.TYPE_VIDEO when Agent.isRewardedVideoAvailable():
                    ad.SetLoaded();
                    return true;
                case AdData.TYPE_INTERSTITIAL:
                    BeginLoad(lastInterstitialLoad = ad);
                    Agent.loadInterstitial();
                    return true;
                case AdData.TYPE_VIDEO:
                    BeginLoad(lastRewardedLoad = ad);
                    Agent.loadRewardedVideo();
                    return true;
                // A banner without preferences has no position or size, so it drops to the default
                // case and is marked as failed.
                case AdData.TYPE_BANNER when preferences is not null:
                    return LoadBanner(ad, preferences);
                default:
                    ad.SetFailedToLoad();
                    return false;
            }
        }
        catch (Exception exception)
        {
            Log.Info("IronSource LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData ad)
    {
        try
        {
            base.ShowAd(ad);
            switch (ad.type)
            {
                case AdData.TYPE_INTERSTITIAL:
                    // The SDK's method is passed uncalled, so that ShowFullScreen can test
                    // readiness and reset its fields first.
                    return ShowFullScreen(ad, Agent.isInterstitialReady(), Agent.showInterstitial);
                case AdData.TYPE_VIDEO:
                    return ShowFullScreen(ad, Agent.isRewardedVideoAvailable(), Agent.showRewardedVideo);
                case AdData.TYPE_BANNER:
                    Note("Show banner ad");
                    Agent.displayBanner();
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception exception)
        {
            Log.Info("IronSource ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public override void HideBannerAd()
    {
        Note("Hide banner ad");
        Agent.hideBanner();
    }

    /// <summary>Comes before the SDK's call, so that an SDK that throws is not asked again in every frame.</summary>
    private static void BeginLoad(AdData ad)
    {
        Note($"Load {ad.type} ad");
        ad.SetStartedLoading();
    }

    private static bool LoadBanner(AdData ad, AdPreferences preferences)
    {
        if (!Enum.IsDefined(preferences.banner_position)) return false;
        if (!Enum.IsDefined(preferences.banner_size))
        {
            ad.SetFailedToLoad();
            return false;
        }
        // Undefined sizes were turned away above, so the last arm takes the defined sizes other
        // than SMALL and LARGE.
        var size = preferences.banner_size switch
        {
            AdPreferences.BannerSize.SMALL => BannerFormat.Standard,
            AdPreferences.BannerSize.LARGE => BannerFormat.Large,
            _ => BannerFormat.Smart,
        };
        BeginLoad(ad);
        Agent.loadBanner(size, preferences.banner_position == AdPreferences.BannerPosition.TOP ? BannerEdge.Top : BannerEdge.Bottom);
        // Keeps the banner out of sight until ShowAd calls displayBanner.
        Agent.hideBanner();
        return true;
    }

    /// <summary>
    /// The fields are reset before the SDK is called: a flag left true by the previous show would
    /// make TrackAdShow skip its report, and OnImpressionData reads the type from
    /// last_shown_ad_type.
    /// </summary>
    private bool ShowFullScreen(AdData ad, bool isReady, Action<string> show)
    {
        if (!isReady)
        {
            // Back to empty, so that LoadAd accepts the ad again.
            ad.SetEmpty();
            return false;
        }
        (impression_success_event_called, last_shown_ad_type, completed) = (false, ad.type, false);
        Note($"Show {ad.type} ad");
        show(ad.ad_location.keyword.keyword);
        state = STATE_SHOWING_AD;
        return true;
    }
}
