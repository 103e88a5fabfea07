/*
 * Gathers general tools for testers: the performance pop-up, the game speed, hit box markers and
 * build details. Build creates the controls, and Init, called after the page is added, restores
 * the pop-up from saved data and registers its command. The pop-up's switch is kept in saved data,
 * whereas the markers are tracked in a list so that they can be removed again.
 */
using Engine.UI;
using Orbano.PerformanceMonitor;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab with the performance pop-up's switch, the build information, the game speed and the buttons' hit boxes.</summary>
public sealed class ContentGeneral : ConsolePage
{
    public const string SAVED_DATA_KEY = "pimo_perfomance_monitor_enabled";
    public const string TEXT_ENABLED = "Disable Pop Up", TEXT_DISABLED = "Enable Pop Up";

    private const string CopyLabel = "Copy Info";
    private const float Slowest = 0.25f, Fastest = 5, SpeedStep = 0.25f;

    /// <summary>
    /// Holds the markers added to the game's buttons; RemoveAllHitboxes destroys them and empties
    /// the list.
    /// </summary>
    private readonly List<Node> hitboxes = [];
    private Label performanceMonitorEnableButtonText = null!, copyInfoText = null!;
    private InputField gameSpeedInput = null!;
    /// <summary>
    /// Null until the pop-up is first enabled; after that the same one is only shown and hidden.
    /// </summary>
    private Widget? popUp;

    public static bool PopUpEnabled
    {
        get => SavedData.GetInt(SAVED_DATA_KEY) == 1;
        set => SavedData.SetInt(SAVED_DATA_KEY, value ? 1 : 0);
    }

    private static string BuildInfo =>
        $"Build Generator: '{GeneratorConstants.GENERATOR_NAME}'\nBranch: '{GeneratorConstants.BRANCH_NAME}'\n"
        + $"Commit id: '{GeneratorConstants.COMMIT_ID}'";

    public void Init()
    {
        if (PopUpEnabled) EnablePopUp();
        LabelSwitch();
        DebugConsole.AddCommand("performance", "Enables performance graph", EnablePopUp, _enable_on_locked_console: true);
    }

    /// <summary>
    /// The ignored parameter lets this serve as a console command as well as a plain call.
    /// </summary>
    public void EnablePopUp(string? _ = null) => (popUp ??= Canvas!.Root.Add(new PerformancePopUp())).Node.Active = true;

    /// <summary>
    /// Does nothing if the pop-up was never created.
    /// </summary>
    public void DisablePopUp() => popUp?.Node.Active = false;

    public void OnClick()
    {
        // Reads the saved flag, writes back its opposite and branches on the new value.
        if (PopUpEnabled ^= true) EnablePopUp();
        else DisablePopUp();
        LabelSwitch();
    }

    public void CopyInfo()
    {
        Clipboard.Text = BuildInfo;
        copyInfoText.Flash("Copied!", seconds: 3, CopyLabel);
    }

    public void ChangeGameSpeed(string value)
    {
        // Text that is no number becomes NaN and leaves the speed alone. Others are clamped, and
        // the field shows the speed really set: 10 becomes 5, and 0.1 becomes 0.25.
        var speed = MathUtils.ParseDouble(value, double.NaN);
        if (!double.IsNaN(speed)) gameSpeedInput.Text = $"{Clock.Scale = (float)Math.Clamp(speed, Slowest, Fastest)}";
    }

    public void IncreaseGameSpeed(float speed) => UpdateGameSpeed(speed);

    /// <summary>The step is a negative one.</summary>
    public void DecreaseGameSpeed(float speed) => UpdateGameSpeed(speed);

    /// <summary>
    /// From 1, a step of 0.25 gives "1.25"; at 5 a further step up stays at "5.00".
    /// </summary>
    public void UpdateGameSpeed(float delta) =>
        gameSpeedInput.Text = $"{Clock.Scale = Math.Clamp(Clock.Scale + delta, Slowest, Fastest):F2}";

    public void TryShowAllButtonsClickArea()
    {
        // Old markers go first, so that repeated presses do not stack them on the same button.
        RemoveAllHitboxes();
        foreach (var button in Stage.FindAll<Button>())
        {
            // Leaves out buttons under the root node, among them the console's own.
            if (Orbano.instance is { } root && button.Node.IsUnder(root.Node)) continue;
            var marker = new Box { Color = ConsoleTheme.Red.Faded(0.3f), BorderColor = ConsoleTheme.Red, BorderWidth = 3 };
            // The marker covers the whole button, so it must let touches through or the button
            // could no longer be pressed.
            marker.BlocksTouches = false;
            hitboxes.Add(button.Add(marker.Fill(), "Hitbox").Node);
        }
    }

    public void RemoveAllHitboxes()
    {
        hitboxes.ForEach(marker => marker.DestroyNow());
        hitboxes.Clear();
    }

    protected override void Build()
    {
        this.Toolbar("General");
        var performance = Setting("Performance", "The frame rate and the memory in use, with their graphs.");
        performanceMonitorEnableButtonText = performance.Tool(TEXT_DISABLED, OnClick).Wide(234).Label;

        var speed = Setting("Game speed", "From a quarter of the normal speed to five times it.");
        speed.Tool("Slower", () => DecreaseGameSpeed(-SpeedStep));
        gameSpeedInput = speed.Field().Wide(132);
        gameSpeedInput.Text = $"{Clock.Scale}";
        gameSpeedInput.EditEnded += ChangeGameSpeed;
        speed.Tool("Faster", () => IncreaseGameSpeed(SpeedStep));

        var buttons = Setting("Button hit boxes", "Marks where each of the game's buttons takes a tap.");
        buttons.Tool("Show Hit Boxes", TryShowAllButtonsClickArea).Wide(234);
        buttons.Tool("Hide Hit Boxes", RemoveAllHitboxes).Wide(234);

        copyInfoText = Setting("Build", BuildInfo).Tool(CopyLabel, CopyInfo).Wide(234).Label;
    }

    /// <summary>
    /// Lays out one settings card, with the name and note at the left, and returns the row so that
    /// the caller can append its controls.
    /// </summary>
    private Box Setting(string name, string note)
    {
        var row = this.Section().AsRow(ConsoleTheme.Gap, ConsoleTheme.Padding);
        var words = row.Column(6).Growing();
        words.Heading(name);
        words.Note(note);
        return row;
    }

    private void LabelSwitch() => performanceMonitorEnableButtonText.Text = PopUpEnabled ? TEXT_ENABLED : TEXT_DISABLED;
}
