using Orbano.IronSourceMediation.Extensions;
using Sdks.LevelPlay;

namespace Orbano;

// A show is reported when its revenue arrives, or without revenue when that takes too long.
public sealed partial class IronSourceWrapper
{
    private const double IMPRESSION_WAIT_SECONDS = 1;

    private string? last_shown_ad_type;
    private bool impression_success_event_called;
    private ImpressionData? current_impression_data;

    /// <summary>Waits in real time, since frames stand still under the advert.</summary>
    public void TrackAdShow(string adType) => Clock.AfterRealTime(IMPRESSION_WAIT_SECONDS, () =>
    {
        if (impression_success_event_called) return;
        Note("tracking shown ad without additional impression data");
        Report(EVENT_SHOW, adType);
    });

    private void OnImpressionData(LevelPlayImpression data)
    {
        Note($"ImpressionSuccessEvent: _impression_data={data}");
        impression_success_event_called = true;
        current_impression_data = new ImpressionData().Init(data);
        Report(EVENT_SHOW, last_shown_ad_type, current_impression_data);
    }
}
