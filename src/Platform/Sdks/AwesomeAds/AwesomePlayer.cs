/*
 * Keeps the set of placements that have an advert ready and translates the shared advert events
 * into this SDK's own. load and play both hand the work to AwesomeAds.Source, and its answers come
 * back through Raise with the placement's id. A Loaded answer puts the id into the set, and play
 * takes it out again.
 */
using Sdks.Adverts;

namespace tv.superawesome.sdk.publisher;

/// <summary>Loads and plays adverts of one kind, one to a placement. No placement has an id below 1.</summary>
public sealed class AwesomePlayer
{
    private readonly HashSet<int> available = [];
    private Advert advert;
    private Action<int, SAEvent>? callback;

    internal AwesomePlayer(Advert advert) => this.advert = advert;

    public bool IsLandscape { get; private set; }

    public bool IsProduction { get; private set; }

    public bool IsInTestMode { get; private set; } = true;

    public void setOrientationPortrait() => IsLandscape = false;

    public void setOrientationLandscape() => IsLandscape = true;

    public void setConfigurationProduction() => IsProduction = true;

    public void disableTestMode() => IsInTestMode = false;

    /// <summary>
    /// This replaces the advert that later plays will use; one already on screen keeps the setting
    /// it was opened with. It writes the same setting as disableCloseButton, so the last call of
    /// the two wins.
    /// </summary>
    public void enableCloseButtonWithWarning() => advert = advert with { EarlyClose = EarlyClose.Warned };

    public void disableCloseButton() => advert = advert with { EarlyClose = EarlyClose.Barred };

    public void setCallback(Action<int, SAEvent> listener) => callback = listener;

    public bool hasAdAvailable(int placementId) => available.Contains(placementId);

    /// <summary>
    /// The condition handed on is true only after AwesomeAds.init and for ids from 1 up; id 0 gives
    /// false even when started.
    /// </summary>
    public void load(int placementId, string? partner, string? options) =>
        AwesomeAds.Source.Load($"{advert.Kind} {placementId}", AwesomeAds.IsStarted && placementId > 0, happened =>
            Raise(placementId, happened));

    public void play(int placementId)
    {
        // Availability has to be read before the id is removed below, or each play would pass
        // null. One load is good for one play.
        AwesomeAds.Source.Show(hasAdAvailable(placementId) ? advert : null, happened => Raise(placementId, happened));
        available.Remove(placementId);
    }

    private void Raise(int placementId, AdvertEvent happened)
    {
        // Add returns false for an id that is already in the set, which is how a second load
        // before a play becomes adAlreadyLoaded. Closed is the event left for the last arm.
        var worded = happened switch
        {
            AdvertEvent.Loaded => available.Add(placementId) ? SAEvent.adLoaded : SAEvent.adAlreadyLoaded,
            AdvertEvent.NoFill => SAEvent.adEmpty,
            AdvertEvent.LoadFailed => SAEvent.adFailedToLoad,
            AdvertEvent.Opened => SAEvent.adShown,
            AdvertEvent.ShowFailed => SAEvent.adFailedToShow,
            AdvertEvent.Clicked => SAEvent.adClicked,
            AdvertEvent.Completed => SAEvent.adEnded,
            _ => SAEvent.adClosed,
        };
        callback?.Invoke(placementId, worded);
    }
}
