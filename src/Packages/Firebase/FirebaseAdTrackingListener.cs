/*
 * Listens to the framework's advert events and forwards them to Firebase. Init registers one
 * instance for both the daily and the single-impression events. Most of the work is left to
 * FirebaseWrapper, which may hold or drop events; the "ad_impression" event alone goes straight to
 * the SDK, and only when impression data came with the advert.
 */
using System.Globalization;
using Firebase.Analytics;
using Orbano;

/// <summary>Turns each shown advert into Firebase events.</summary>
public sealed class FirebaseAdTrackingListener : IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents
{
    public const string DEFAULT_CURRENCY = "USD";

    /// <summary>
    /// Codes are stored in capitals and compared exactly, which is why GetFirebaseCurrency raises
    /// its input to capitals first.
    /// </summary>
    private static readonly HashSet<string> acceptedCurrencies =
    [
        "AED", "ANG", "ARS", "AUD", "AZN", "BAM", "BBD", "BDT", "BGN", "BHD", "BND", "BOB", "BRL", "BWP", "CAD", "CHF", "CLP",
        "CNY", "COP", "CZK", "DKK", "DOP", "DZD", "EGP", "EUR", "FJD", "GBP", "GHS", "GTQ", "HKD", "HNL", "HRK", "HUF", "IDR",
        "ILS", "INR", "ISK", "JMD", "JOD", "JPY", "KES", "KRW", "KWD", "KYD", "KZT", "LBP", "LKR", "LTL", "MAD", "MDL", "MKD",
        "MMK", "MRO", "MUR", "MVR", "MXN", "MYR", "NAD", "NGN", "NIO", "NOK", "NPR", "NZD", "OMR", "PEN", "PGK", "PHP", "PKR",
        "PLN", "PYG", "QAR", "RON", "RSD", "RUB", "SAR", "SCR", "SEK", "SGD", "SLL", "SRD", "THB", "TND", "TRY", "TTD", "TWD",
        "TZS", "UAH", "UGX", "USD", "UYU", "UZS", "VEF", "VND", "XAF", "XOF", "YER", "ZAR", "ZMW",
    ];

    public static void Init()
    {
        var listener = new FirebaseAdTrackingListener();
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(listener);
        AnalyticsHelper.onTrackAdImpressionEvents.Add(listener);
    }

    /// <summary>
    /// "eur" gives "EUR", while null or a code outside the list gives "USD". Only the code is
    /// chosen here; no amount is converted.
    /// </summary>
    public static string GetFirebaseCurrency(string? currency) =>
        currency?.ToUpperInvariant() is { } code && acceptedCurrencies.Contains(code) ? code : DEFAULT_CURRENCY;

    public int GetTracker() => (int)AnalyticsHelper.Trackers.firebase;

    public void TrackAdDayImpressionEvents(int daysSinceInstall, string networkTitle, string adType, string impressionCount)
    {
        FirebaseWrapper.TrackAdImpressionDay(daysSinceInstall.ToString(CultureInfo.InvariantCulture));
        // The day event above goes out for each call, but this one sends something only when
        // AdMilestones names a milestone for the day and count.
        FirebaseWrapper.TrackAdFirst24hImpressions(daysSinceInstall, impressionCount);
    }

    public void TrackAdImpressionEvent(
        string networkTitle, string adType, string impressionCount, string? keyword, ImpressionData? impression)
    {
        // Sent even without impression data, then merely lacking the revenue fields; the event
        // below needs a value and is skipped.
        FirebaseWrapper.TrackAdImpressionEvent(networkTitle, adType, impressionCount, impression);
        if (impression is null) return;
        // Past the wrapper: the SDK's own collection switch decides about this one.
        FirebaseAnalytics.LogEvent(
            "ad_impression",
            [
                .. FirebaseWrapper.Describe(impression),
                new("currency", GetFirebaseCurrency(impression.currency)),
                new("value", impression.value),
            ]);
    }
}
