using Orbano.Logging;
using Orbano.Utils.Debug;

namespace Orbano;

/// <summary>The framework's root object: it starts the static services, and ticks them each frame, in their fixed order.</summary>
public sealed class Orbano : KeptComponent<Orbano>
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    private static Node? adOverlay;

    public static void SetOverlay(bool active)
    {
        if (adOverlay.Exists()) adOverlay.Active = active;
    }

    protected override void Init()
    {
        adOverlay = Node.Find(AD_OVERLAY_NAME);
        SetOverlay(false);

        PimoLogger.Log(
            $"Bundle ID: {SystemUtils.GetBundleID()}, platform: {Device.Platform}, package version: {AppConfig.PACKAGE_VERSION}");
        // A load-time hook that asked for a key has begun the session already.
        if (!SavedData.initialized) SavedData.Init();
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        AdsPerMinuteTracker.Init();
        FPSTrackerController.Init();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
    }

    protected override void OnUpdate()
    {
        SavedData.Update();
        AppConfig.Update();
        AdServices.Update();
        AdsPerMinuteTracker.Update();
        FPSTrackerController.Update();
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnPause(bool paused)
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        AdServices.OnApllicationPause(paused);
    }

    protected override void OnQuit()
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        SavedData.Save();
    }
}
