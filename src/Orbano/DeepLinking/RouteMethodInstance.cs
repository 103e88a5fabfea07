/*
 * Turns a link's query into a call of a controller method: query names are matched to parameter
 * names, and each text is converted to its parameter's type.
 */
using System.Globalization;
using System.Reflection;
using Orbano.Utils.Debug;

namespace Orbano.DeepLinking;

/// <summary>A route method on its controller.</summary>
internal sealed record RouteMethodInstance(object class_instance, MethodInfo method, DLRouteAttribute route_attribute)
{
    public void Call(Uri uri)
    {
        var query = uri.ParseQueryString();
        var arguments = Array.ConvertAll(method.GetParameters(), parameter => GetArgument(parameter, query));
        // The flag lets an exception from the method reach Guard.Run as itself, not inside a
        // TargetInvocationException.
        Guard.Run(() => method.Invoke(class_instance, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }

    /// <summary>Null, which a value parameter receives as its default, when the query has no usable value.</summary>
    private static object? GetArgument(ParameterInfo parameter, IReadOnlyDictionary<string, string> query)
    {
        // The null also overrides a default declared in the signature: for int count = 5, a link
        // without count passes 0.
        if (!query.TryGetValue(parameter.Name!, out var value)) return null;
        try
        {
            return ConvertParameter(Uri.UnescapeDataString(value), parameter.ParameterType);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, $"[DeepLinking] Error! Provided parameter {parameter.Name} cannot be "
                + $"converted to {parameter.ParameterType.Name}. \nFull message: {exception.Message}");
            return null;
        }
    }

    private static object ConvertParameter(string value, Type type)
    {
        if (type.IsEnum) return Enum.Parse(type, value);
        // The text is already unescaped, so %3B separates elements just as a plain semicolon does.
        // One element that does not convert throws, and the whole array becomes null.
        if (type.IsArray) return ConvertParameters(value.Split(';'), type.GetElementType()!);
        // A link reads the same on every device: with the local culture, 1.5 would be fifteen on a German one.
        return Convert.ChangeType(IsFraction(type) ? value.Replace(',', '.') : value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// For these types a comma is a decimal point: 1,5 becomes 1.5, where the invariant culture
    /// alone would skip the comma and read 15. A grouped 1,234.5 becomes 1.234.5, which does not
    /// parse.
    /// </summary>
    private static bool IsFraction(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    private static Array ConvertParameters(string[] values, Type type)
    {
        var array = Array.CreateInstance(type, values.Length);
        for (var i = 0; i < values.Length; i++) array.SetValue(ConvertParameter(values[i], type), i);
        return array;
    }
}
