using SDL;
using TurnipHollow.Launch;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>The connection to the desktop, which comes before any window.</summary>
internal sealed class Display : IDisposable
{
    public Display()
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_APP_NAME, "Turnip Hollow");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The raster window is for machines whose acceleration has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Merely looking for Wayland prints a complaint where there is none.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();
}
