/*
 * Builds a debug page that drives the house-ad client by hand and shows its state. Build has to
 * run first, since it creates the fields and labels that the handlers and Refresh use. Apply
 * handles the text fields, and Refresh then reads the filters and the target back from the
 * library. Separately, OnUpdate colours the lamps from the adverts held by AdServices.
 */
using Engine.UI;
using Orbano.Ads;
using Orbano.Utils.Debug.Console;

namespace Orbano.Utils.Debug;

/// <summary>The house-ad client's console tab: its filters, target campaign, capping and cached adverts.</summary>
public sealed class ContentPimoAds : ConsolePage
{
    public const string TAB_NAME = "PimoAds";

    private static readonly Color successful_message_color = ConsoleTheme.Green, error_message_color = ConsoleTheme.Red;

    private readonly List<(LampButton Button, string[] Types)> cached_buttons = [];
    private InputField input_ad_filter = null!, input_target_campaign = null!;
    private Label ad_filters_list_text = null!, target_campaign_text = null!, action_message = null!;

    /// <summary>
    /// Does nothing when there is no client. With one, the switch reaches the bridge even before
    /// the library's start.
    /// </summary>
    public void OnToggleCampaignCapping(bool _enabled) => PimoAds.instance?.SetCampaignCappingState(_enabled);

    public void OnToggleCreativeCapping(bool _enabled) => PimoAds.instance?.SetCreativeCappingState(_enabled);

    public void OnToggleGameCapping(bool _enabled) => PimoAds.instance?.SetGameCappingState(_enabled);

    /// <summary>
    /// Has two silent exits: no client, or a library not yet started. The lamp is not consulted, so
    /// the request goes out even when it is white.
    /// </summary>
    public void OnClickCachedInterstitialButton() => PimoAds.instance?.ShowCachedInterstitial();

    public void OnClickCachedInterstitialVideoButton() => PimoAds.instance?.ShowCachedInterstitialVideo();

    public void OnClickCachedRewardedVideoButton() => PimoAds.instance?.ShowCachedRewardedVideo();

    public void OnClickCachedPlayableButton() => PimoAds.instance?.ShowCachedPlayable();

    public void OnAddFilter() => Apply(input_ad_filter, PimoAds.AddFilter, "Successfully added filter.", "Ad Filter cannot be empty.");

    public void OnRemoveFilter() =>
        Apply(input_ad_filter, PimoAds.RemoveFilter, "Successfully removed filter.", "Ad Filter cannot be empty.");

    public void OnSetTargetCampaign() =>
        Apply(input_target_campaign, PimoAds.SetTargetAdCampaign, "Successfully set the target campaign.", "Ad Campaign cannot be empty.");

    public void OnClearTargetCampaign()
    {
        // Calls the client directly because Apply turns empty text away, and empty text is what
        // clears the target.
        PimoAds.SetTargetAdCampaign("");
        (action_message.Text, action_message.Color) = ("Cleared target ad campaign.", successful_message_color);
        Refresh();
    }

    protected override void Build()
    {
        action_message = this.Toolbar(TAB_NAME).Text();
        AddCachedButtons(this.Section("Show a cached ad").Line());

        // Without a configuration, a fresh settings object supplies the defaults. The switches
        // start from these values, not from the library's present state.
        var (capping, settings) = (this.Section("Capping").Line(), AppConfig.settings ?? new());
        capping.Switch("Campaign", settings.pimo_ads_capping_campaign_capping_enabled, OnToggleCampaignCapping).Wide(270);
        capping.Switch("Creative", settings.pimo_ads_capping_creative_capping_enabled, OnToggleCreativeCapping).Wide(270);
        capping.Switch("Game", settings.pimo_ads_capping_game_capping_enabled, OnToggleGameCapping).Wide(270);

        var editors = this.Line().Growing();
        (input_ad_filter, ad_filters_list_text) = Editor(editors.Section("Ad filters"), ("Add", OnAddFilter), ("Remove", OnRemoveFilter));
        (input_target_campaign, target_campaign_text) =
            Editor(editors.Section("Target campaign"), ("Set", OnSetTargetCampaign), ("Clear", OnClearTargetCampaign));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (!AdServices.ad_services_initialized) return;
        foreach (var ad in AdServices.unique_ads)
        {
            // An advert without a service gives null here, which differs from the id, so it is
            // skipped.
            if (ad.ad_service?.service_id != AdService.SERVICE_PIMOADS) continue;
            foreach (var (button, types) in cached_buttons)
            {
                // One advert can colour two lamps, as both video buttons list TYPE_VIDEO.
                if (types.Contains(ad.type)) button.Lamp.Color = ad.is_ad_cached ? ConsoleTheme.Green : Color.White;
            }
        }
    }

    private static (InputField, Label) Editor(Box section, (string Text, Action Run) enter, (string Text, Action Run) undo)
    {
        var line = section.Growing().Line();
        var input = line.Field("Campaign id").Growing();
        // Submitting does what the first button does. The submitted text is ignored because the
        // handler reads the page's input field when it runs, by which time Build has stored it.
        input.Submitted += _ => enter.Run();
        line.Tool(enter.Text, enter.Run, ConsoleTheme.Accent);
        line.Tool(undo.Text, undo.Run);
        return (input, section.List().Content.Text().Plain());
    }

    private void AddCachedButtons(Widget line)
    {
        string[] videos = [AdData.TYPE_INTERSTITIAL_VIDEO, AdData.TYPE_VIDEO];
        Offer("Interstitial", OnClickCachedInterstitialButton, [AdData.TYPE_INTERSTITIAL]);
        Offer("Interstitial Video", OnClickCachedInterstitialVideoButton, videos);
        Offer("Rewarded Video", OnClickCachedRewardedVideoButton, videos);
        Offer("Playable", OnClickCachedPlayableButton, [AdData.TYPE_PLAYABLE]);

        void Offer(string text, Action show, string[] types) => cached_buttons.Add((line.LampTool(text, show).Growing(), types));
    }

    private void Apply(InputField input, Action<string> action, string success, string failure)
    {
        // Null, empty and blank text is rejected, but nothing is trimmed: " 42 " is passed on with
        // its spaces. The message reports this check, not the library's answer.
        var isValid = !string.IsNullOrWhiteSpace(input.Text);
        (action_message.Text, action_message.Color) = isValid ? (success, successful_message_color) : (failure, error_message_color);
        // Comes before Refresh so that, once the library has started, the labels show the change.
        if (isValid) action(input.Text);
        Refresh();
    }

    private async void Refresh()
    {
        // Waits for the library's start, and until then both labels keep their text.
        target_campaign_text.Text = await PimoAds.GetTargetAdCampaign();
        // Each filter gets its own line break, so an empty list clears the label.
        ad_filters_list_text.Text = string.Concat((await PimoAds.GetFilters()).Select(filter => filter + "\n"));
    }
}
