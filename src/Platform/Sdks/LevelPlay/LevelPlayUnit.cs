/*
 * Keeps one advert ready for the agent and words the shared advert events as this SDK's. Load
 * records the outcome in IsReady, and Show spends it, so a second show without a load passes null.
 * An advert that opens also makes the agent send its impression.
 */
using Sdks.Adverts;

namespace Sdks.LevelPlay;

/// <summary>The events of the interstitial or of the rewarded video, and the one advert that each keeps ready.</summary>
public sealed class LevelPlayUnit
{
    private static readonly LevelPlayError noFill = new(1, "No fill"), notLoaded = new(2, "The load failed"), notShown =
        new(3, "The show failed");

    private readonly LevelPlayAgent agent;
    private readonly string name;
    private readonly Advert advert;
    /// <summary>
    /// True once any load has succeeded; it is never reset, so Ready is announced once for a
    /// rewarded video.
    /// </summary>
    private bool hasFilled;

    internal LevelPlayUnit(LevelPlayAgent agent, string name, Advert advert) =>
        (this.agent, this.name, this.advert) = (agent, name, advert);

    public event Action? Ready, Opened, ShowSucceeded, Clicked, Closed;

    /// <summary>For the rewarded video only, whose every load after the first is announced as available, not as ready.</summary>
    public event Action? Rewarded, Available, Unavailable;

    public event Action<LevelPlayError>? LoadFailed, ShowFailed;

    internal bool IsReady { get; private set; }

    internal void Load() => agent.Source.Load(name, agent.IsStarted, happened =>
    {
        IsReady = happened == AdvertEvent.Loaded;
        // For a rewarded video, the first two successful loads raise Ready, then Available. An
        // interstitial raises Ready both times.
        if (IsReady) (advert.Rewards && hasFilled ? Available : Ready)?.Invoke();
        else if (happened == AdvertEvent.NoFill && advert.Rewards) Unavailable?.Invoke();
        else LoadFailed?.Invoke(happened == AdvertEvent.NoFill ? noFill : notLoaded);
        // Updated only after the events, or the first success would already be announced as
        // Available.
        hasFilled |= IsReady;
    });

    internal void Show(string placement)
    {
        agent.Source.Show(IsReady ? advert : null, happened =>
        {
            // ShowFailed carries an error and so does not fit HandlersOf, which returns null for
            // it.
            if (happened == AdvertEvent.ShowFailed) ShowFailed?.Invoke(notShown);
            HandlersOf(happened)?.Invoke();
            // Sent after the Opened handlers, so they run before the revenue is reported.
            if (happened == AdvertEvent.Opened) agent.SendImpression(placement, name);
        });
        IsReady = false;
    }

    private Action? HandlersOf(AdvertEvent happened) => happened switch
    {
        AdvertEvent.Opened => Opened + ShowSucceeded,
        AdvertEvent.Clicked => Clicked,
        AdvertEvent.Completed => Rewarded,
        AdvertEvent.Closed => Closed,
        _ => null,
    };
}
