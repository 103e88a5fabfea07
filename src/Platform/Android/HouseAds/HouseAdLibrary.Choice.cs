namespace Android.HouseAds;

// Which campaign comes next: they take turns, less those that are filtered out or capped.
public sealed partial class HouseAdLibrary
{
    /// <summary>Each campaign has one creative and one game, so the three sets of caps all count the same thing.</summary>
    private static readonly Cap[] caps =
    [
        new(nameof(setCampaignCappingState), nameof(setCampaignsCappedByAdType),
            nameof(setCampaignInRowCappingState), nameof(setCampaignsInRowLimit), nameof(setCampaignMaxLoadsCappingState), nameof(setCappingPerCampaign)),
        new(nameof(setCreativeCappingState), nameof(setCreativeCappedByAdType),
            nameof(setCreativeInRowCappingState), nameof(setCreativeInRowLimit), nameof(setCreativeMaxLoadsCappingState), nameof(setCappingPerCreative)),
        new(nameof(setGameCappingState), nameof(setGamesCappedByAdType),
            nameof(setGameInRowCappingState), nameof(setGameInRowLimit), nameof(setGameMaxLoadsCappingState), nameof(setCappingPerGame)),
    ];

    private static readonly List<string> filters = [];
    private static readonly List<Campaign> shown = [];
    private static string? targetCampaign;

    /// <summary>Keeps out the campaign of that id or game.</summary>
    public static void addFilter(string filter)
    {
        if (!filters.Contains(filter)) filters.Add(filter);
    }

    public static void removeFilter(string filter) => filters.Remove(filter);

    public static string[] getFilters() => [.. filters];

    /// <summary>Lets in no other campaign; an empty text lets in all again.</summary>
    public static void setTargetAdCampaign(string campaignId) => targetCampaign = campaignId;

    public static string? getTargetAdCampaign() => targetCampaign;

    public static bool getIsCappingEnabled() => settings.GetValueOrDefault(nameof(setIsCappingEnabled)) is not false;

    private static Campaign? NextCampaign(Channel channel) => Campaign.All
        .Where(campaign => string.IsNullOrEmpty(targetCampaign) || campaign.Id == targetCampaign)
        .Where(campaign => !filters.Exists(campaign.Matches))
        .Where(campaign => !getIsCappingEnabled() || !caps.Any(cap => cap.Holds(campaign, channel.Stock)))
        .MinBy(shown.LastIndexOf);

    private static void Record(Channel channel, Campaign campaign)
    {
        shown.Add(campaign);
        channel.Stock.Shown.Add(campaign);
    }

    /// <summary>The names of the settings that make up one set of caps.</summary>
    private sealed record Cap(string Switch, string ByAdType, string InRowSwitch, string InRowLimit, string TotalSwitch, string TotalLimit)
    {
        public bool Holds(Campaign campaign, Stock stock)
        {
            var history = IsOn(ByAdType) ? stock.Shown : shown;
            var inRow = history.Count - 1 - history.FindLastIndex(other => other != campaign);
            return IsOn(Switch) && (Reached(InRowSwitch, InRowLimit, inRow)
                || Reached(TotalSwitch, TotalLimit, history.Count(campaign.Equals)));
        }

        private static bool Reached(string toggle, string limit, int count) => IsOn(toggle) && Number(limit) > 0 && count >= Number(limit);
    }
}
