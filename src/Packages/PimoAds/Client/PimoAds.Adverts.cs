/*
 * Forwards the game's load, show, hide and click requests to the platform's bridge through
 * Started. A request made too early is dropped, not queued, so the caller has to ask again.
 * HasInGameAds alone asks the bridge directly, started or not.
 */
namespace Orbano.Ads;

// Requests for adverts are ignored until the library has been started.
public sealed partial class PimoAds
{
    /// <summary>
    /// Read afresh on each request, so requests pass as soon as Init sets is_initialized, which it
    /// does after the bridge's own Init returns.
    /// </summary>
    private static InterfaceNativeBridge? Started => is_initialized ? pimoAds : null;

    public void LoadInterstitial() => Started?.LoadInterstitial();
    public void ShowInterstitial() => Started?.ShowInterstitial();
    public void ShowCachedInterstitial() => Started?.ShowCachedInterstitial();

    public void LoadInterstitialVideo() => Started?.LoadInterstitialVideo();
    public void ShowInterstitialVideo() => Started?.ShowInterstitialVideo();
    public void ShowCachedInterstitialVideo() => Started?.ShowCachedInterstitialVideo();

    public void LoadRewardedVideo() => Started?.LoadRewardedVideo();
    public void ShowRewardedVideo() => Started?.ShowRewardedVideo();
    public void ShowCachedRewardedVideo() => Started?.ShowCachedRewardedVideo();

    public void LoadPlayable() => Started?.LoadPlayable();
    public void ShowPlayable() => Started?.ShowPlayable();
    public void ShowCachedPlayable() => Started?.ShowCachedPlayable();

    public void LoadPanel() => Started?.LoadPanel();
    /// <summary>
    /// The offset is read at each call, and not at all before the start, as the ?. skips the
    /// arguments too.
    /// </summary>
    public void ShowPanel(bool animated) => Started?.ShowPanel(animated, AdServices.panel_offset);
    public void HidePanel(bool animated) => Started?.HidePanel(animated);

    /// <summary>The view is the game's object whose marked box the advert fills.</summary>
    public bool HasInGameAds => pimoAds.HasInGameAds;
    public void LoadInGame() => Started?.LoadInGameAd();
    public void ShowInGame(Node view) => Started?.ShowInGameAd(view);
    public void ClickInGame(Node view) => Started?.ClickInGameAd(view);
    public void HideInGame(Node view) => Started?.HideInGameAd(view);
}
