/*
 * Waits out a delay, counts frames over a stretch of time and turns them into one average for the
 * location. StartMeasuring, called by OnStart or from elsewhere, only sets beginAt; OnUpdate then
 * begins, feeds and ends the measurement, and StopMeasuring passes the average to Report. Report
 * either shows the figure or sends it and saves a key, and BeginMeasuring skips a location whose
 * key exists.
 */
using Engine.UI;
using Orbano.Logging;
using Orbano.Utils;
using Orbano.Utils.Debug.Console;

namespace Orbano;

/// <summary>
/// Measures a scene's frame rate once it has settled, and reports it once per installation. While the console is open it shows the
/// result instead.
/// </summary>
public sealed class SceneFPSTracker : Component
{
    public const float DEFAULT_DELAY = 5;
    public const float DEFAULT_MEASURE_DURATION = 10;
    public const float DEFAULT_TEXT_SHOW_DURATION = 10;

    private const string SCENE_LOCATION = "default";
    private const int TEXT_ORDER = 2000;

    public bool autoStart = true;

    /// <summary>Left as it is, the scene's name is used.</summary>
    public string locationName = SCENE_LOCATION;

    private int framesElapsed;
    private float measureTime;
    private bool measuringInProgress;
    private Label? debugText;
    /// <summary>
    /// Infinity means that nothing is scheduled, as the comparison with the clock in OnUpdate then
    /// fails. The same holds for hideTextAt.
    /// </summary>
    private double beginAt = double.PositiveInfinity;
    private double hideTextAt = double.PositiveInfinity;

    public static SceneFPSTracker? instance { get; private set; }

    /// <summary>
    /// The comparison ignores case and outer spaces, so " Default " also gives the scene's name.
    /// Another name is returned as it was set, spaces included.
    /// </summary>
    private string Location =>
        locationName.Trim().Equals(SCENE_LOCATION, StringComparison.OrdinalIgnoreCase) ? Stage.Scene.Name : locationName;

    private string SavedKey => "tracked FPS_" + Location;

    /// <summary>
    /// A call before the delay has run out moves the start, and a null location keeps the current
    /// name.
    /// </summary>
    public void StartMeasuring(float customDelay = DEFAULT_DELAY, string? customLocation = null)
    {
        locationName = customLocation ?? locationName;
        beginAt = Clock.Time + customDelay;
    }

    /// <summary>
    /// Does nothing unless a measurement is running. With shouldTrack false the frames counted so
    /// far are dropped without a report.
    /// </summary>
    public void StopMeasuring(bool shouldTrack)
    {
        if (!measuringInProgress) return;
        if (shouldTrack) Report(FPSTrackerController.Average(framesElapsed, measureTime));
        (measuringInProgress, framesElapsed, measureTime) = (false, 0, 0);
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = this;
            return;
        }
        PimoLogger.LogWarning("Found another SceneFPSTracker instance, destroying this script...");
        DestroyNow();
    }

    protected override void OnStart()
    {
        if (autoStart) StartMeasuring();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= hideTextAt) HideDebugText();
        if (Clock.Time >= beginAt) BeginMeasuring();
        if (!measuringInProgress) return;
        // Tested before the current frame is added, so the frame that reached the full duration is
        // still part of the average. 600 frames in 10 seconds give 60.
        if (measureTime >= DEFAULT_MEASURE_DURATION) StopMeasuring(shouldTrack: true);
        framesElapsed++;
        measureTime += TimeUtils.capped_unscaled_delta_time;
    }

    protected override void OnDestroy()
    {
        // A duplicate must not clear the reference to the tracker that came first.
        if (instance == this) instance = null;
    }

    private void BeginMeasuring()
    {
        // Cleared so that one schedule begins one measurement; otherwise every later frame would
        // begin again.
        beginAt = double.PositiveInfinity;
        measuringInProgress = !SavedData.HasKey(SavedKey);
        PimoLogger.Log(measuringInProgress ? $"Started measuring FPS for '{Location}'" : $"FPS already tracked in '{Location}'");
    }

    private void Report(int fps)
    {
        // This branch saves no key, so a result shown on the console does not use up the
        // location's one report.
        if (DebugConsole.console_open)
        {
            ShowDebugText($"'{Location}' average FPS: {fps}. Measure duration: {DEFAULT_MEASURE_DURATION}s.");
        }
        else if (SavedData.HasKey(SavedKey))
        {
            PimoLogger.Log($"FPS already tracked in '{Location}'. This should never happen.");
        }
        else
        {
            PimoPulseListener.TrackLocationFPS(Location, fps);
            SavedData.SetInt(SavedKey, 1);
            PimoLogger.Log($"FPS tracked successfully for '{Location}'");
        }
    }

    private void ShowDebugText(string text)
    {
        // Built on first use and then reused, so a later result only replaces the text.
        debugText ??= Canvas.OnScreen(Node.AddChild("FPS measure container"), TEXT_ORDER)
            .Label(size: 30, color: Color.White).Named("Text").At(Anchor.TopRight, -230, -200)
            .Plain().Bold().Centred().Unwrapped(Overflow.Spill).Outlined(Color.Black, 4);
        debugText.Text = text;
        debugText.Node.Active = true;
        hideTextAt = Clock.Time + DEFAULT_TEXT_SHOW_DURATION;
        PimoLogger.Log(text);
    }

    private void HideDebugText()
    {
        hideTextAt = double.PositiveInfinity;
        debugText?.Hidden();
    }
}
