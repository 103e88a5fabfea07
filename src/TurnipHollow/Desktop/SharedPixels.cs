using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>A picture that Skia draws and SDL reads.</summary>
internal sealed unsafe class SharedPixels : IDisposable
{
    private readonly SKSurface drawing;

    public SharedPixels(int width, int height, SDL_PixelFormat format)
    {
        Surface = SDL_CreateSurface(width, height, format);
        drawing = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), Surface->pixels, Surface->pitch);
        Canvas = drawing.Canvas;
    }

    public SDL_Surface* Surface { get; }

    public SKCanvas Canvas { get; }

    public void Dispose()
    {
        drawing.Dispose();
        SDL_DestroySurface(Surface);
    }
}
