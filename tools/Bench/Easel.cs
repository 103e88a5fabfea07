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
        draw(window.Target.Canvas);
        Gpu.Flush(submit: true, synchronous: true);
    }

    public void DrawApp()
    {
        App.Draw(window.Target.Canvas, Width, Height, Gpu);
        Gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws and puts the picture in the window, which is shown for it, as the executable does.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        window.Show();
        draw(window.Target.Canvas);
        window.Swap();
    }

    public void ShowApp()
    {
        window.Show();
        window.Present();
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}
