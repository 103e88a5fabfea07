/*
 * Times App.Step alone, first in the farm as it opens and then with 250, 500 and 1,000 added
 * objects. Crowded opens the farm anew for each count, keeps a hose and an apple in hand while it
 * measures, and returns the time of one step for the table.
 */
using Harness;
using World;

namespace Bench;

/// <summary>A frame's update without drawing, in the fresh farm and in crowded ones, and what it allocates.</summary>
internal sealed class UpdateBench(Player player, Table table)
{
    private const float WashYard = -36;

    public void Measure()
    {
        player.OpenFarm();
        player.Wait(60);
        table.Add("update, fresh farm", Timing.PerFrame(Step, rounds: 40), "ms", 0.5);
        foreach (var (what, bytes) in Garbage.OfOrdinaryFrames(player))
        {
            table.Add($"allocated by {Garbage.Frames} {what} frames", bytes, "B", 0);
        }

        table.Add("update, 500 loose objects, one dragged, hose running", Crowded(500), "ms", 3);
        var (few, many) = (Crowded(250), Crowded(1000));
        table.Add("the same with 250", few, "ms");
        table.Add("the same with 1,000", many, "ms");
        // With four times the objects, proportional growth would give about 4 and quadratic growth
        // about 16, so a limit of 5 tells them apart.
        table.Add("1,000 objects over 250", many / few, "times", 5);
    }

    private static void Step() => App.Step(Player.FrameTime);

    private double Crowded(int count)
    {
        player.OpenFarm(WashYard);
        var hose = player.Carry(player.Thing("hose"), new(WashYard - 3, 0));
        var apple = player.Carry(player.Put(Food.Apple, WashYard), new(WashYard + 4, -3));
        for (var i = 0; i < count; i++)
        {
            // The cast keeps the fraction: of 500 objects, number 250 lands halfway, where whole
            // division would put them all at the left end.
            var x = float.Lerp(Config.BOUNDS_LEFT + 1, Config.BOUNDS_RIGHT - 1, (float)i / count);
            CharacterControl.Spawn(Chance.Pick(Food.All), new(x, -3.8f), interactive: false);
        }
        player.Wait(10);

        var frame = 0;
        var time = Timing.PerFrame(() =>
        {
            // Thirty nudges left, then thirty right, so the apple keeps moving without drifting
            // away.
            apple.Nudge(new(frame++ / 30 % 2 == 0 ? -8 : 8, 0));
            Step();
        });
        // A hose without particles would make the figure too low unnoticed.
        if (player.Thing("hose").particle is not { Count: > 0 }) throw new InvalidOperationException("The hose did not run.");
        hose.Lift();
        apple.Lift();
        return time;
    }
}
