using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one way to test a link to a node or component: a destroyed one reads as absent, like a missing one.</summary>
public static class Links
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
