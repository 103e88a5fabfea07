/*
 * Tracks whether one advert is ready and turns the shared advert events into this SDK's events.
 * Load sets IsLoaded from the answer, and Show uses it up, so each show needs a load of its own.
 */
using Sdks.Adverts;

namespace KidozSDK;

/// <summary>The events of the interstitial or of the rewarded video, each with a message, and the one advert that it keeps ready.</summary>
public sealed class KidozUnit
{
    private readonly Advert advert;

    internal KidozUnit(Advert advert) => this.advert = advert;

    public event Action<string>? Loaded, FailedToLoad, Shown, FailedToShow, Impression, RewardReceived, Closed;

    internal bool IsLoaded { get; private set; }

    internal void Load(bool thenShow) => Kidoz.Source.Load(advert.Kind, Kidoz.Account is not null, happened =>
    {
        // Any other answer clears the flag, so a failed reload also gives up an advert that was
        // ready.
        IsLoaded = happened == AdvertEvent.Loaded;
        Raise(happened);
        // The flag is read again after the handlers have run: if a Loaded handler has already
        // called Show, it is false and the advert is not shown twice.
        if (IsLoaded && thenShow) Show();
    });

    internal void Show()
    {
        Kidoz.Source.Show(IsLoaded ? advert : null, Raise);
        IsLoaded = false;
    }

    /// <summary>
    /// Opened runs the handlers of Shown and then those of Impression. Clicked falls to null and
    /// raises nothing.
    /// </summary>
    private void Raise(AdvertEvent happened) => (happened switch
    {
        AdvertEvent.Loaded => Loaded,
        AdvertEvent.NoFill or AdvertEvent.LoadFailed => FailedToLoad,
        AdvertEvent.Opened => Shown + Impression,
        AdvertEvent.ShowFailed => FailedToShow,
        AdvertEvent.Completed => RewardReceived,
        AdvertEvent.Closed => Closed,
        _ => null,
    })?.Invoke($"({happened})");
}
