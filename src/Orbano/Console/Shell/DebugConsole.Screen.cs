/*
 * Builds the console's widgets and fills it with its standard tabs. BuildScreen must run first,
 * since the tabs are added to the console it creates and one page takes the confirmation dialog.
 * The tap area, the input bar and the dialog hang directly on the screen, while the header and the
 * pages sit in a container that is hidden as one when the console closes.
 */
using Engine.UI;
using static Orbano.Utils.Debug.Console.ConsoleTheme;

namespace Orbano.Utils.Debug.Console;

// With its menu folded the console is a header and a command bar, and the game can be played between and to the left of them.
public sealed partial class DebugConsole
{
    /// <summary>The console's place among the canvases: over the game and the monitor, under adverts and the browser.</summary>
    public const int CANVAS_ORDER = 550;

    private const float HotSpotSide = 160, HeaderHeight = 108;

    private Widget consoleContainer = null!;
    private Label txtGameInfo = null!;

    public Console console { get; private set; } = null!;

    public Input input { get; private set; } = null!;

    public InputField input_field => input.Line;

    public ConfirmationDialogPopup confirmation_dialog { get; private set; } = null!;

    private void BuildScreen()
    {
        var screen = Canvas.OnScreen(Node, CANVAS_ORDER);
        var besideMenu = new Insets(Console.MenuWidth, Gap, Gap, Gap);
        // Placed outside the container, because it has to count taps while the container is
        // hidden.
        screen.Add(new ActionButton()).Sized(HotSpotSide, HotSpotSide).At(Anchor.TopRight);
        consoleContainer = screen.Group("Container").Fill().Hidden();
        // Created before the header, whose tools bind to this console's methods and whose lamp is
        // stored in it.
        console = consoleContainer.Add(new Console()).Fill();
        BuildHeader(consoleContainer.Box(Page, Radius).Tall(HeaderHeight).Dock(Anchor.Top, besideMenu));
        // A child of the screen and not of the container, so that the unlock field can be raised
        // while the console itself stays hidden.
        input = screen.Add(new Input()).Dock(Anchor.Bottom, besideMenu).Hidden();
        confirmation_dialog = screen.Add(new ConfirmationDialogPopup());
    }

    private void BuildHeader(Widget header)
    {
        var menu = header.AsRow(Padding, (Padding, 0)).Tool("Menu", console.ShowHideButtons, Accent).Wide(156);
        // The lamp lies in the header's menu button but is handed to the console, which needs it
        // to signal warnings from its tabs.
        console.warningImage = menu.Lamp(Red).At(Anchor.Right, -Gap).Hidden();
        txtGameInfo = header.Note().Plain().Unwrapped().Growing();

        var frameRate = header.Text().Aligned(Anchor.Right).Wide(150);
        frameRate.Node.Add(new FPS_Counter { txtFps = frameRate });
        header.Node.Add(new LogConsole { text_obj = header.Note().Hidden() });

        var tools = header.Line();
        tools.Tool("Clear Indicator", console.ClearIndicator);
        tools.Tool("Close", () => Close());
    }

    /// <summary>
    /// The pages are kept in typed fields so that other code can reach them without a lookup by
    /// name.
    /// </summary>
    private void InitDefaultTabs()
    {
        console.content_ads = console.AddTab("Ads", new ContentAds());
        console.content_versions = console.AddTab("Versions", ContentText.Versions());
        console.content_logs = console.AddTab("Logs", ContentText.Logs());
        console.content_stats = console.AddTab("Stats", new ContentStats());
        console.content_sdk_debugging = console.AddTab("SDK Debugging", new ContentSDKDebugging());
        console.content_sdk_debugging_logs = console.AddTab("SDK Debugging Logs", ContentText.SDKLogs());
        console.content_integration_tests = console.AddTab(ContentIntegrationTest.TAB_NAME, new ContentIntegrationTest());
        console.content_saved_data = console.AddTab("Saved Data", new SavedDataPage(confirmation_dialog));
        console.content_general = console.AddTab("General", new ContentGeneral());
        console.content_ab = console.AddTab("A/B", new ContentAB());

        // General's Init writes to a label that its Build creates, so it can run only once the
        // page has been added.
        console.content_general.Init();
        console.content_sdk_debugging.Init();
        PackageVersions.Init();
    }
}
