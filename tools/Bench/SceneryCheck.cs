using System.Diagnostics;
using Harness;
using SkiaSharp;
using TurnipHollow.Desktop;
using static SDL.SDL3;

namespace Bench;

/// <summary>
/// Whether the kept picture of the still scenery shows, in the real OpenGL window, exactly what drawing everything afresh
/// shows: at views across the farm, and after a tree of the meadows has been moved by hand. Then, minimised, whether the kept
/// picture and what the graphics card no longer uses are given back within ten seconds of real time each, with no frame drawn.
/// </summary>
internal static class SceneryCheck
{
    /// <summary>Longer than a sprite has to stand still to be kept.</summary>
    private const int AWhile = 60;

    private static readonly float[] views = [-45, 30, 100, 180];

    /// <summary>Ten seconds for the kept picture to go unused, ten more for the card to give back its texture, and a margin.</summary>
    private static readonly TimeSpan givingBack = TimeSpan.FromSeconds(22);

    /// <summary>Prints a line for each view, and the reason for each failure; returns how many failed.</summary>
    public static int Run()
    {
        using var easel = Easel.TryOpen();
        if (easel is null)
        {
            Console.WriteLine("FAILED: there is no screen with OpenGL.");
            return 1;
        }
        using var handset = new Handset();
        var failures = 0;
        handset.RunHere(player => failures = LookAround(easel, player) + Minimise(easel, player));
        return failures;
    }

    private static int LookAround(Easel easel, Player player)
    {
        player.OpenFarm();
        var failures = 0;
        foreach (var x in views)
        {
            player.LookAt(x);
            Settle(easel, player);
            failures += Compare(easel, player, $"x = {x}");
        }
        var tree = Stage.Find("Meadows")!.Collect(new List<SpriteRenderer>()).First(sprite =>
            sprite.Node.Name.StartsWith("meadow_", StringComparison.Ordinal) && sprite.DrawnBounds.Overlaps(Camera.Main!.View));
        Settle(easel, player);
        tree.Node.Position += new Vector2(0.7f, 0.4f);
        player.Frame();
        easel.ShowApp();
        return failures + Compare(easel, player, "a tree just moved");
    }

    private static int Minimise(Easel easel, Player player)
    {
        var (kept, onCard) = (App.SceneryBytes, BytesOnCard(easel));
        App.SetMinimised(true);
        var (pacer, watch, previous) = (new FramePacer(), Stopwatch.StartNew(), TimeSpan.Zero);
        while (watch.Elapsed < givingBack)
        {
            SDL_DelayNS((ulong)pacer.Rest(watch.Elapsed, Clock.TargetFrameRate).TotalNanoseconds);
            player.Frame((watch.Elapsed - previous).TotalSeconds);
            previous = watch.Elapsed;
        }
        App.SetMinimised(false);
        var freed = onCard - BytesOnCard(easel);
        Console.WriteLine($"minimised for {watch.Elapsed.TotalSeconds:0} s: the kept picture took {App.SceneryBytes} B of {kept} B, "
            + $"and {freed} B of the card's were given back");
        var failure = kept == 0 ? "nothing was kept before"
            : App.SceneryBytes != 0 ? "the kept picture was not given back"
            : freed < kept ? "what the card no longer uses was not given back"
            : null;
        if (failure is not null) Console.WriteLine($"FAILED: minimised: {failure}.");
        return failure is null ? 0 : 1;
    }

    private static long BytesOnCard(Easel easel)
    {
        easel.Gpu.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    private static void Settle(Easel easel, Player player)
    {
        for (var frame = 0; frame < AWhile; frame++)
        {
            player.Frame();
            easel.ShowApp();
        }
    }

    private static int Compare(Easel easel, Player player, string what)
    {
        player.Frame();
        using var fresh = easel.ReadApp(afresh: true);
        var redrawn = App.SceneryRedrawn;
        using var kept = easel.ReadApp(afresh: false);
        var (differing, most) = Differences(kept, fresh);
        Console.WriteLine($"{what}: {differing} pixels differ from the picture drawn afresh, by up to {most} levels");
        var failure = App.SceneryBytes == 0 ? "nothing was kept"
            : App.SceneryRedrawn != redrawn ? "the kept picture was drawn afresh, not put down"
            : differing > 0 ? $"{differing} pixels differ"
            : null;
        if (failure is not null) Console.WriteLine($"FAILED: {what}: {failure}.");
        return failure is null ? 0 : 1;
    }

    private static (int Count, int Most) Differences(SKBitmap shown, SKBitmap drawn)
    {
        var (count, most) = (0, 0);
        var a = shown.GetPixelSpan();
        var b = drawn.GetPixelSpan();
        for (var i = 0; i < a.Length; i += 4)
        {
            var by = 0;
            for (var channel = i; channel < i + 4; channel++) by = Math.Max(by, Math.Abs(a[channel] - b[channel]));
            if (by > 0) (count, most) = (count + 1, Math.Max(most, by));
        }
        return (count, most);
    }
}
