using Orbano.Utils;
using Orbano.Utils.Debug;
using Orbano.Utils.Debug.Console;

namespace Orbano.PimoPulsePackage;

/// <summary>
/// The client of the maker's event analytics. It holds events until its own configuration has come, and from then on checks each
/// against that configuration before posting it. Main thread only.
/// </summary>
public sealed partial class PimoPulseWrapper : Component
{
    public const int EVENT_FIELDS_LENGTH_LIMIT = 80;
    public const int STACK_TRACE_LENGTH_LIMIT = 128;
    public const string DOUBLE_FORMAT_TEXT = "0.##########";
    public const string DEBUG_TAB_GAME_OBJECT_NAME = "DebugConsole_ContentPimoPulse";

    private const int DEFAULT_MIN_CLICKS = 3;
    private const float DEFAULT_MIN_SESSION_LENGTH = 5;

    /// <summary>What makes a run a session; null until initialisation, and where the service does not ask for sessions.</summary>
    private static (int Clicks, float Seconds)? sessionThreshold;

    private int clickCount;
    private bool sessionStartTracked;

    public static PimoPulseWrapper? instance { get; private set; }

    /// <summary>Seconds played in this run.</summary>
    public static double GameplayTimer { get; private set; }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            DestroyNow();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
        if (Settings.AnalyticsHost == "") Initialize(PimoPulseConfig.Silent);
        else LoadConfig($"{CONFIG_URL}?app_id={AppConfig.app_id}&platform={PlatformUtils.GetCurrentPlatformName()}");
    }

    protected override void OnStart()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.PimoPulse);
        RequestIdentifiers();
        if (SavedData.first_run) DefaultEvents.TrackFirstOpen();
        DefaultEvents.TrackAppOpen();
        DebugConsole.AddTab(PimoPulseTabController.TAB_NAME, new(DEBUG_TAB_GAME_OBJECT_NAME, page => page.Add<PimoPulseTabController>()));
    }

    protected override void OnUpdate()
    {
        GameplayTimer += TimeUtils.capped_unscaled_delta_time;
        if (sessionStartTracked) return;
        if (Touches.All is [{ Index: 0, Phase: TouchPhase.Began }, ..]) clickCount++;
        if (sessionThreshold is not { } needed || clickCount < needed.Clicks || GameplayTimer < needed.Seconds) return;
        sessionStartTracked = true;
        DefaultEvents.TrackSessionStart();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) DefaultEvents.TrackGameplayTime(SavedData.total_play_time, GameplayTimer);
    }

    private static void ReadSessionThreshold()
    {
        if (GetConfigForEvent(DefaultEvents.EVENT_NAME_SESSION_START) is not { } session) return;
        sessionThreshold =
            (session.GetInt("minClicks", DEFAULT_MIN_CLICKS), session.GetFloat("minSessionLength", DEFAULT_MIN_SESSION_LENGTH));
    }
}
