using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>A window that the graphics card draws.</summary>
internal sealed unsafe class OpenGlWindow : Window
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 1L << 30;

    private SDL_GLContextState* context;
    private GRContext? gpu;
    private SKSurface? surface;
    private (int Width, int Height) surfaceSize;

    private OpenGlWindow() : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
    }

    /// <summary>What a benchmark draws on, without putting it on the screen.</summary>
    public (SKSurface Surface, GRContext Gpu) Target => (FitSurface()!, gpu!);

    /// <summary>Null on a machine without a usable OpenGL.</summary>
    public static OpenGlWindow? TryCreate()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = new OpenGlWindow();
        if (window.Connect()) return window;
        window.Dispose();
        return null;
    }

    public override void Present()
    {
        if (FitSurface() is not { } target) return;
        App.Draw(target, surfaceSize.Width, surfaceSize.Height, gpu);
        Swap();
    }

    /// <summary>Puts what has been drawn on the screen.</summary>
    public void Swap()
    {
        gpu!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        // Pictures may outlive the context; abandoning it keeps their finalisers away from OpenGL.
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        if (context is not null) SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    public override string ToString() => "OpenGL";

    // GLX answers with an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool Connect()
    {
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null) return false;
        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || (gpu = GRContext.CreateGl(functions)) is null) return false;
        gpu.SetResourceCacheLimit(TextureCacheBytes);
        return FitSurface() is not null;
    }

    private SKSurface? FitSurface()
    {
        var size = Pixels;
        if (surface is not null && size == surfaceSize) return surface;
        surface?.Dispose();
        surfaceSize = size;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
