/*
 * Builds a game's own event from up to four optional fields and sends it as a customEvent, so that
 * the switch for custom events governs it. The local functions Add and Cut fill one dictionary and
 * share the trimmed flag, which must be final before TryTrackEvent takes its value.
 */
using Orbano.Logging;

namespace Orbano.PimoPulsePackage;

public static partial class DefaultEvents
{
    private const int VALUE_LENGTH_LIMIT = 12;

    /// <summary>A game's own event. Empty parameters are left out and long ones cut.</summary>
    public static void TrackCustomEvent(
        string? name, string? category, string? action, string? label, double? value, Action<int>? actionOnSent)
    {
        if (string.IsNullOrEmpty(name))
        {
            PimoLogger.LogError($"PimoPulseWrapper::TrackCustomEvent() - {name}, Name is null or empty ...");
            return;
        }

        var trimmed = false;
        OrderedDictionary<string, string?> parameters = [];
        // Cut here to 12 characters, so the wider limit in Add leaves it alone: 1234567.891234
        // becomes "1234567.8912".
        var valueText = value is { } number ? Cut("value", Numbers.Text(number), VALUE_LENGTH_LIMIT) : null;
        Add("c", category);
        Add("a", action);
        Add("l", label);
        Add("v", valueText);
        // With no parameters null is passed, which leaves out the whole "ep" pair. The callback
        // gets the SendResult as a number, 1 for a success with something cut.
        PimoPulseWrapper.TryTrackEvent(
            name, parameters.Count == 0 ? null : parameters, EventType.customEvent, result => actionOnSent?.Invoke((int)result), trimmed);

        void Add(string key, string? text)
        {
            if (!string.IsNullOrEmpty(text)) parameters[key] = Cut(key, text, PimoPulseWrapper.EVENT_FIELDS_LENGTH_LIMIT);
        }

        string Cut(string key, string text, int limit)
        {
            if (text.Length <= limit) return text;
            trimmed = true;
            PimoLogger.LogWarning($"PimoPulseWrapper::AddEventParameter - {name}, Name '{key}' exceeds {limit} characters. Trimming...");
            return text[..limit];
        }
    }
}
