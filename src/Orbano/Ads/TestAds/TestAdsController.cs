/*
 * Keeps at most one full-screen test advert and one small test panel on the system stage.
 * TestAdsWrapper registers the close callback in its Init, then opens adverts through ShowAd; a
 * button leads to CloseAd, which reports the result through that callback. The panel is only
 * requested by a flag, and OnUpdate turns the flag into something visible.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>Presents the test service's adverts, over everything else: the console is where they are asked for.</summary>
public sealed class TestAdsController(Template testAdTemplate) : KeptComponent<TestAdsController>
{
    /// <summary>The panel's measures are those of a screen this wide.</summary>
    private const float REFERENCE_WIDTH = 1280;
    private const float PANEL_WIDTH = 85, PANEL_HEIGHT = 110, PANEL_OFFSET = 10;

    private Action<bool>? close_callback;
    private Node? panel;

    public bool showPanel { get; private set; }

    /// <summary>The labels of the open test advert.</summary>
    public TestAdsReferences? testAdsReferences { get; private set; }

    public void SetCloseCallback(Action<bool>? callback) => close_callback = callback;

    public void ShowPanelAd() => showPanel = true;

    public void HidePanelAd() => showPanel = false;

    public void ShowAd(string adType, string adLocation)
    {
        // Without this an advert still open would stay on the screen with no reference left to
        // remove it.
        RemoveAd();
        testAdsReferences = testAdTemplate.Create(Stage.System).Need<TestAdsReferences>();
        testAdsReferences.textAdLocationName.Text = adLocation;
        testAdsReferences.textAdTypeName.Text = adType;
    }

    public void CloseAd(bool completed)
    {
        // The advert goes before the callback runs, so one that the callback opens is not removed
        // here.
        RemoveAd();
        close_callback?.Invoke(completed);
    }

    /// <summary>
    /// Leaves the callback alone: AbandonShow has already ended the show when it calls this.
    /// </summary>
    internal void RemoveAd()
    {
        if (testAdsReferences.Exists()) testAdsReferences.Node.DestroyNow();
        testAdsReferences = null;
    }

    protected override void OnUpdate()
    {
        var shown = showPanel && DebugConsole.console_open;
        if (shown) panel ??= CreatePanel();
        panel?.Active = shown;
    }

    private static Node CreatePanel()
    {
        // On a screen 2560 wide the multiplier is 2, which gives a panel of 170 by 220, 20 from
        // the corner.
        const float multiplier = Screen.Width / REFERENCE_WIDTH;
        var node = new Node("TestPanel");
        var box = Canvas.OnScreen(node).Box(new Color(1, 0, 0))
            .At(Anchor.BottomRight, -PANEL_OFFSET * multiplier, PANEL_OFFSET * multiplier)
            .Sized(PANEL_WIDTH * multiplier, PANEL_HEIGHT * multiplier);
        box.BlocksTouches = false;
        box.Label("Test panel", color: Color.White).Bold().Centred().Fill();
        return Stage.System.AddChild(node);
    }
}
