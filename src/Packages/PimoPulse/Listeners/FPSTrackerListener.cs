/*
 * Lets a frame-rate event through only at the seconds named in the event's configured "tracked_on"
 * list. Init hands a listener to the controller. The list is read at once if the client is already
 * up, otherwise when it reports that it is, and until then CanSendEvent is false.
 */
using System.Globalization;
using Orbano;
using Orbano.PimoPulsePackage;

/// <summary>Sends the frame rates at the seconds that the service has listed, one entry a minute at most and in the list's order.</summary>
public sealed class FPSTrackerListener : IFPSTrackerListener
{
    private readonly List<int> tracked_on = [];
    private int currently_tracked_index;

    public FPSTrackerListener()
    {
        if (PimoPulseWrapper.IsInitialized) LoadTrackedSeconds();
        else PimoPulseWrapper.onInitialized += LoadTrackedSeconds;
    }

    public static void Init() => FPSTrackerController.SetFpsTracker(new FPSTrackerListener());

    public bool CanSendEvent() => currently_tracked_index < tracked_on.Count;

    public void Track(int second, int totalFps, int minuteFps)
    {
        // One call uses up one entry at most: with 60;120 listed, a call at 130 takes 60 and the
        // next call takes 120.
        if (!CanSendEvent() || second < tracked_on[currently_tracked_index]) return;
        currently_tracked_index++;
        DefaultEvents.TrackFPS(second, totalFps, minuteFps);
    }

    private void LoadTrackedSeconds()
    {
        PimoPulseWrapper.onInitialized -= LoadTrackedSeconds;
        var setting = PimoPulseWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_FPS)?.GetString("tracked_on");
        foreach (var piece in setting?.Split(';') ?? [])
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var second)) tracked_on.Add(second);
        }
    }
}
