using World;

namespace Harness;

/// <summary>Counts what frames in which nothing is created allocate, in an open farm that has settled.</summary>
public static class Garbage
{
    public const int Frames = 60;

    private const int Rounds = 6;

    /// <summary>
    /// The bytes of the best of several rounds. Now and then a frame does create something, such as an animal's hole or the
    /// frame rate's report; whatever a frame allocates by habit shows in every round.
    /// </summary>
    public static (string What, long Bytes)[] OfOrdinaryFrames(Player player, Action? draw = null)
    {
        using var hold = Sandbox.HoldUnloads();
        // The runtime may have emptied a cache of its own while the sandboxes unloaded earlier went: one frame fills it again.
        App.Step(Player.FrameTime);
        draw?.Invoke();
        var idle = Count(null, default);
        var finger = player.PressScreen(new(900, 20));
        var scrolling = Count(finger, new(12, 0));
        finger.Hold(0.3).Lift();
        finger = player.Carry(player.Put(Food.Apple, 23), new(24, -2));
        var dragging = Count(finger, new(16, 0));
        finger.Lift();
        return [("idle", idle), ("scrolling", scrolling), ("dragging", dragging)];

        long Count(Finger? moving, Vector2 step) => Enumerable.Range(0, Rounds).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
            {
                moving?.Nudge(frame < Frames / 2 ? step : -step);
                App.Step(Player.FrameTime);
                draw?.Invoke();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }
}
