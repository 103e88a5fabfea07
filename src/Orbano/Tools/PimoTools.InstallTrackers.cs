using Orbano.Utils.Debug;

namespace Orbano;

public sealed partial class PimoTools
{
    private static readonly TimeSpan install_tracker_lifetime = TimeSpan.FromHours(72);

    /// <summary>Null when the library gives no list.</summary>
    public List<InstallTrackerData>? GetInstallTrackerByTarget(string _target) =>
        Json.TryRead<List<InstallTrackerData>>(pimoTools.GetInstallTrackerByTarget(_target), out var records) ? records : null;

    public void SaveInstallTracker(InstallTrackerData _data) => pimoTools.SaveInstallTracker(_data);

    public void RemoveInstallTackerByTarget(string _target) => pimoTools.RemoveInstallTackerByTarget(_target);

    public void RemoveInstallTackerBySource(string _source) => pimoTools.RemoveInstallTackerBySource(_source);

    /// <param name="_time">Seconds since 1970, UTC.</param>
    public void RemoveInstallTackerOlderThan(long _time) => pimoTools.RemoveInstallTackerOlderThan(_time);

    /// <summary>Finds out whether another of the maker's applications has lately promoted this one.</summary>
    private void CheckInstallTrackers()
    {
        var bundleId = SystemUtils.GetBundleID();
        RemoveInstallTackerOlderThan(new DateTimeOffset(Clock.UtcNow - install_tracker_lifetime).ToUnixTimeSeconds());
        if (GetInstallTrackerByTarget(bundleId) is [var promotion, ..])
        {
            SDKDebug.Log(SDKDebug.ServiceName.PimoTools, "Installed through " + promotion.source);
            PimoPulseListener.TrackInstall(promotion);
        }
        RemoveInstallTackerByTarget(bundleId);
    }
}
