using System.Globalization;
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

/// <summary>Reads numbers whatever the culture that wrote them.</summary>
public static class MathUtils
{
    private static CultureInfo? culture_info;

    public static double ParseDouble(string? double_string, double default_val = 0) =>
        Parse<double>(double_string ?? "", nameof(ParseDouble)) ?? default_val;

    public static float ParseFloat(string? float_string, float default_val = 0) =>
        Parse<float>(float_string ?? "", nameof(ParseFloat)) is { } value && !float.IsNaN(value) ? value : default_val;

    private static T? Parse<T>(string text, string operation) where T : struct, INumberBase<T>
    {
        if (text.Contains('.') && text.Contains(',')) return CultureSearch.Parse<T>(text, ref culture_info, LogFailure);
        if (T.TryParse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)) return value;
        // Some cultures write a minus sign or a decimal mark of their own.
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)) return value;
        LogFailure();
        return null;

        void LogFailure() => PimoLogger.Log($"{operation} parse failed with error: '{text}' is not a number.");
    }
}
