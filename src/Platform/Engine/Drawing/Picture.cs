using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Puts a frame's picture together: finds the renderers in view, sorts them and lets each draw.</summary>
internal static class Picture
{
    private static readonly List<Renderer> running = [];
    private static readonly List<Entry> inView = [];
    private static readonly Painter painter = new();
    private static readonly Scenery scenery = new();
    private static GRContext? lastGpu;

    /// <summary>How many of the window's pixels a world unit took in the last picture; 0 before the first.</summary>
    public static float PixelsPerUnit { get; private set; }

    /// <summary>How many pictures have been drawn.</summary>
    public static long Frames { get; private set; }

    public static void Add(Renderer renderer)
    {
        renderer.Slot = running.Count;
        running.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var last = running[^1];
        running[last.Slot = renderer.Slot] = last;
        running.RemoveAt(running.Count - 1);
    }

    public static bool IsDrawnOver(Renderer upper, Renderer lower) => Entry.Of(upper).CompareTo(Entry.Of(lower)) > 0;

    /// <summary>How many times the still scenery was drawn afresh.</summary>
    public static long SceneryRedrawn => scenery.Redrawn;

    public static long SceneryBytes => scenery.Bytes;

    /// <param name="afresh">Draws all of it, the still scenery too, as if nothing had been drawn before.</param>
    public static void Draw(SKSurface target, int width, int height, GRContext? gpu, bool afresh = false)
    {
        Frames++;
        lastGpu = gpu;
        var canvas = target.Canvas;
        var camera = Camera.Main;
        var screenToWindow = Screen.ToWindow(width, height);
        var worldToWindow = (camera?.WorldToScreen ?? Matrix3x2.Identity) * screenToWindow;
        if (camera is not null) PixelsPerUnit = worldToWindow.M11;

        var saved = canvas.Save();
        var background = camera?.Background ?? Color.Black;
        Letterbox(canvas, Screen.Bounds.Transformed(screenToWindow), width, height, background);
        Gather(camera?.View ?? Rect.Nowhere, readBehind: gpu is not null);
        scenery.Begin(worldToWindow, PixelsPerUnit, width, height, background, Frames);
        if (!afresh) KeepScenery();
        scenery.Put(target, gpu, painter, Clock.RealTime);
        foreach (var entry in inView)
        {
            if (entry.Kept) continue;
            var onScreen = entry.Renderer.InScreenSpace;
            painter.Begin(canvas, gpu, onScreen ? screenToWindow : worldToWindow, onScreen ? 0 : PixelsPerUnit);
            Guard.Run(static renderer => renderer.Draw(painter), entry.Renderer);
        }
        canvas.RestoreToCount(saved);
        scenery.Clear();
        Art.HandOver(gpu);
    }

    /// <summary>
    /// Gives back what has not been drawn from for a while. It runs in every step, drawn or not, so that a minimised window
    /// gives back as much as one that is shown.
    /// </summary>
    public static void Tidy()
    {
        scenery.Tidy(Clock.RealTime);
        Art.Tidy(lastGpu is { Handle: not 0 } gpu ? gpu : null);
    }

    private static void Letterbox(SKCanvas canvas, Rect screen, int width, int height, Color background)
    {
        if (screen.Width < width - 1 || screen.Height < height - 1)
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(screen.ToSkia());
        }
        canvas.Clear(background.ToSkia());
    }

    /// <summary>Marks what is drawn from the kept picture of the still scenery, which comes first in the order.</summary>
    private static void KeepScenery()
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(inView))
        {
            if (entry.Rank > SortingLayers.LastSceneryRank) break;
            entry.Kept = scenery.Keeps(entry.Renderer, Frames);
        }
    }

    /// <summary>Finds what is in view, and notes which sheets are near it, so that those are held and the rest can go.</summary>
    private static void Gather(Rect view, bool readBehind)
    {
        inView.Clear();
        inView.EnsureCapacity(running.Count);
        var near = Art.Near(view);
        foreach (var renderer in running)
        {
            if (!renderer.Visible) continue;
            var (bounds, onScreen) = (renderer.DrawnBounds, renderer.InScreenSpace);
            if (!onScreen && renderer is SpriteRenderer { Image.Page: { } page } && bounds.Overlaps(near)) Art.Near(page, readBehind);
            if (bounds.Overlaps(onScreen ? Screen.Bounds : view)) inView.Add(Entry.Of(renderer));
        }
        CollectionsMarshal.AsSpan(inView).Sort();
    }

    private record struct Entry(int Rank, int Order, float Z, long Birth, Renderer Renderer) : IComparable<Entry>
    {
        /// <summary>Drawn from the kept picture of the still scenery.</summary>
        public bool Kept { get; set; }

        public static Entry Of(Renderer renderer) => new(renderer.Rank, renderer.FullOrder, renderer.Node.Z, renderer.Birth, renderer);

        public readonly int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Birth.CompareTo(other.Birth);
    }
}
