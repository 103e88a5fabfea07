/*
 * Copies the house-ad values of the app configuration into the library's client, one setter for
 * each value. Init calls it once the native bridge is up and before the client's own Init, so the
 * client starts with these values in place. Nothing is kept here, so a configuration that changes
 * later has no effect until PushSettings runs again.
 */
using Orbano.Utils.Debug;

namespace Orbano.Ads;

public sealed partial class PimoAdsWrapper
{
    /// <summary>
    /// Values pass through unchanged, without a range check or a default, so the configuration must
    /// already hold the units and limits that the library expects.
    /// </summary>
    private static void PushSettings(PimoAds client, AppConfigSettings settings)
    {
        // Either source is enough: with the service's test mode off and the configuration flag on,
        // debug mode is on.
        client.SetDebugMode(SDKDebug.IsServiceInTestMode(SERVICE_NAME) || settings.pimo_ads_debug_enabled);
        client.SetCacheIdleTimeout(settings.pimo_ads_cache_idle_timeout);
        client.SetCacheFailedTimeout(settings.pimo_ads_cache_failed_timeout);
        client.SetCacheHandleTimeout(settings.pimo_ads_cache_handle_timeout);
        client.SetConnectionTimeout(settings.pimo_ads_connection_timeout);
        client.SetVastUrl(settings.pimo_ads_vast_url);
        // Static, video and panel adverts each get a limit here and an auto-cache switch below.
        // Playables and in-game adverts have neither in this list.
        client.SetCacheStaticLimit(settings.pimo_ads_cache_static_limit);
        client.SetCacheVideoLimit(settings.pimo_ads_cache_video_limit);
        client.SetCachePanelLimit(settings.pimo_ads_cache_panel_limit);
        // The queue's size and its on/off switch, SetCachedAdsQueueState below, are separate
        // values, so changing one leaves the other as configured.
        client.SetCachedAdsQueueLimit(settings.pimo_ads_queue_limit);
        client.SetAutoCacheStaticState(settings.pimo_ads_auto_cache_static_enabled);
        client.SetAutoCacheVideoState(settings.pimo_ads_auto_cache_video_enabled);
        client.SetAutoCachePanelState(settings.pimo_ads_auto_cache_panel_enabled);
        client.SetCachedAdsQueueState(settings.pimo_ads_queue_enabled);
        client.SetInstallTrackingUrl(settings.pimo_ads_install_tracking_url);
        client.SetCloseableVideo(settings.pimo_ads_closable_video_enabled);
        client.InterstitialVideoDuration(settings.pimo_ads_video_interstitial_duration);
        client.SetSingularEnabled(settings.pimo_ads_singular_enabled);

        // Capping comes in threes, for campaign, creative and game: first the switches, then the
        // per-ad-type flags, then the numeric limits. A new kind of cap needs its line in each
        // group.
        client.SetCampaignCappingState(settings.pimo_ads_capping_campaign_capping_enabled);
        client.SetCreativeCappingState(settings.pimo_ads_capping_creative_capping_enabled);
        client.SetGameCappingState(settings.pimo_ads_capping_game_capping_enabled);
        // This key has no "capping_" after the prefix, so a search for "pimo_ads_capping_" does
        // not find it.
        client.SetCampaignInRowCappingState(settings.pimo_ads_campaigns_in_a_row_capping_enabled);
        client.SetCreativeInRowCappingState(settings.pimo_ads_capping_creative_in_a_row_capping_enabled);
        client.SetGameInRowCappingState(settings.pimo_ads_capping_game_in_a_row_capping_enabled);
        client.SetCampaignMaxLoadsCappingState(settings.pimo_ads_capping_max_campaigns_per_session_capping_enabled);
        client.SetCreativeMaxLoadsCappingState(settings.pimo_ads_capping_max_creatives_per_session_capping_enabled);
        client.SetGameMaxLoadsCappingState(settings.pimo_ads_capping_max_game_per_session_capping_enabled);
        client.SetCampaignsCappedByAdType(settings.pimo_ads_capping_campaigns_capped_by_ad_type);
        client.SetCreativeCappedByAdType(settings.pimo_ads_capping_creatives_capped_by_ad_type);
        client.SetGamesCappedByAdType(settings.pimo_ads_capping_games_by_ad_type);
        client.SetCampaignsInRowLimit(settings.pimo_ads_capping_limit_campaigns_in_a_row);
        client.SetCreativeInRowLimit(settings.pimo_ads_capping_limit_creatives_in_a_row);
        client.SetGameInRowLimit(settings.pimo_ads_capping_limit_games_in_row);
        client.SetCappingPerCampaign(settings.pimo_ads_capping_by_campaign_limit);
        client.SetCappingPerCreative(settings.pimo_ads_capping_by_creative_limit);
        client.SetCappingPerGame(settings.pimo_ads_capping_by_game_limit);
    }
}
