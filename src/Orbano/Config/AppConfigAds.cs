namespace Orbano;

/// <summary>One advert placement.</summary>
public sealed class AppConfigLocation
{
    public string keyword = "";
    public int location_id;
    public List<AppConfigAd> ad = [];
}

/// <summary>One source of adverts for a placement.</summary>
public sealed class AppConfigAd
{
    public int campaign_id;
    public int ad_id;
    public int ad_network_id;
    public int fill_rate;
    public int priority;
    public bool enabled;
    public string key = "";
    public string key_no_comp = "";
    public string type = "";
}

/// <summary>One ad network.</summary>
public sealed class AppConfigAdNetwork
{
    public int ad_network_id;
    public string keyword = "";
    public string title = "";
    public AppConfigAdNetworkSettings settings = new();
}

/// <summary>A network's keys and limits. The <c>_no_comp</c> keys serve a user over the kids-protection age limit.</summary>
public sealed class AppConfigAdNetworkSettings
{
    public bool enabled;
    public string key1 = "";
    public string key2 = "";
    public string key3 = "";
    public string key1_no_comp = "";
    public string key2_no_comp = "";
    public string key3_no_comp = "";
    public int test_mode;
    public bool allow_no_comp;
    public int max_interstitial_attempts = -1;
    public int max_interstitial_video_attempts = -1;
    public int max_rewarded_video_attempts = -1;
    public int max_panel_attempts = -1;
    public int max_banner_attempts = -1;
    public int max_in_game_attempts = -1;
}

/// <summary>The order in which the networks are asked for one advert type.</summary>
public sealed class AppConfigAdPriorities
{
    public string type = "";
    public int campaign_id;
    public string campaign_title = "";
    public int campaign_priority;
    public List<int> ad_networks = [];
}

/// <summary>What one network's impressions earn, by country.</summary>
public sealed class AppConfigSettingsAdImpressionRateByNetwork
{
    public int ad_service_id = -1;
    public AppConfigAdImpressionRate[] rates_by_country = [];
}

/// <summary>What an impression of each advert type earns in one country.</summary>
public sealed class AppConfigAdImpressionRate
{
    public string country = "";
    public double interstitial;
    public double interstitial_video;
    public double @static;
    public double video;
    public double banner;
    public double more_apps;
    public double panel;
    public double playable;
}
