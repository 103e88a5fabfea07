/*
 * Connects the library's static events to the handlers of this class. Each lambda adds the ad
 * type, which the handlers need and take as an argument, so one OnLoaded or OnClosed serves
 * several types. Full-screen types share the opening and closing handlers, while panels and
 * in-game adverts have their own for show, click and error. Init calls Subscribe once, after the
 * client has been initialised.
 */
using static Orbano.AdData;

namespace Orbano.Ads;

public sealed partial class PimoAdsWrapper
{
    /// <summary>
    /// Must run once for a wrapper. The lambdas are not kept, so they cannot be detached, and a
    /// second call would handle each event twice, for example reporting one click as two.
    /// </summary>
    private void Subscribe()
    {
        PimoAds.OnInterstitialLoaded += _ => OnLoaded(TYPE_INTERSTITIAL);
        PimoAds.OnInterstitialOpened += _ => OnOpened(TYPE_INTERSTITIAL);
        PimoAds.OnInterstitialClicked += _ => OnClicked(TYPE_INTERSTITIAL);
        PimoAds.OnInterstitialClosed += _ => OnClosed(TYPE_INTERSTITIAL);
        PimoAds.OnInterstitialNoFill += _ => OnNoFill(TYPE_INTERSTITIAL);
        // Error events pass their argument on, because its data holds the message that OnError
        // searches for a timeout.
        PimoAds.OnInterstitialError += error => OnError(TYPE_INTERSTITIAL, error);
        PimoAds.OnInterstitialCached += _ => OnCached(TYPE_INTERSTITIAL);

        PimoAds.OnInterstitialVideoLoaded += _ => OnLoaded(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoOpened += _ => OnOpened(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoClosed += _ => OnClosed(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoCompleted += _ => OnCompleted(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoClicked += _ => OnClicked(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoNoFill += _ => OnNoFill(TYPE_INTERSTITIAL_VIDEO);
        PimoAds.OnInterstitialVideoError += error => OnError(TYPE_INTERSTITIAL_VIDEO, error);
        PimoAds.OnInterstitialVideoCached += _ => OnCached(TYPE_INTERSTITIAL_VIDEO);

        // The library's rewarded video goes by TYPE_VIDEO here. A wrong constant in this block
        // would complete or close a show of another type.
        PimoAds.OnRewardedVideoLoaded += _ => OnLoaded(TYPE_VIDEO);
        PimoAds.OnRewardedVideoOpened += _ => OnOpened(TYPE_VIDEO);
        PimoAds.OnRewardedVideoClosed += _ => OnClosed(TYPE_VIDEO);
        PimoAds.OnRewardedVideoCompleted += _ => OnCompleted(TYPE_VIDEO);
        PimoAds.OnRewardedVideoClicked += _ => OnClicked(TYPE_VIDEO);
        PimoAds.OnRewardedVideoNoFill += _ => OnNoFill(TYPE_VIDEO);
        PimoAds.OnRewardedVideoError += error => OnError(TYPE_VIDEO, error);
        PimoAds.OnRewardedVideoCached += _ => OnCached(TYPE_VIDEO);

        PimoAds.OnPlayableLoaded += _ => OnLoaded(TYPE_PLAYABLE);
        PimoAds.OnPlayableOpened += _ => OnOpened(TYPE_PLAYABLE);
        PimoAds.OnPlayableClosed += _ => OnClosed(TYPE_PLAYABLE);
        PimoAds.OnPlayableCompleted += _ => OnCompleted(TYPE_PLAYABLE);
        PimoAds.OnPlayableClicked += _ => OnClicked(TYPE_PLAYABLE);
        PimoAds.OnPlayableNoFill += _ => OnNoFill(TYPE_PLAYABLE);
        PimoAds.OnPlayableError += error => OnError(TYPE_PLAYABLE, error);
        PimoAds.OnPlayableCached += _ => OnCached(TYPE_PLAYABLE);

        // A panel's load and no-fill use the shared handlers. Its show and click do not, as
        // OnOpened would start a full-screen show.
        PimoAds.OnPanelLoaded += _ => OnLoaded(TYPE_PANEL);
        PimoAds.OnPanelShow += _ => OnPanelShow();
        PimoAds.OnPanelClick += _ => OnPanelClick();
        PimoAds.OnPanelNoFill += _ => OnNoFill(TYPE_PANEL);
        // The argument is dropped, so a panel's failure is tracked with the fixed reason "error"
        // and not with the library's text.
        PimoAds.OnPanelError += _ => OnPanelError();

        PimoAds.OnInGameLoaded += _ => OnLoaded(TYPE_IN_GAME);
        // OnInGame reports with the placement remembered from the last in-game show, which the
        // shared handlers do not use.
        PimoAds.OnInGameShow += _ => OnInGame(EVENT_SHOW, "show");
        PimoAds.OnInGameClick += _ => OnInGame(EVENT_CLICK, "click");
        PimoAds.OnInGameNoFill += _ => OnNoFill(TYPE_IN_GAME);
        PimoAds.OnInGameError += OnInGameError;

        PimoAds.OnConversionModelUpdate += OnConversionModelUpdated;
    }
}
