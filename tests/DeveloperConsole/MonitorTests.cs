/*
 * Checks the performance displays through a simulated handset that moves time frame by frame: a
 * graph fed by hand, the pop-up opened by the "performance" command, and the strip of the simple
 * monitor. Each test is one script run by Handset.Play. The steps within a script build on one
 * another, because readings, clock and open panels carry over from step to step.
 */
using Engine.UI;
using Harness;
using Orbano.PerformanceMonitor;
using Orbano.PerformanceMonitor.Graph;

namespace Tests.DeveloperConsole;

public class MonitorTests
{
    [Fact]
    public void AGraphSpreadsEachBandOverItsOwnHeightAndForgetsAfterAMinute() => Handset.Play(player =>
    {
        // The band up to 10 takes the lower 80 units and the band up to 100 the upper 20. So 5
        // gives 5 / 10 * 80 = 40 and 55 gives 80 + 45 / 90 * 20 = 90, while -3 and 500 are held at
        // 0 and 100.
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var line = new UILineRenderer(dataLength: 6, startValue: 1);
        var graph = player.OpenCanvas().Add(new Graph(new(100, 20, green), new(10, 80, red)) { lineRenderer = line });
        graph.Init();
        foreach (var value in new[] { -3, 5, 10, 55, 500 }) Sample(value);
        // No time has passed since the last reading, so this 0 turns the indicator red but adds no
        // column of its own.
        graph.AddValue(0);
        Assert.Equal([100, 0, 40, 80, 90, 100], line.Samples.ToArray());
        Assert.Equal((red, green), (graph.GetColorForIndicator(), line.MaxValueColor));

        for (var i = 0; i < 4; i++) Sample(55);
        Assert.Equal(green, graph.GetColorForIndicator());
        // After 70 seconds the 55s have aged out, so the maximum drops to the 40 that a reading of
        // 5 gives.
        Sample(5, seconds: 70);
        Sample(5);
        Assert.Equal((40, red), (line.MaxValue, line.MaxValueColor));

        void Sample(float value, double seconds = 10.1)
        {
            for (var until = Clock.UnscaledTime + seconds; Clock.UnscaledTime < until;) player.Frame(0.5);
            graph.AddValue(value);
        }
    });

    [Fact]
    public void ThePopUpKeepsItsFiguresInTheirPlacesAndItselfOnTheScreen() => Handset.Play(player =>
    {
        player.Frame();
        player.TapHotSpot();
        player.Command("performance");
        // The figure has three places and keeps the last three digits, so 1105 shows as 105. The
        // extra half keeps the rate clear of rounding in 1 / rate.
        foreach (var (rate, text) in new[] { (120.5, "FPS: 120"), (60.5, "FPS:  60"), (5.5, "FPS:  05"), (1105.5, "FPS: 105") })
        {
            player.Frame(1 / rate);
            Assert.Contains(text, player.Texts);
        }
        var memory = player.Texts.Single(text => text.StartsWith("Memory"));
        // Whole-number arithmetic in tenths of a percent: 1024 MB gives 250, shown as 25.0.
        var tenths = Math.Min(int.Parse(memory[8..13]) * 1000 / 4096, 999);
        Assert.Equal($"Memory: {int.Parse(memory[8..13]),5} MB /  4096 MB ({tenths / 10,2}.{tenths % 10} %)", memory);

        var popUp = Stage.FindAll<PerformancePopUp>().Single();
        // Centring the pop-up this close to a corner would push part of it off the screen, so it
        // has to be moved back inside.
        player.PressScreen(popUp.ScreenBounds.Centre).MoveOnScreen(new(1, 1079)).Lift();
        player.Click(PimoDragableUI.EXPAND_TEXT);
        Assert.True(player.Sees("-60s") && player.Sees("-0s"));
        Assert.Equal((0, 1080), (MathF.Round(popUp.ScreenBounds.Left), MathF.Round(popUp.ScreenBounds.Top)));
        player.Click(PimoDragableUI.COLLAPSE_TEXT);
        Assert.False(player.Sees("-60s"));
    });

    [Fact]
    public void TheSimpleMonitorStartsWithTheConsoleAndACornerTapHidesItsStrip() => Handset.Play(player =>
    {
        player.Wait(2);
        Assert.DoesNotContain(player.Texts, text => text.Contains("fps", StringComparison.OrdinalIgnoreCase));
        player.OpenConsole();
        player.Command("close");
        player.Wait(6);
        Assert.Contains("60.0 fps", player.Texts);

        var images = PerformanceMonitor.instance!.Node.Collect<Image>([]);
        Assert.Equal(0, FullColumns());
        player.Frame(0.2);
        Assert.Equal(1, FullColumns());
        foreach (var (y, shown) in new[] { (900, true), (1060, false), (1060, true) })
        {
            player.TapScreen(new(20, y));
            Assert.Equal(shown, images[0].IsRunning);
        }

        // Looks only at the last row of pixels in a texture, which a single 0.2 second frame must
        // reach in one column.
        int FullColumns() => images.Sum(image => image.Texture!.Pixels[^image.Texture.Width..].Count(pixel => pixel.G == 255));
    });
}
