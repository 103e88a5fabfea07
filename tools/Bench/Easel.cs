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

    /// <summary>Draws the whole screen, keeping nothing from the last picture, as when the view moves.</summary>
    public void DrawApp()
    {
        App.Draw(window.Target.Canvas, Width, Height, Gpu, afresh: true);
        Gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws and puts the picture in the window, which is shown for it, as the executable does.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        window.Show();
        draw(window.Target.Canvas);
        window.Swap();
    }

    /// <summary>Draws the app and puts it in the window, as the executable does; <paramref name="afresh"/> keeps nothing from the last picture.</summary>
    public void ShowApp(bool afresh = false)
    {
        window.Show();
        App.Draw(window.Target.Canvas, Width, Height, Gpu, afresh);
        window.Swap();
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}
