/*
 * Draws one advert slot and lets a tester show it or switch its network. Nothing is pushed to the
 * row: OnUpdate reads the slot and its adapter each frame and rewrites the text, the state lamp
 * and the switch. The buttons only change the shared adapter state, and the next update displays
 * the result.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One advert slot's row: how its loading stands, a button that shows it, and its network's switch.</summary>
public sealed class AdServiceData(AdData ad) : Box
{
    private Label title_text = null!;
    private LampButton ad_state_button = null!, disable_button = null!;

    public AdData ad_data => ad;

    /// <summary>
    /// Relies on the row being created only for a slot that has an adapter, which ContentAds checks
    /// before adding it.
    /// </summary>
    private AdService Service => ad.ad_service!;

    /// <summary>Goes straight to the adapter: the mediator's timers and order have no say.</summary>
    public void ShowAd()
    {
        // The adapter is asked only for a loaded slot, and if it refuses, the active service and
        // the shown location keep their values.
        if (ad.state != AdData.STATE_LOADED || !Service.ShowAd(ad)) return;
        (AdServices.active_service, Service.location_showing) = (Service, ad.ad_location);
    }

    public void TogleAdService() =>
        Service.state = Service.state == AdService.STATE_DISABLED ? AdService.STATE_ENABLED : AdService.STATE_DISABLED;

    protected override void Build()
    {
        title_text = this.AsStrip().Label(size: 20, color: ConsoleTheme.Ink).Plain().Growing();
        ad_state_button = this.LampTool("", ShowAd).Wide(168);
        this.Tool("Show", ShowAd, ConsoleTheme.Accent);
        disable_button = this.LampTool("", TogleAdService).Wide(162);
        // Fills the labels at once, since they are created empty.
        OnUpdate();
    }

    // Every row follows its adapter, so the rows of one network switch together.
    protected override void OnUpdate()
    {
        UpdateText();
        UpdateAdStateButton();
        var isOff = Service.state == AdService.STATE_DISABLED;
        disable_button.Show(isOff ? "Enable" : "Disable", isOff ? ConsoleTheme.Red : Color.White);
    }

    private void UpdateText()
    {
        var text = LiveText.Begin();
        text.Append($"{Service.title}, type: {ad.type}, max load attempts: ");
        // A negative limit means unlimited. Otherwise a negative attempt counts as 0: with a limit
        // of 5, attempt 2 leaves 3 and attempt -1 leaves 5.
        if (ad.max_attempts < 0) text.Append("unlimited, loads left: unlimited");
        else text.Append(ad.max_attempts).Append(", loads left: ").Append(ad.max_attempts - Math.Max(ad.attempt, 0));
        text.Append(", next load: ");
        // The timeout is shown only for an empty slot that may still load; a loading or loaded one
        // shows zero.
        if (ad.state != AdData.STATE_EMPTY) text.Append("0.00s");
        else if (ad.CanLoadAd()) text.Append($"{ad.preload_timeout:0.##}s");
        else text.Append("next session");
        title_text.SetText(text.Append('.'));
    }

    private void UpdateAdStateButton()
    {
        var (text, color) = ad.state switch
        {
            AdData.STATE_LOADED => ("Loaded", ConsoleTheme.Green),
            AdData.STATE_LOADING => ("Loading", ConsoleTheme.Yellow),
            _ => ("Empty", Color.White),
        };
        ad_state_button.Show(text, color);
    }
}
