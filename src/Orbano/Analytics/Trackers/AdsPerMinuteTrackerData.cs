/*
 * Carries the advert counts from one run to the next as a single text of five whole numbers
 * separated by bars. The stored totals stay fixed during a run, and the Current properties add
 * this run's AdServices counters to them. ToString writes those sums, so the next Parse takes them
 * as its totals.
 */
using System.Globalization;

namespace Orbano;

/// <summary>The last play-time mark sent and the adverts watched. The totals are those of earlier runs.</summary>
public sealed class AdsPerMinuteTrackerData
{
    private const int FIELD_COUNT = 5;

    public bool enabled;
    public int lastMinuteTracked;
    public int totalInterstitials;
    public int totalRewarded;
    public int totalPlayable;

    public int CurrentIntersitials => totalInterstitials + AdServices.interstitials_shown + AdServices.interstitial_videos_shown;

    public int CurrentRewarded => totalRewarded + AdServices.rewarded_videos_shown;

    public int CurrentPlayables => totalPlayable + AdServices.playables_shown;

    /// <summary>Reads what <see cref="ToString"/> wrote; null for any other text.</summary>
    public static AdsPerMinuteTrackerData? Parse(string text)
    {
        var parts = text.Split('|');
        var fields = new int[FIELD_COUNT];
        for (var i = 0; i < FIELD_COUNT; i++)
        {
            // A missing part is null and fails to parse, so fewer than five fields give null.
            // Parts after the fifth are ignored.
            if (!int.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out fields[i])) return null;
        }
        return new()
        {
            enabled = fields[0] == 1,
            lastMinuteTracked = fields[1],
            totalInterstitials = fields[2],
            totalRewarded = fields[3],
            totalPlayable = fields[4],
        };
    }

    /// <summary>
    /// Leaves the totals unchanged, so repeated saves count nothing twice: a total of 10 with 3
    /// shown writes 13 each time.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant($"{(enabled ? 1 : 0)}|{lastMinuteTracked}|{CurrentIntersitials}|{CurrentRewarded}|{CurrentPlayables}");
}
