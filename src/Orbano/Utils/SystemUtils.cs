/*
 * Turns version strings into integer codes and back, cleans the bundle id and the device language,
 * and reads dates whose notation is not known beforehand. DateTimeParse lets CultureSearch read
 * the text, then GetValidatedDate corrects or rejects the result. Unreadable versions and dates
 * are logged and answered with a fallback value rather than an exception.
 */
using System.Globalization;
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

/// <summary>Version codes, the bundle id, the language and dates.</summary>
public static class SystemUtils
{
    public const int MAX_DATE_DIFF_SECONDS = 7 * 24 * 60 * 60;

    private const string VERSION_ERROR = "SystemUtils.ConvertVersionStringToCode(string version) - ";
    private const string IGNORED_BUNDLE_PREFIX = "air.";

    private static readonly string[] languages =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary>
    /// Handed to CultureSearch by reference at each parse, so whatever it stores here carries over
    /// to the next date.
    /// </summary>
    private static CultureInfo? current_culture;

    /// <summary>"1.2.3" gives 1002003; a text that is no version gives -1.</summary>
    public static int ConvertVersionStringToCode(string version)
    {
        try
        {
            return version.Split('.').Aggregate(0, (code, part) => checked(code * 1000 + int.Parse(part, CultureInfo.InvariantCulture)));
        }
        catch (FormatException)
        {
            PimoLogger.LogError(VERSION_ERROR + "string parameter couldn't be converted into an int");
        }
        catch (OverflowException exception)
        {
            PimoLogger.LogError(VERSION_ERROR + "CHECKED and CAUGHT: " + exception.Message);
        }
        return -1;
    }

    /// <summary>
    /// Joins with underscores, not dots: 1002003 gives "1_2_3". The first number is not cut to
    /// three digits, so a code made from four parts shows its first two merged.
    /// </summary>
    public static string ConvertVersionCodeToString(int code) =>
        string.Create(CultureInfo.InvariantCulture, $"{code / 1_000_000}_{code / 1000 % 1000}_{code % 1000}");

    public static string GetBundleID(string? bundle_id = null)
    {
        var id = string.IsNullOrEmpty(bundle_id) ? Device.BundleId : bundle_id;
        // "air.com.example" becomes "com.example"; an id without the prefix passes unchanged.
        return id.StartsWith(IGNORED_BUNDLE_PREFIX, StringComparison.Ordinal) ? id[IGNORED_BUNDLE_PREFIX.Length..] : id;
    }

    /// <summary>One of the languages that the maker's servers know, else "en".</summary>
    public static string GetSystemLanguageISOCode() => Device.Language switch
    {
        "nb" or "nn" => "no",
        var code when languages.Contains(code) => code,
        _ => "en",
    };

    public static DateTime DateTimeParse(string date_string) => DateTimeParse(date_string, Clock.Now);

    public static DateTime DateTimeParse(string date_string, DateTime default_date_time)
    {
        var date = CultureSearch.Parse<DateTime>(date_string, ref current_culture,
            () => PimoLogger.Log($"DateTime parse failed with error: '{date_string}' is not a date."));
        return date is null ? default_date_time : GetValidatedDate(date.Value, default_date_time);
    }

    /// <summary>A date far in the future was probably read with its day and month exchanged.</summary>
    public static DateTime GetValidatedDate(DateTime date_to_validate, DateTime default_date_time)
    {
        var date = date_to_validate;
        if (IsPlausible(date)) return date;
        try
        {
            // With 11 February as today, a date read as 2 November is too far ahead and becomes 11
            // February. A day above 12 cannot be a month, so the constructor throws and the
            // default is returned.
            var swapped = new DateTime(date.Year, month: date.Day, day: date.Month, date.Hour, date.Minute, date.Second);
            return IsPlausible(swapped) ? swapped : default_date_time;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            PimoLogger.Log("GetValidatedDate failed to retrieve alternative date with error: " + exception.Message);
            return default_date_time;
        }
    }

    public static string ConvertDoubleNullableToString(double? value) => value?.ToString("R50", CultureInfo.InvariantCulture) ?? "";

    public static double ConvertDoubleNullableToDouble(double? value) => value ?? 0;

    public static string ConvertIntegerNullableToString(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";

    public static int ConvertIntegerNullableToInteger(int? value) => value ?? 0;

    /// <summary>
    /// Bounds only the future: a past date gives a negative difference and passes, however old it
    /// is.
    /// </summary>
    private static bool IsPlausible(DateTime date) => (date - Clock.Now).TotalSeconds < MAX_DATE_DIFF_SECONDS;
}
