using System.Globalization;
using Harness;
using World;

namespace Bench;

/// <summary>What needs a window: loading the farm, memory, the busiest screenful, and painting a truck.</summary>
internal sealed class DrawingBench(Player player, Easel easel, Table table)
{
    private const float PaintBooth = 152, OpeningView = 30;

    /// <summary>Four seconds at the last view, longer than a sheet is held once nothing of it is near.</summary>
    private const int SettlingFrames = 240;

    public void Measure()
    {
        Load();
        var (x, _) = Enumerable.Range(0, 29).Select(i => -78 + 11f * i).Select(x => (X: x, Time: DrawingAt(x, frames: 10)))
            .MaxBy(view => view.Time);
        // The game gives back the sheets of places far from the view in its steps, which drawing alone does not take.
        for (var frame = 0; frame < SettlingFrames; frame++) Frame();
        table.Add("resident memory after every screenful was drawn", Environment.WorkingSet / 1e6, "MB", 350);

        var loop = new BareLoop(easel);
        var (busiest, bare) = (DrawingAt(x, frames: 60), Timing.PerFrame(() => easel.Draw(loop.Draw), 60));
        table.Add($"drawing the busiest screenful (x = {x})", busiest, "ms");
        table.Add("drawing the bare loop", bare, "ms");
        table.Add("the busiest screenful over the bare loop", busiest / bare, "times", 2);
        LeftAlone(loop);
        Painting();
    }

    private void Load()
    {
        for (var frame = 0; frame < 120; frame++) Frame();
        table.Add("the farm loads, up to its first picture", Timing.Milliseconds(() =>
        {
            Stage.Load(Scenes.Farm);
            while (Stage.Scene.Name != Scenes.Farm) player.Frame();
            Frame();
        }), "ms", 1000);
        player.View.Node.Need<Tutorial>().state = Tutorial.STATE_DISABLED;
        player.Wait(4);
    }

    private double DrawingAt(float x, int frames)
    {
        player.LookAt(x);
        return Timing.PerFrame(easel.DrawApp, frames, rounds: frames / 5);
    }

    /// <summary>The opening view, with nobody touching it, beside the bare loop at the same pace.</summary>
    private void LeftAlone(BareLoop loop)
    {
        player.LookAt(OpeningView);
        Idling.Pace[] paces =
        [
            Idling.Measure(() =>
            {
                player.Frame();
                easel.ShowApp();
            }),
            Idling.Measure(() =>
            {
                player.Frame();
                easel.ShowApp(afresh: true);
            }),
            Idling.Measure(() => easel.Show(loop.Draw)),
        ];
        string[] whats =
        [
            "the processor, while the farm is left alone", "the same, drawing all of it in each frame",
            "the processor, for the bare loop at the same pace",
        ];
        foreach (var (what, pace) in whats.Zip(paces))
        {
            table.Add(what, pace.Cores, "cores");
            table.Add("processor time a frame", pace.MillisecondsAFrame, "ms");
            table.Add("frames a second meanwhile", pace.FramesPerSecond, "frames");
        }
        if (Idling.Differ(paces))
        {
            var rates = string.Join(", ", paces.Select(pace => pace.FramesPerSecond.ToString("0.#", CultureInfo.InvariantCulture)));
            table.Note($"The still farm's frame rates differ ({rates} frames a second), so its cores do not compare: "
                + "compare the processor time a frame.");
        }
    }

    private void Painting()
    {
        var truck = player.Park(PaintBooth);
        var finger = player.Carry(player.Thing("Paint_Gun"), truck.Node.Position + new Vector2(2, -0.5f));
        var (nozzle, frame) = (Stage.FindAll<PaintGunArea>()[0], 0);
        table.Add("a whole frame while a truck is painted", Timing.PerFrame(() =>
        {
            // Paint on the same paint changes nothing, so the colour changes with every stroke.
            var leftward = frame++ / 30 % 2 == 0;
            nozzle.SetColor((leftward ? Palette.Yellow : Palette.Violet).ToRgba());
            finger.Nudge(new(leftward ? -8 : 8, 0));
            Frame();
        }, 60), "ms", 1000 / 60.0);
        finger.Lift();
        var colours = truck.Node.Collect(new List<ColorLayer>())[0].Node.Sprite.Image!.Texture!.Pixels.Where(pixel => pixel.A == 255);
        if (colours.Distinct().Count() < 2) throw new InvalidOperationException("No paint has landed on the truck.");
    }

    private void Frame()
    {
        App.Step(Player.FrameTime);
        easel.DrawApp();
    }
}
