using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Puts a frame's picture together: finds the renderers in view, sorts them and lets each draw.</summary>
internal static class Picture
{
    private static readonly List<Renderer> running = [];
    private static readonly List<Entry> inView = [];
    private static readonly Painter painter = new();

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

    public static void Draw(SKCanvas canvas, int width, int height, GRContext? gpu)
    {
        Frames++;
        var camera = Camera.Main;
        var screenToWindow = Screen.ToWindow(width, height);
        var worldToWindow = (camera?.WorldToScreen ?? Matrix3x2.Identity) * screenToWindow;
        var isFirst = PixelsPerUnit == 0;
        if (camera is not null) PixelsPerUnit = worldToWindow.M11;
        if (isFirst && gpu is not null) Art.ReadAhead();

        var saved = canvas.Save();
        Letterbox(canvas, Screen.Bounds.Transformed(screenToWindow), width, height, camera?.Background ?? Color.Black);
        Gather(camera?.View ?? Rect.Nowhere);
        foreach (var entry in inView)
        {
            var onScreen = entry.Renderer.InScreenSpace;
            painter.Begin(canvas, gpu, onScreen ? screenToWindow : worldToWindow, onScreen ? 0 : PixelsPerUnit);
            Guard.Run(static renderer => renderer.Draw(painter), entry.Renderer);
        }
        canvas.RestoreToCount(saved);
        Art.HandOver(gpu);
        Art.Tidy(gpu);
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

    private static void Gather(Rect view)
    {
        inView.Clear();
        inView.EnsureCapacity(running.Count);
        foreach (var renderer in running)
        {
            if (!renderer.Visible || !renderer.DrawnBounds.Overlaps(renderer.InScreenSpace ? Screen.Bounds : view)) continue;
            inView.Add(Entry.Of(renderer));
        }
        CollectionsMarshal.AsSpan(inView).Sort();
    }

    private readonly record struct Entry(int Rank, int Order, float Z, long Birth, Renderer Renderer) : IComparable<Entry>
    {
        public static Entry Of(Renderer renderer) => new(renderer.Rank, renderer.FullOrder, renderer.Node.Z, renderer.Birth, renderer);

        public int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Birth.CompareTo(other.Birth);
    }
}
