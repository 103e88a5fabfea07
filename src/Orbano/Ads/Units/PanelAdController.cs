using Orbano;
using Orbano.Logging;
using Orbano.Utils.Debug;

/// <summary>Shows the start panel as soon as the mediator has one, and takes it away when its scene goes.</summary>
public sealed class PanelAdController : Component
{
    public const int STATE_DISABLED = 0;
    public const int STATE_WAITING = 1;
    public const int STATE_SHOWING = 2;

    public bool animationOnClose;
    public bool autoShow = true;
    public bool autoClose = true;

    private bool printLogs;

    public int state { get; private set; }

    public void Show()
    {
        if (printLogs) PimoLogger.Log("PanelAdController.Show");
        if (state == STATE_SHOWING) return;
        state = AdServices.CanShowAd(AdLocation.KEYWORD_START_PANEL, skipNoFill: true) ? STATE_SHOWING : STATE_WAITING;
        // The answer says nothing: the house network answers false for a panel that it does show.
        if (state == STATE_SHOWING) AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
    }

    public void Hide()
    {
        if (printLogs) PimoLogger.Log("PanelAdController.Hide");
        AdServices.HidePanelAd(animationOnClose);
        state = STATE_DISABLED;
    }

    protected override void OnStart()
    {
        if (autoShow && state == STATE_DISABLED) Show();
        printLogs = SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.PimoAds);
    }

    protected override void OnUpdate()
    {
        if (state == STATE_WAITING) Show();
    }

    protected override void OnDestroy()
    {
        if (autoClose) Hide();
    }
}
