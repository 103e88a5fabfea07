/// <summary>Is offered the frame rates at each full minute of the run.</summary>
public interface IFPSTrackerListener
{
    bool CanSendEvent();

    /// <summary>The averages are those of the whole run and of the minute that ends at <paramref name="second"/>.</summary>
    void Track(int second, int totalFps, int minuteFps);
}
