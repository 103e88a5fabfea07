/*
 * Shows the privacy flags, the last completed advert and the advert slots. The slots are known
 * only when both the configuration and the ad services are ready, so OnUpdate polls the two states
 * and shows a status line until then. It then removes that line, builds the rows once and stops
 * polling. The privacy text follows its own event and is refreshed each time the page is enabled.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab with the privacy flags, the last completed advert and a row for every advert slot.</summary>
public sealed class ContentAds : ConsolePage
{
    private Widget scroll_panel = null!;
    private Label lastAdInfoText = null!, consentAgeInfo = null!, loadingAppConfigText = null!;
    private bool waitingForAppConfig = true;

    /// <summary>
    /// The arms are tried in order, so a configuration that is loading, failed or disabled hides
    /// whatever the ad services report.
    /// </summary>
    private static string Status => (AppConfig.state, AdServices.state) switch
    {
        (AppConfig.STATE_LOADING, _) => "Loading AppConfig...",
        (AppConfig.STATE_FAILED, _) => "Failed to load AppConfig.",
        (AppConfig.STATE_DISABLED, _) => "AppConfig is disabled.",
        (_, AdServices.STATE_DISABLED) => "Ad services are disabled.",
        _ => "Loading ad services",
    };

    /// <summary>Has the mediator read the configuration again.</summary>
    public static void EnableAds() => AdServices.state = AdServices.STATE_LOADING_CONFIG;

    public void UpdateInfo() => consentAgeInfo.Text =
        $"Age over kids protection limit: {PrivacySettings.age_over_kids_protection_limit}\n"
        + $"Consent to collect data: {PrivacySettings.consent_to_collect_data}";

    /// <summary>
    /// The text arrives with a closing line break, which would add an empty line to the card.
    /// </summary>
    internal void ShowLastAd(string info) => lastAdInfoText.Text = info.TrimEnd('\n');

    protected override void Build()
    {
        this.Toolbar("Ads").Tool("Enable Ads", EnableAds);
        var facts = this.Line().Tall(168);
        consentAgeInfo = facts.Section().Growing().Note();
        lastAdInfoText = facts.Section().Growing().Note("No ad has been completed yet.").Plain();
        scroll_panel = this.List().Content;
        loadingAppConfigText = scroll_panel.Text();
    }

    protected override void OnCreate() => PrivacySettings.OnChanged += UpdateInfo;

    protected override void OnEnable() => UpdateInfo();

    protected override void OnDestroy() => PrivacySettings.OnChanged -= UpdateInfo;

    protected override void OnUpdate()
    {
        if (!waitingForAppConfig) return;
        loadingAppConfigText.Text = Status;
        if (AppConfig.state != AppConfig.STATE_LOADED || AdServices.state != AdServices.STATE_ENABLED) return;
        // Cleared together with the label's removal, since another pass would write to a destroyed
        // label and add the rows twice.
        waitingForAppConfig = false;
        loadingAppConfigText.Node.DestroyNow();
        UpdateInfo();
        BuildRows();
    }

    private void BuildRows()
    {
        foreach (var ad in AdServices.unique_ads)
        {
            // The pattern also rejects a slot whose adapter is null, which AdServiceData depends
            // on.
            if (ad.ad_service is { service_id: not AdService.SERVICE_NO_FILL }) scroll_panel.Add(new AdServiceData(ad));
        }
    }
}
