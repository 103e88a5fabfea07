namespace Sdks.Adverts;

/// <summary>How an ad network's stand-in behaves; tests choose, the shipped program never does.</summary>
public enum AdvertMode { Works, NoFill, FailsToLoad, FailsToShow, Stalls, Throws, SendsTwice, RewardsLate }

/// <summary>What can happen to an advert. Each stand-in words these as its SDK does.</summary>
public enum AdvertEvent { Loaded, NoFill, LoadFailed, Opened, ShowFailed, Clicked, Completed, Closed }

/// <summary>What the four networks' stand-ins share: they answer after a while, on the main thread, and as their mode says.</summary>
public sealed class AdvertSource(string network, Color color)
{
    private const double LoadSeconds = 0.4;
    private const double OpenSeconds = 0.1;
    private const double LateSeconds = 0.025;
    private const double LateEchoSeconds = 1;

    public AdvertMode Mode { get; set; }

    /// <summary>
    /// An event of a show that the SDK sends again: at once after it, or, when late, a second after the advert has closed, by which
    /// time the next advert has loaded or opened. A late one is sent whether or not the show had it: a stray failure or reward.
    /// </summary>
    public (AdvertEvent Event, bool Late)? Echo { get; set; }

    public string Network => network;

    public Color Color => color;

    /// <summary>Logs what the SDK is handed. Every call that matters passes here, so that this is where a broken SDK throws.</summary>
    public void Called(string what)
    {
        if (Mode == AdvertMode.Throws) throw new InvalidOperationException($"The {network} SDK is broken");
        Log.Info($"[{network}] {what}");
    }

    /// <summary>Answers with loaded, no fill or a failure; an SDK that has not been started always fails.</summary>
    public void Load(string what, bool started, Action<AdvertEvent> tell)
    {
        Called("load " + what);
        Answer(LoadSeconds, () => Send(tell, Mode switch
        {
            _ when !started => AdvertEvent.LoadFailed,
            AdvertMode.NoFill => AdvertEvent.NoFill,
            AdvertMode.FailsToLoad => AdvertEvent.LoadFailed,
            _ => AdvertEvent.Loaded,
        }));
    }

    /// <summary>Puts the advert over the application; without one the show fails.</summary>
    public void Show(Advert? advert, Action<AdvertEvent> tell)
    {
        Called("show " + (advert?.Kind ?? "nothing"));
        Answer(OpenSeconds, () =>
        {
            if (advert is null || Mode == AdvertMode.FailsToShow) Send(tell, AdvertEvent.ShowFailed);
            else FullScreenAdvert.Open(this, advert, Echoing(Mode == AdvertMode.RewardsLate ? WithLateReward(tell) : happened =>
                Send(tell, happened)));
        });
    }

    private static Action<AdvertEvent> WithLateReward(Action<AdvertEvent> tell)
    {
        var owed = false;
        return happened =>
        {
            if (happened == AdvertEvent.Completed) owed = true;
            else Guard.Run(tell, happened);
            if (happened == AdvertEvent.Closed && owed) Clock.AfterRealTime(LateSeconds, () => tell(AdvertEvent.Completed));
        };
    }

    private Action<AdvertEvent> Echoing(Action<AdvertEvent> tell)
    {
        if (Echo is not { } echo) return tell;
        var (echoed, late) = echo;
        return happened =>
        {
            tell(happened);
            if (happened == echoed && !late) tell(happened);
            if (happened == AdvertEvent.Closed && late) Clock.AfterRealTime(LateEchoSeconds, () => tell(echoed));
        };
    }

    private void Answer(double seconds, Action answer)
    {
        if (Mode != AdvertMode.Stalls) Clock.AfterRealTime(seconds, answer);
    }

    private void Send(Action<AdvertEvent> tell, AdvertEvent happened)
    {
        Guard.Run(tell, happened);
        if (Mode == AdvertMode.SendsTwice) Guard.Run(tell, happened);
    }
}
