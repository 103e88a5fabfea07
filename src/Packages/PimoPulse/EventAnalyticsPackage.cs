namespace Orbano.PimoPulsePackage;

/// <summary>The event-analytics package. It sends nothing unless the settings name its host.</summary>
public sealed class EventAnalyticsPackage : IOrbanoPackage
{
    public const string VERSION = "2.0.32";

    public void OnLoad()
    {
        FaultReports.Init();
        BasePackageConnector.Init();
        FPSTrackerListener.Init();
        PimoPulseAdTracker.Init();
    }

    public void Place(Node scene) => scene.AddChild(nameof(PimoPulseWrapper)).Add<PimoPulseWrapper>();
}
