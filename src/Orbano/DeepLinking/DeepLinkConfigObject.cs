/*
 * Holds plain settings that DeepLinkingManager reads once. A link counts only if it and its
 * platform's entry are enabled and the platform is the current one; Matches then tests incoming
 * addresses.
 */
namespace Orbano.DeepLinking;

/// <summary>The links that an application answers, by platform.</summary>
public sealed class DeepLinkConfigObject
{
    public string scheme = DLControllerAttribute.DEFAULT_SCHEME;
    public string authority = "mylink";
    public List<PlatformDeepLinkData> platform_deep_link_data = [];
}

/// <summary>One platform's links.</summary>
public sealed class PlatformDeepLinkData
{
    public bool enabled;
    public string platform = "";
    public List<DeepLinkData> deep_links = [];
}

/// <summary>One link.</summary>
public sealed class DeepLinkData
{
    public bool enabled;
    public string scheme = "";
    public string authority = "";
    public string route = "";

    /// <summary>
    /// Uri gives its scheme in lower case, so the configured text is lowered first.
    /// </summary>
    public bool Matches(Uri uri) =>
        scheme.ToLowerInvariant() == uri.Scheme && authority.ToLowerInvariant() == uri.Authority && uri.HasRoute(route);
}
