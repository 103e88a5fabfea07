/*
 * Connects the LevelPlay callbacks to the framework's advert states, load tracking and click
 * reports. Subscribe attaches the handlers, with SubscribeShow covering what interstitials and
 * videos share. An interstitial ends its show directly on closing. A video's close only starts a
 * wait, and Update ends the show once OnRewarded has set completed or the wait has run out.
 * Callbacks that arrive when no matching show is on are ignored where they would change a show.
 */
using Sdks.LevelPlay;
using static Orbano.AdData;

namespace Orbano;

public sealed partial class IronSourceWrapper
{
    /// <summary>Some networks send the reward a few frames after the close.</summary>
    public const int WAIT_ITERATION_LIMIT = 3;

    /// <summary>
    /// Set by a reward during a video show and read by Update as the show's outcome.
    /// </summary>
    private bool completed;
    private bool wait_for_reward;
    private int iteration_count;

    public override void Update()
    {
        base.Update();
        // A reward ends the wait at the next update. Without one, the counter is tested at 0, 1, 2
        // and 3 and the method returns; the fifth update finds 4 and finishes the show as not
        // completed.
        if (!wait_for_reward || !completed && iteration_count++ <= WAIT_ITERATION_LIMIT) return;
        Note($"Event video ad gave reward in update: {completed}");
        // Cleared before Finish, so that the same close cannot end a show twice.
        wait_for_reward = false;
        Finish(TYPE_VIDEO, completed);
    }

    /// <summary>
    /// Builds a handler that logs first and then acts, so the event is on record even if the action
    /// throws.
    /// </summary>
    private static Action Noted(string what, Action? then = null) => () =>
    {
        Note("Event " + what);
        then?.Invoke();
    };

    private void Subscribe()
    {
        var (interstitial, video, banner) = (Agent.Interstitial, Agent.RewardedVideo, Agent.Banner);
        SubscribeShow(interstitial, TYPE_INTERSTITIAL);
        // The inner lambda reads lastInterstitialLoad when the event fires; passing it directly
        // would fix the value it had at subscription.
        interstitial.Ready += Noted("interstitial ad loaded", () => OnLoaded(TYPE_INTERSTITIAL, lastInterstitialLoad));
        interstitial.LoadFailed += error => OnLoadFailed("failed to load interstitial ad ", TYPE_INTERSTITIAL, lastInterstitialLoad, error);
        interstitial.ShowSucceeded += Noted("interstitial ad shown successfully");
        interstitial.Closed += Noted("interstitial ad closed", OnInterstitialClosed);

        // One handler serves both Ready and Available, so either signal marks the video as loaded.
        var videoLoaded = Noted("video ad loaded", () => OnLoaded(TYPE_VIDEO, lastRewardedLoad));
        SubscribeShow(video, TYPE_VIDEO);
        video.Ready += videoLoaded;
        video.Available += videoLoaded;
        video.Unavailable += Noted("video ad unavailable", () => TrackPimopulseAdLoadEvent(lastRewardedLoad, "adUnavailable"));
        video.LoadFailed += error =>
            OnLoadFailed("video ad failed loading\nReason: " + error.Description, TYPE_VIDEO, lastRewardedLoad, error);
        video.Rewarded += Noted("video ad gave reward", OnRewarded);
        video.Closed += Noted("video ad closed", OnVideoClosed);

        banner.Loaded += Noted("banner ad loaded", () => SetAdLoaded(null, TYPE_BANNER));
        // Banners pass null because no load request is kept for them here.
        banner.LoadFailed += error => OnLoadFailed("failed to load banner ad", TYPE_BANNER, null, error);
        banner.Clicked += Noted("banner ad clicked", () => Report(EVENT_CLICK, TYPE_BANNER, current_impression_data));
        banner.Presented += Noted("banner ad shown");
        banner.Dismissed += Noted("banner ad closed");
        banner.LeftApplication += Noted("banner ad left application");

        Agent.ImpressionDataReady += OnImpressionData;
    }

    private void SubscribeShow(LevelPlayUnit unit, string type)
    {
        unit.Opened += Noted($"{type} ad opened", () =>
        {
            if (IsFirstOpening(type, "the opening")) TrackAdShow(type);
        });
        unit.Clicked += Noted($"{type} ad clicked", () => Report(EVENT_CLICK, type, current_impression_data));
        unit.ShowFailed += _ =>
        {
            Note($"Event failed to show {type} ad");
            // A failure that belongs to no current show must not end one. Otherwise the state is
            // set to failed first, so that whoever hears AdCompleted no longer finds the advert
            // loaded.
            if (!IsShowOn(type, "the failure to show")) return;
            SetAdFailedToLoad(null, type);
            AdCompleted(type, false);
        };
    }

    private void OnLoaded(string type, AdData? asked)
    {
        SetAdLoaded(null, type);
        TrackPimopulseAdLoadEvent(asked);
        Report(EVENT_LOADED, type);
    }

    private void OnLoadFailed(string what, string type, AdData? asked, LevelPlayError error)
    {
        Note("Event " + what);
        SetAdFailedToLoad(null, type);
        TrackPimopulseAdLoadEvent(asked, $"failedToLoad_code_{error.Code}");
    }

    private void OnInterstitialClosed()
    {
        // The video is looked at only if this close really ended a show; a refused or repeated
        // close changes nothing.
        if (Finish(TYPE_INTERSTITIAL, true)) EmptyIfGone(TYPE_VIDEO, Agent.isRewardedVideoAvailable());
    }

    private void OnRewarded()
    {
        if (IsShowOn(TYPE_VIDEO, "the reward")) completed = true;
    }

    /// <summary>The show ends once the reward is known, or has had a few frames to come.</summary>
    private void OnVideoClosed()
    {
        // Starts the count afresh but leaves completed alone, since the reward may have come
        // before the close.
        if (!IsShowOn(TYPE_VIDEO, "the close")) return;
        (wait_for_reward, iteration_count) = (true, 0);
        EmptyIfGone(TYPE_INTERSTITIAL, Agent.isInterstitialReady());
    }

    /// <summary>
    /// False means FinishShow did not accept the end; the advert's state then stays as it was.
    /// </summary>
    private bool Finish(string type, bool isCompleted)
    {
        if (!FinishShow(type, isCompleted, current_impression_data)) return false;
        SetAdEmpty(null, type);
        return true;
    }

    /// <summary>A network may fill both types with one advert, so that showing one uses up the other.</summary>
    private void EmptyIfGone(string type, bool isReady)
    {
        // Only a state of loaded is corrected, so a type that is still loading or has failed keeps
        // its state.
        if (!isReady && GetAdState(null, type) == STATE_LOADED) SetAdEmpty(null, type);
    }
}
