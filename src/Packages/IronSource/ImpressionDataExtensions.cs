/*
 * Copies a LevelPlay impression into an ImpressionData that the caller supplies, overwriting its
 * fields and returning the same object for chaining.
 */
using Sdks.LevelPlay;

namespace Orbano.IronSourceMediation.Extensions;

/// <summary>Turns the SDK's impression data into the framework's.</summary>
public static class ImpressionDataExtensions
{
    public static ImpressionData Init(this ImpressionData impression, LevelPlayImpression source)
    {
        impression.impression_id = source.AuctionId;
        impression.ad_placement = source.Placement;
        impression.ad_platform = "IronSource";
        impression.ad_source = source.AdNetwork;
        impression.ad_unit_id = source.InstanceId;
        impression.ad_unit_name = source.InstanceName;
        impression.ad_format = source.AdUnit;
        impression.currency = "USD";
        // Revenue the SDK leaves out becomes 0, so later readers cannot tell it from a real zero.
        impression.value = source.Revenue ?? 0;
        return impression;
    }
}
