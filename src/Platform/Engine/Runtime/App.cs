using Engine.UI;
using SkiaSharp;

namespace Engine;

/// <summary>The running application, as its host drives it: start, frames, pauses and the end.</summary>
public static class App
{
    private static readonly TimeSpan longestWaitForWrites = TimeSpan.FromSeconds(10);
    private static readonly HashSet<object> pausedBy = [];
    private static readonly object minimised = new();

    public static bool IsPaused => pausedBy.Count > 0;

    public static bool HasQuit { get; private set; }

    /// <summary>Opens the device, runs the load-time hooks in their order, and brings up the first scene.</summary>
    public static void Start(DeviceSetup device, IEnumerable<Action> loadHooks, string firstScene)
    {
        MainThread.Claim();
        Device.Open(device);
        foreach (var hook in loadHooks) Guard.Run(hook);
        Stage.Load(firstScene);
        Stage.Step();
        Canvas.LayOutAll();
    }

    /// <summary>One frame that lasted <paramref name="seconds"/>. While paused, only <see cref="Stage.System"/> moves.</summary>
    public static void Step(double seconds)
    {
        if (HasQuit) return;
        Clock.Advance(seconds, IsPaused);
        Touches.Advance();
        Overlay.Clear();
        InputRouter.Route();
        MainThread.Drain();
        Clock.RingAlarms();
        Lifecycle.StartNew();
        if (!IsPaused) Physics.Step();
        Lifecycle.Update();
        Lifecycle.LateUpdate();
        Lifecycle.Reap();
        if (!IsPaused) Stage.Step();
        Lifecycle.StartNew();
        Canvas.LayOutAll();
        Picture.Tidy();
    }

    /// <summary>How many times the scenery that stands still was drawn afresh, to be kept.</summary>
    public static long SceneryRedrawn => Picture.SceneryRedrawn;

    /// <summary>
    /// What the kept picture of the still scenery takes; it is given back when nothing has been drawn from it for ten seconds of
    /// real time, minimised or not.
    /// </summary>
    public static long SceneryBytes => Picture.SceneryBytes;

    /// <summary>Draws the screen, letterboxed, on a target of that many pixels.</summary>
    /// <param name="afresh">Keeps nothing from earlier pictures, not even the scenery that stands still.</param>
    public static void Draw(SKSurface target, int width, int height, GRContext? gpu = null, bool afresh = false) =>
        Picture.Draw(target, width, height, gpu, afresh);

    public static void SetMinimised(bool isMinimised) => SetPaused(minimised, isMinimised);

    /// <summary>The application is paused for as long as any <paramref name="reason"/> holds, such as a page that covers it.</summary>
    public static void SetPaused(object reason, bool holds)
    {
        var wasPaused = IsPaused;
        _ = holds ? pausedBy.Add(reason) : pausedBy.Remove(reason);
        if (IsPaused == wasPaused) return;
        Mixer.IsHeld = IsPaused;
        if (IsPaused) Touches.ReleaseAll();
        Tell(IsPaused ? static c => c.OnPause(true) : static c => c.OnPause(false));
        if (IsPaused) Device.Pause();
    }

    /// <summary>Pauses, quits, and waits for queued writes.</summary>
    public static void Quit()
    {
        if (HasQuit) return;
        SetMinimised(true);
        Tell(static c => c.OnQuit());
        HasQuit = true;
        Background.WaitUntilIdle(longestWaitForWrites);
        Device.Close();
    }

    private static void Tell(Action<Component> hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning) Guard.Run(hook, component);
        }
    }
}
