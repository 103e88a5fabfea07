using System.Globalization;

namespace Orbano.Utils;

/// <summary>Reads a text that some culture wrote: the current one, the one that fitted last time, or else the first that fits.</summary>
internal static class CultureSearch
{
    public static T? Parse<T>(string text, ref CultureInfo? remembered, Action onFailure) where T : struct, IParsable<T>
    {
        if (Try(CultureInfo.CurrentCulture) is { } local) return local;
        if (remembered is not null && Try(remembered) is { } likeLastTime) return likeLastTime;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (Try(culture) is not { } value) continue;
            remembered = culture;
            return value;
        }
        return null;

        T? Try(CultureInfo culture)
        {
            if (T.TryParse(text, culture, out var value)) return value;
            onFailure();
            return null;
        }
    }
}
