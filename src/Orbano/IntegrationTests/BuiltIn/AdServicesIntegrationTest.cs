/*
 * Counts the adverts configured for each location keyword and reports one row per keyword under a
 * summary, or a single row when adverts are disabled or not configured.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Checks that the configuration has an advert for every location keyword.</summary>
public sealed class AdServicesIntegrationTest() : IntegrationTest("Ad Services Test")
{
    /// <summary>The keywords that a game may do without.</summary>
    private static readonly AdLocationKeyword[] WARNING_LOCATIONS = [AdLocation.KEYWORD_IN_GAME, AdLocation.KEYWORD_SCENE_BANNER];

    /// <summary>
    /// Filled the first time the configuration has locations and then reused, so later runs of this
    /// instance repeat the same counts. The early answers in Rows are not kept.
    /// </summary>
    private List<IntegrationTestResult>? keyword_rows;

    public override List<IntegrationTestResult> TestIntegration()
    {
        var rows = Rows();
        // Require knows no warning, so rows that only warn still give a succeeded summary.
        return [new(name, Require(Worst(rows) != Result.Failed)), .. rows];
    }

    private static IntegrationTestResult Count(AdLocationKeyword keyword, List<AppConfigLocation> locations)
    {
        var ads = locations.Find(location => location.keyword == keyword.keyword)?.ad ?? [];
        var enabled = ads.Count(ad => ad.enabled);
        // With 2 of 3 adverts enabled the row succeeds. With none enabled, or no such location, it
        // warns for WARNING_LOCATIONS and fails for other keywords.
        var result = enabled == 0 && WARNING_LOCATIONS.Contains(keyword) ? Result.Warning : Require(enabled > 0);
        return new($"Total: {ads.Count} Enabled: {enabled}, Keyword: {keyword.keyword}", result);
    }

    private List<IntegrationTestResult> Rows()
    {
        if (AdServices.state == AdServices.STATE_DISABLED) return [new("Ad Services Disabled", Result.Warning)];
        if (AppConfig.ads is not { Count: > 0 } locations) return [new("Ads not initialized disabled", Result.Failed)];
        return keyword_rows ??= [.. AdLocation.all_locations.Select(keyword => Count(keyword, locations))];
    }
}
