using System.Text.RegularExpressions;

namespace Orbano.DeepLinking;

/// <summary>Reads the route and the query of a link.</summary>
public static partial class UriExtensions
{
    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex QueryPair { get; }

    /// <summary>The values are still percent-encoded. Of a name that stands twice, the later value holds.</summary>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri uri)
    {
        var query = new Dictionary<string, string>();
        foreach (Match pair in QueryPair.Matches(uri.PathAndQuery)) query[pair.Groups[1].Value] = pair.Groups[2].Value;
        return query;
    }

    public static bool HasRoute(this Uri uri, string route) => uri.AbsolutePath.Trim('/') == route.Trim('/');
}
