using SkiaSharp;
using TurnipHollow.Desktop;
using TurnipHollow.Launch;

namespace Bench;

/// <summary>The game's own OpenGL window, drawn on without waiting for the monitor.</summary>
internal sealed class Easel(Display display, OpenGlWindow window) : IDisposable
{
    public const int Width = 1280, Height = 720;

    public GRContext Gpu => window.Target.Gpu;

    public static Easel? TryOpen()
    {
        try
        {
            var display = new Display();
            return OpenGlWindow.TryCreate() is { } window ? new Easel(display, window) : null;
        }
        catch (LaunchException)
        {
            return null;
        }
    }

    /// <summary>Returns when the last pixel is drawn.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(window.Target.Surface.Canvas);
        Gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws the whole screen, keeping nothing from the last picture, as when the view moves.</summary>
    public void DrawApp()
    {
        App.Draw(window.Target.Surface, Width, Height, Gpu, afresh: true);
        Gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws and puts the picture in the window, which is shown for it, as the executable does.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        window.Show();
        draw(window.Target.Surface.Canvas);
        window.Swap();
    }

    /// <summary>Draws the app and puts it in the window, as the executable does; <paramref name="afresh"/> keeps nothing from the last picture.</summary>
    public void ShowApp(bool afresh = false) => ShowApp(afresh, into: null);

    /// <summary>The same, reading back the window's pixels before they are shown.</summary>
    public SKBitmap ReadApp(bool afresh)
    {
        var pixels = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        ShowApp(afresh, pixels);
        return pixels;
    }

    private void ShowApp(bool afresh, SKBitmap? into)
    {
        window.Show();
        var (surface, gpu) = window.Target;
        App.Draw(surface, Width, Height, gpu, afresh);
        if (into is not null && !surface.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0))
            throw new InvalidOperationException("The window's pixels cannot be read.");
        window.Swap();
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}
