/*
 * Turns the downloaded configuration into the lists from which adverts are chosen. ReadAppConfig
 * starts the networks, builds placements and the ads they share, attaches each ad to its adapter,
 * and drops what found none. Only then does it add the no-fill candidates and enable the mediator.
 * The order matters, because each step reads the lists that the one before has filled.
 */
using Orbano.Logging;

namespace Orbano;

public static partial class AdServices
{
    private const string EVERY_COUNTRY = "all";

    /// <summary>True once the configuration has been read.</summary>
    public static bool ad_services_initialized { get; private set; }

    /// <summary>The network's rates for the country, or else those for all countries.</summary>
    public static AppConfigAdImpressionRate? GetAdImpressionRate(string? country, int serviceId)
    {
        var rates = (AppConfig.settings?.ad_rates_by_ad_network ?? [])
            .Where(network => network.ad_service_id == serviceId)
            .SelectMany(network => network.rates_by_country)
            .Where(rate => rate.country != "")
            .ToList();
        // A rate's country may be a list: "US;CA" matches "ca". A null country matches no list and
        // falls through to the "all" rate; without that either, the result is null.
        return rates.Find(rate => rate.country.Split(';').Contains(country, StringComparer.OrdinalIgnoreCase))
            ?? rates.Find(rate => rate.country.Equals(EVERY_COUNTRY, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A second reading adds to what the first has built.</summary>
    private static void ReadAppConfig()
    {
        // Set before the checks below, so it is true even when adverts turn out to be disabled.
        ad_services_initialized = true;
        PimoLogger.Log($"Initializing AdServices with age over {age_over_kids_protection_limit}, age {user_age}, data {consent_to_collect_data}");
        if (AppConfig.settings is not { ads_enabled: true } settings)
        {
            state = STATE_DISABLED;
            return;
        }

        foreach (var queue in settings.ad_priorities) ad_priorities[queue.type] = queue.ad_networks;
        foreach (var network in AppConfig.ad_networks ?? []) StartNetwork(network);
        AddPlacements();
        foreach (var ad in unique_ads) ad_services.Find(service => service.service_id == ad.ad_network_id)?.Attach(ad);
        // Showing uses ad_service without a null check, so ads and placements that no started
        // adapter took must leave both lists.
        unique_ads.RemoveAll(ad => ad.ad_service is null);
        ad_locations.RemoveAll(location => location.ad.ad_service is null);
        SetTimers(settings.first_ad_delay, settings.next_ad_delay, settings.forced_video_ad_interval);

        // Has to come before AddNoFillAds, whose entries would make the count nonzero even with no
        // real advert left.
        if (unique_ads.Count == 0) state = STATE_DISABLED;
        // Also stops when the state was already disabled on entry, so the caller must have moved
        // it on beforehand.
        if (state == STATE_DISABLED) return;
        AddNoFillAds();
        PimoLogger.Log("AdServices.ReadAppConfig 3");
        // Comes last because the setter calls subscribers at once, and they may ask for an advert.
        state = STATE_ENABLED;
    }

    private static void StartNetwork(AppConfigAdNetwork network)
    {
        // A network that is switched off is skipped in any case; one without allow_no_comp only
        // while the age flag is true.
        if (!network.settings.enabled || age_over_kids_protection_limit && !network.settings.allow_no_comp) return;
        var active = ad_services.FindLast(service => service.service_id == network.ad_network_id);
        if ((unintialized_ad_services.Find(service => service.service_id == network.ad_network_id) ?? active) is not { } adapter) return;

        adapter.SetData(network);
        adapter.SetAdImpressionRate(GetAdImpressionRate(AppConfig.info?.country, network.ad_network_id));
        // A network that is already running gets new data and rates, but no second Init or list
        // entry.
        if (active is not null) return;
        try
        {
            adapter.Init();
            // Reached only if Init did not throw. A failed network stays out of the list, and the
            // others still start.
            ad_services.Add(adapter);
        }
        catch (Exception exception)
        {
            PimoLogger.Log($"Failed to add ad service ID: {network.title} with error: {exception.Message}");
            for (var inner = exception.InnerException; inner is not null; inner = inner.InnerException)
            {
                PimoLogger.Log("Inner Exception: " + inner.Message);
            }
        }
    }

    private static void AddPlacements()
    {
        foreach (var location in AppConfig.ads ?? [])
        {
            foreach (var source in location.ad.Where(source => source.enabled))
            {
                var placement = AddPlacement(location, source, source.priority);
                // Two locations with the same network, key and type get two placements but one ad,
                // so it is attached once.
                var shared = unique_ads.Find(ad =>
                    ad.ad_network_id == source.ad_network_id && ad.key == source.key && ad.type == source.type);
                shared?.UpdateAdLocation(placement);
                placement.ad = shared ?? new(source.ad_network_id, source.key, source.key_no_comp, source.type, placement);
                if (shared is null) unique_ads.Add(placement.ad);
            }
        }
    }

    /// <summary>Gives every location that begins with an interstitial or a video a last candidate, which is always loaded.</summary>
    private static void AddNoFillAds()
    {
        var noFill = new NoFillWrapper();
        noFill.Init();
        foreach (var location in AppConfig.ads ?? [])
        {
            if (location.ad is not [var first, ..] || !AdData.IsInterstitialOrVideo(first.type)) continue;
            // The highest possible priority number sorts this behind every configured source.
            var placement = AddPlacement(location, first, priority: int.MaxValue);
            placement.ad = new(AdService.SERVICE_NO_FILL, "", "", first.type, placement);
            placement.ad.SetLoaded();
            noFill.Attach(placement.ad);
            unique_ads.Add(placement.ad);
        }
        // Added after the real ads were attached, so it takes only those made here.
        ad_services.Add(noFill);
    }

    private static AdLocation AddPlacement(AppConfigLocation location, AppConfigAd source, int priority)
    {
        var placement = new AdLocation
        {
            keyword = new(location.keyword),
            location_id = location.location_id,
            campaign_id = source.campaign_id,
            ad_id = source.ad_id,
            priority = priority,
            fill_rate = source.fill_rate,
        };
        // Listed before its ad is set; the caller must assign one straight away.
        ad_locations.Add(placement);
        return placement;
    }
}
