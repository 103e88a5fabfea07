using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>A picture that Skia draws and SDL reads.</summary>
internal sealed unsafe class SharedPixels : IDisposable
{

    public SharedPixels(int width, int height, SDL_PixelFormat format)
    {
        Surface = SDL_CreateSurface(width, height, format);
        Drawing = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), Surface->pixels, Surface->pitch);
    }

    public SDL_Surface* Surface { get; }

    /// <summary>Skia's view of the same pixels.</summary>
    public SKSurface Drawing { get; }

    public void Dispose()
    {
        Drawing.Dispose();
        SDL_DestroySurface(Surface);
    }
}
