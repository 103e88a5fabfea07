namespace Orbano;

public static partial class AdServices
{
    private const int DRAW_STEPS = 65536;

    /// <summary>For each ad type, the networks that are to go first in the coming shows. These are the configuration's own lists.</summary>
    private static readonly Dictionary<string, List<int>> ad_priorities = [];

    /// <summary>
    /// The placements to try, by priority; but one drawn by fill rate, or else named by the queue, goes first, and no-fill last.
    /// </summary>
    private static List<AdLocation> SelectLocations(string keyword)
    {
        var candidates = ad_locations.Where(placement => IsCandidate(placement, keyword)).OrderBy(placement => placement.priority).ToList();
        if (candidates.Count < 2) return candidates;
        SwapWithFirst(candidates, DrawByFillRate(candidates));
        SwapWithFirst(candidates, TakeFromQueue(candidates));
        return [.. candidates.OrderBy(IsNoFill)];
    }

    private static bool IsCandidate(AdLocation placement, string keyword) =>
        placement.keyword.keyword == keyword && placement.ad.IsShowable && IsSwitchedOn(placement.ad.type);

    private static bool IsNoFill(AdLocation placement) => placement.ad.ad_network_id == AdService.SERVICE_NO_FILL;

    private static bool IsSwitchedOn(string adType) => adType switch
    {
        AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_STATIC =>
            AppConfig.settings is { interstitial_ads_enabled: true },
        AdData.TYPE_VIDEO => AppConfig.settings is { rewarded_ads_enabled: true },
        _ => true,
    };

    private static int DrawByFillRate(List<AdLocation> candidates)
    {
        var threshold = candidates.Sum(placement => placement.fill_rate) * Chance.Whole(0, DRAW_STEPS - 1) / DRAW_STEPS;
        var sum = 0.0;
        return Math.Max(candidates.FindIndex(placement => (sum += placement.fill_rate) >= threshold), 0);
    }

    /// <summary>Uses up the first entry of the queue that has a candidate.</summary>
    private static int TakeFromQueue(List<AdLocation> candidates)
    {
        var queue = ad_priorities.GetValueOrDefault(candidates[0].ad.type, []);
        foreach (var network in queue)
        {
            var index = candidates.FindIndex(placement => placement.ad.ad_network_id == network);
            if (index < 0) continue;
            queue.Remove(network);
            return index;
        }
        return 0;
    }

    private static void SwapWithFirst(List<AdLocation> candidates, int index) =>
        (candidates[0], candidates[index]) = (candidates[index], candidates[0]);
}
