namespace Orbano;

/// <summary>One impression and what it earned, as the adapter that showed it knows them.</summary>
public sealed class ImpressionData
{
    public string? impression_id;
    public string? ad_placement;

    /// <summary>The mediation platform.</summary>
    public string? ad_platform;

    /// <summary>The network that served the advert.</summary>
    public string? ad_source;
    public string? ad_unit_id;
    public string? ad_unit_name;
    public string? ad_format;
    public string? currency;
    public double value;
}
