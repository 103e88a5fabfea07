using System.Globalization;
using System.Text;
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
        var plain = Plain(text);
        if (plain.Contains('.') && plain.Contains(',')) return CultureSearch.Parse<T>(plain, ref culture_info, LogFailure);
        if (T.TryParse(plain.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)) return value;
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)) return value;
        LogFailure();
        return null;

        void LogFailure() => PimoLogger.Log($"{operation} parse failed with error: '{text}' is not a number.");
    }

    /// <summary>
    /// The text without the marks and letters that some cultures write into a number: direction marks around the signs, a minus
    /// sign of its own, the Arabic decimal and thousands separators, Arabic and Persian digits.
    /// </summary>
    private static string Plain(string text)
    {
        if (Ascii.IsValid(text)) return text;
        var plain = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            switch (letter)
            {
                case '\u200E' or '\u200F' or '\u061C' or '\u066C': break;
                case '\u2212': plain.Append('-'); break;
                case '\u066B': plain.Append('.'); break;
                case >= '\u0660' and <= '\u0669': plain.Append((char)('0' + (letter - '\u0660'))); break;
                case >= '\u06F0' and <= '\u06F9': plain.Append((char)('0' + (letter - '\u06F0'))); break;
                default: plain.Append(letter); break;
            }
        }
        return plain.ToString();
    }
}
