/*
 * Has Skia draw each frame in ordinary memory, then copies it through SDL to the window's own
 * surface and shows it.
 */
using SDL;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>A window that the processor draws: slow, but it works anywhere.</summary>
internal sealed unsafe class RasterWindow() : Window(0)
{
    private SharedPixels? frame;

    public override void Present()
    {
        var (width, height) = Pixels;
        // The picture is kept from frame to frame and made anew only when either side differs, as
        // after a resize; the first frame finds none and makes one.
        if (frame is null || frame.Surface->w != width || frame.Surface->h != height)
        {
            frame?.Dispose();
            frame = new SharedPixels(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        App.Draw(frame.Drawing, width, height, null);
        SDL_BlitSurface(frame.Surface, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        frame?.Dispose();
        base.Dispose();
    }

    public override string ToString() => "the processor (no OpenGL)";
}
