/*
 * Writes the body of a post by hand: an optional schema, then a "records" array with each event
 * wrapped in a "value" object. Body starts the text, and the private extension methods append to
 * that same shared builder, with Separate placing the commas. The common fields of an event must
 * be filled in beforehand, since whatever is null here is left out. Because the builder is shared,
 * one call of Body must end before another begins.
 */
using System.Globalization;
using System.Text;

namespace Orbano.PimoPulsePackage;

/// <summary>The request body, to the letter as the service expects it: keys in a fixed order, and every value a string.</summary>
public static class EventJson
{
    public const string KEY_TIMESTAMP = "t";
    public const string KEY_INSTALL_TIMESTAMP = "it";
    public const string KEY_USER_ID = "uid";
    public const string KEY_SESSION_NUMBER = "sn";
    public const string KEY_APP_ID = "aid";
    public const string KEY_APP_VERSION_CODE = "av";
    public const string KEY_EVENT_NAME = "ev";
    public const string KEY_COUNTRY = "c";
    public const string KEY_PLATFORM = "p";
    public const string KEY_DEVICE_ID = "did";
    public const string KEY_MAJOR_VERSION = "ppmaj";
    public const string KEY_MINOR_VERSION = "ppmin";
    public const string KEY_INSTALL_SOURCE_NAME = "istn";
    public const string KEY_INSTALL_SOURCE_MEDIUM = "istm";
    public const string KEY_INSTALL_SOURCE_SOURCE = "ists";
    public const string KEY_AB_TEST_ID = "abid";
    public const string KEY_AB_TEST_VARIANT_ID = "abv";
    public const string KEY_EVENT_PARAMETERS = "ep";
    public const string KEY_USER_PARAMETERS = "up";

    private const int STRING_BUILDER_LENGTH = 256;

    /// <summary>
    /// Reused by every call, so Body clears it before writing. The finished text is copied out by
    /// ToString.
    /// </summary>
    private static readonly StringBuilder text = new(STRING_BUILDER_LENGTH);

    public static string Body(IEnumerable<PimoPulseEvent> events, string schema)
    {
        text.Clear().Append('{');
        // The comma can be written at once, because "records" always follows.
        if (schema != "") text.Append("\"value_schema\": ").AppendString(schema).Append(',');
        text.Append("\"records\": [");
        // The first event follows '[' and gets no comma; the next follows '}' and does, giving
        // [{"value":{...}},{"value":{...}}].
        foreach (var item in events) text.Separate().Append("{\"value\":").AppendEvent(item).Append('}');
        return text.Append("]}").ToString();
    }

    /// <summary>
    /// The order of these calls is the order of the keys in the body. Numbers that cannot be null
    /// are written even when zero, as "0".
    /// </summary>
    private static StringBuilder AppendEvent(this StringBuilder json, PimoPulseEvent item) => json.Append('{')
        .AppendPair(KEY_TIMESTAMP, item.timeStamp)
        .AppendPair(KEY_INSTALL_TIMESTAMP, item.installTimeStamp)
        .AppendPair(KEY_USER_ID, item.userID)
        .AppendPair(KEY_SESSION_NUMBER, item.sessionNumber)
        .AppendPair(KEY_APP_ID, item.appID)
        .AppendPair(KEY_APP_VERSION_CODE, item.appVersionCode)
        .AppendPair(KEY_EVENT_NAME, item.eventName)
        .AppendPair(KEY_COUNTRY, item.country)
        .AppendPair(KEY_PLATFORM, item.platform)
        .AppendPair(KEY_DEVICE_ID, item.deviceID)
        .AppendPair(KEY_MAJOR_VERSION, item.majorVersion)
        .AppendPair(KEY_MINOR_VERSION, item.minorVersion)
        .AppendPair(KEY_INSTALL_SOURCE_NAME, item.installSourceName)
        .AppendPair(KEY_INSTALL_SOURCE_MEDIUM, item.installSourceMedium)
        .AppendPair(KEY_INSTALL_SOURCE_SOURCE, item.installSourceSource)
        .AppendPair(KEY_AB_TEST_ID, item.abTestId)
        .AppendPair(KEY_AB_TEST_VARIANT_ID, item.abTestVariantId)
        .AppendPair(KEY_EVENT_PARAMETERS, item.eventParameters)
        .AppendPair(KEY_USER_PARAMETERS, item.userParameters)
        .Append('}');

    /// <summary>An absent value leaves the whole pair out.</summary>
    private static StringBuilder AppendPair(this StringBuilder json, string key, object? value)
    {
        // Must come before Separate, or a skipped pair would leave a stray comma.
        if (value is null) return json;
        json.Separate().AppendString(key).Append(':');
        // Anything but this dictionary type becomes a quoted string, so the number 5 is written as
        // "5".
        if (value is not OrderedDictionary<string, string?> entries)
            return json.AppendString(Convert.ToString(value, CultureInfo.InvariantCulture));

        json.Append('{');
        // Goes through AppendPair again, so entries with null values vanish here too; if all are
        // null, {} remains.
        foreach (var entry in entries) json.AppendPair(entry.Key, entry.Value);
        return json.Append('}');
    }

    /// <summary>
    /// Decides by the last character alone, so the builder must not be empty. Text that ends in a
    /// brace does no harm, as its closing quote comes after it.
    /// </summary>
    private static StringBuilder Separate(this StringBuilder json) => json[^1] is '{' or '[' ? json : json.Append(',');

    private static StringBuilder AppendString(this StringBuilder json, ReadOnlySpan<char> value)
    {
        json.Append('"');
        foreach (var letter in value)
        {
            _ = letter switch
            {
                '\\' or '"' => json.Append('\\').Append(letter),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                < ' ' => json.Append($@"\u{(int)letter:x4}"),
                _ => json.Append(letter),
            };
        }
        return json.Append('"');
    }
}
