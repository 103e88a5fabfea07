/// <summary>One impression's revenue, as the attribution SDK takes it.</summary>
public sealed class SingularAdData(string? adPlatform, string? currency, double revenue)
{
    /// <summary>
    /// Insertion order is the order in the logged event, starting with platform, currency and
    /// revenue. The number is formatted without regard to the device's language, so 0.01 never
    /// becomes 0,01.
    /// </summary>
    internal OrderedDictionary<string, string?> Attributes { get; } = new()
    {
        ["platform"] = adPlatform,
        ["currency"] = currency,
        ["revenue"] = FormattableString.Invariant($"{revenue}"),
    };

    /// <summary>
    /// Like the other setters, this adds its pair at the end, or replaces the value in place when
    /// called again.
    /// </summary>
    public void WithAdUnitId(string id) => Attributes["unit_id"] = id;

    public void WithAdUnitName(string name) => Attributes["unit_name"] = name;

    public void WithImpressionId(string id) => Attributes["impression"] = id;

    public void WithNetworkName(string name) => Attributes["network"] = name;

    public void WithAdPlacmentName(string name) => Attributes["placement"] = name;

    public void WithAdType(string type) => Attributes["type"] = type;
}
