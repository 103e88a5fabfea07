namespace Orbano.DeepLinking;

/// <summary>Marks a class whose route methods answer the links of one scheme and authority.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DLControllerAttribute(string authority = "", string scheme = DLControllerAttribute.DEFAULT_SCHEME) : Attribute
{
    public const string DEFAULT_SCHEME = "vireodl";

    public DLControllerAttribute(Uri uri) : this(uri.Authority, uri.Scheme)
    {
    }

    public string scheme { get; } = scheme;

    public string authority { get; } = authority;

    public override bool Equals(object? obj) =>
        obj is DLControllerAttribute other && scheme == other.scheme && authority == other.authority;

    public override int GetHashCode() => HashCode.Combine(scheme, authority);
}

/// <summary>Marks the method that answers a route. Its parameters take the query's values by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DLRouteAttribute(string route = "") : Attribute
{
    public string route { get; } = route;
}
