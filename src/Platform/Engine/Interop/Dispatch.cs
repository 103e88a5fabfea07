/*
 * Resolves calls by reflection for the Java handles and proxies. Call unwraps handles among the
 * arguments, invokes the first overload that accepts the values, and Result then fits what came
 * back to the type the caller wants. Both throw a JavaException on a mismatch. Overload lists are
 * cached per type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Interop;

/// <summary>Finds a method by its name and the exact types of its arguments: an int is no long, an activity no context.</summary>
internal static class Dispatch
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo[]> overloads = new();

    /// <summary>Calls a method of <paramref name="target"/>, or a static one when that is null.</summary>
    public static object? Call(Type type, object? target, string name, object?[] arguments)
    {
        var values = Array.ConvertAll(arguments, static argument => argument is JavaObject handle ? handle.Target : argument);
        // GetMethods yields public methods only, so a non-public one counts as missing.
        var named = overloads.GetOrAdd((type, name), static key => Array.FindAll(key.Type.GetMethods(), m => m.Name == key.Name));
        foreach (var method in named)
        {
            // A null target admits static methods only, any other target instance methods only.
            // DoNotWrapExceptions lets the method's own exception reach the caller unwrapped.
            if (method.IsStatic == target is null && Accepts(method.GetParameters(), values))
                return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
        }
        var signature = string.Join(", ", values.Select(value => value?.GetType().Name ?? "null"));
        throw new JavaException($"No such method: {type.GetCustomAttribute<JavaNameAttribute>()?.Name ?? type.Name}.{name}({signature})");
    }

    /// <summary>
    /// Nothing is converted: a boxed int asked for as long throws, as does null asked for as int.
    /// Strings and value types are never wrapped in a handle.
    /// </summary>
    public static T? Result<T>(object? value, string method) => value switch
    {
        T result => result,
        null when default(T) is null => default,
        not (null or string or ValueType) when new JavaObject(value) is T handle => handle,
        _ => throw new JavaException($"No such method: {method} returning {typeof(T).Name}"),
    };

    private static bool Accepts(ParameterInfo[] parameters, object?[] values)
    {
        if (parameters.Length != values.Length) return false;
        for (var i = 0; i < values.Length; i++)
        {
            if (!Accepts(parameters[i], values[i])) return false;
        }
        return true;
    }

    /// <summary>
    /// Null fits no value type, not even a nullable one. A proxy is matched by the parameter's
    /// JavaName, not its type.
    /// </summary>
    private static bool Accepts(ParameterInfo parameter, object? value) => value switch
    {
        null => !parameter.ParameterType.IsValueType,
        JavaProxy proxy => parameter.GetCustomAttribute<JavaNameAttribute>()?.Name == proxy.InterfaceName,
        _ => parameter.ParameterType.IsInstanceOfType(value),
    };
}
