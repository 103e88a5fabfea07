/*
 * Shows live figures from AdServices and lets a tester shorten the advert timers. Build makes one
 * label for each line of the stats table, and OnUpdate rewrites those labels by the same index
 * once the configuration is loaded and the adverts are enabled. The toolbar button flips between
 * short timers and a reload of the configuration.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab with the mediator's timers and counters.</summary>
public sealed class ContentStats : ConsolePage
{
    private const string ShortenLabel = "Shorten Timers", RestoreLabel = "Restore Timers";
    private const int ShortDelay = 1, ShortTimeout = 5;

    /// <summary>
    /// The order matters: texts[i] shows stats[i]. Read is a delegate so that the figure is fetched
    /// anew at each refresh.
    /// </summary>
    private static readonly (string Name, bool IsTimer, Func<double> Read)[] stats =
    [
        ("Forced Ads Timeout: ", true, () => AdServices.forced_ads_timeout),
        ("Forced Ads Branch End Timeout: ", true, () => AdServices.forced_location_branch_end_timeout),
        ("Interstitials Shown: ", false, () => AdServices.interstitials_shown),
        ("Interstitial Videos Shown: ", false, () => AdServices.interstitial_videos_shown),
        ("Rewarded Videos Shown: ", false, () => AdServices.rewarded_videos_shown),
        ("Total Ads Shown: ", false, () => AdServices.total_shown),
    ];

    private Label[] texts = [];
    private Label shortened_timers_text = null!;
    private bool shortened_timers;

    public void SetInterstitialTimer()
    {
        shortened_timers = !shortened_timers;
        shortened_timers_text.Text = shortened_timers ? RestoreLabel : ShortenLabel;
        // No old values are kept here. Leaving the enabled state also stops OnUpdate, so the
        // labels stand still until the adverts are enabled again.
        if (!shortened_timers)
        {
            // The configured timers come back with the configuration.
            AdServices.state = AdServices.STATE_LOADING_CONFIG;
            return;
        }
        AdServices.next_ad_delay = AdServices.forced_location_delay = ShortDelay;
        AdServices.forced_ads_timeout = AdServices.forced_location_branch_end_timeout = ShortTimeout;
        AdServices.SetupTestAds();
    }

    public void UpdateAdStats()
    {
        for (var i = 0; i < stats.Length; i++)
        {
            var (text, value) = (LiveText.Begin().Append(stats[i].Name), stats[i].Read());
            // A timer above zero is rounded to at most two decimals, so 3.14159 shows as 3.14; at
            // zero or below it reads as ready. Counters are printed as they are, zero included.
            texts[i].SetText(!stats[i].IsTimer ? text.Append(value)
                : value > 0 ? text.Append($"{value:.##}") : text.Append("Ready To Show"));
        }
    }

    protected override void Build()
    {
        shortened_timers_text = this.Toolbar("Stats").Tool(ShortenLabel, SetInterstitialTimer).Wide(234).Label;
        var (timers, counters) = (this.Section("Timers, in seconds"), this.Section("This session"));
        texts = [.. stats.Select(stat => (stat.IsTimer ? timers : counters).Text(stat.Name + "AdServices Not Initialized"))];
        this.Note("Shortening the timers also installs the test ads. The Ads tab lists them if it is first opened afterwards.");
    }

    protected override void OnUpdate()
    {
        if (AppConfig.state == AppConfig.STATE_LOADED && AdServices.state == AdServices.STATE_ENABLED) UpdateAdStats();
    }
}
