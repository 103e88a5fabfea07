using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using TurnipHollow;

namespace Harness;

/// <summary>Plays the running application on a stepped clock, through its real input path.</summary>
public sealed partial class Player
{
    public const double FrameTime = 1.0 / 60;

    private static readonly TimeSpan longestBackgroundWork = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogMessage> log = new();
    private readonly Patience patience;
    private bool killed;

    private Player(Patience patience) => this.patience = patience;

    public IEnumerable<LogMessage> Log => log;

    /// <summary>The name of every sound that has started, in order.</summary>
    public List<string> Sounds { get; } = new(1024);

    /// <summary>Lets the run pass although exceptions were logged, for a script that provokes them.</summary>
    public bool ExpectsExceptions { get; set; }

    public bool Logged(string text) => log.Any(message => message.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Empties <see cref="Log"/> and <see cref="Sounds"/>, which a long run would fill. An exception in the log fails it here.
    /// </summary>
    public void Forget()
    {
        if (UnexpectedException() is { } logged) throw new InvalidOperationException(logged);
        log.Clear();
        Sounds.Clear();
    }

    /// <summary>One frame, with all the background work that it starts.</summary>
    public void Frame(double seconds = FrameTime)
    {
        App.Step(seconds);
        if (!patience.Wait(Background.WaitUntilIdle, () => Background.Finished))
        {
            throw new TimeoutException($"Background work does not end: {string.Join(", ", Background.Pending)}.");
        }
    }

    public void Frames(int count)
    {
        for (; count > 0; count--) Frame();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0) throw new TimeoutException($"Not within {seconds} s: {what}");
            Frame();
        }
    }

    /// <summary>Ends the run as a crash would: neither pause nor quit is told, and the preferences are not written.</summary>
    public void Kill() => killed = true;

    /// <summary>Replaces the scene by one that the script builds, with a camera at the origin.</summary>
    public void OpenScene(Action<Node> build, string name = "Studio")
    {
        Stage.Define(name, scene =>
        {
            scene.AddChild("Main Camera").Add(new Camera { Background = Color.Hex(0xcdeefb) });
            build(scene);
        });
        Open(name);
    }

    /// <summary>Goes straight to a scene, without its loading screen.</summary>
    public void Open(string scene)
    {
        var before = Stage.Scene;
        Stage.Load(scene);
        WaitUntil(() => Stage.Scene != before, 1);
        Frame();
    }

    internal static void Host(Handset handset, Action<Player> script)
    {
        var player = new Player(handset.Patience ?? new Patience(Patience.Limit));
        Engine.Log.Written += player.log.Enqueue;
        Mixer.Played += sound => player.Sounds.Add(sound.Name);
        Chance.Seed(handset.Seed);
        Clock.Calendar = new SteppedCalendar(handset.Date);
        handset.BeforeStart?.Invoke();
        Startup.Start(new DeviceSetup
        {
            DataFolder = handset.DataFolder,
            Settings = handset.Settings,
            LaunchLink = handset.LaunchLink,
            Language = handset.Language,
        });
        try
        {
            script(player);
        }
        catch (Exception failure) when (player.UnexpectedException() is { } cause)
        {
            throw new InvalidOperationException(cause, failure);
        }
        finally
        {
            if (player.killed) Device.Close(crashed: true);
            else App.Quit();
        }
        if (player.UnexpectedException() is { } logged) throw new InvalidOperationException(logged);
    }

    private string? UnexpectedException() =>
        log.Where(message => message.Type == Severity.Exception && !ExpectsExceptions).Select(m => $"Logged {m.Text}\n{m.StackTrace}")
            .FirstOrDefault();

    private sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(Clock.RealTime);
    }
}
