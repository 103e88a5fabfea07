using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Interop;

/// <summary>
/// The way into the device's Java libraries, which here are managed classes marked with their Java names. Calls go by name and
/// argument types and fail on a wrong one, as they would on a device.
/// </summary>
public static partial class Java
{
    private static readonly ConcurrentDictionary<string, Type> classes = new();

    /// <summary>The activity that the player runs in.</summary>
    public static JavaObject CurrentActivity { get; } = new(new PlayerActivity());

    /// <summary>Installs every class of <paramref name="library"/> that has a <see cref="JavaNameAttribute"/>.</summary>
    public static void Install(Assembly library)
    {
        foreach (var type in library.GetExportedTypes())
        {
            if (type.GetCustomAttribute<JavaNameAttribute>() is { } mark) Install(mark.Name, type);
        }
    }

    public static void Install(string name, Type type) => classes[name] = type;

    public static bool HasClass(string name) => classes.ContainsKey(name);

    /// <exception cref="JavaException">No such class is installed.</exception>
    public static JavaClass Class(string name) =>
        classes.TryGetValue(name, out var type) ? new JavaClass(type) : throw new JavaException($"Class not found: {name}");
}

/// <summary>
/// On a class, the name that it is reached by; on a <see cref="JavaProxy"/> parameter, the interface that it must implement.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Parameter)]
public sealed class JavaNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A class, method or field that the library does not have.</summary>
public sealed class JavaException(string message) : Exception(message);
