using SDL;
using TurnipHollow.Launch;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>The one window. How frames get into it is left to a subclass.</summary>
internal abstract unsafe class Window : IInputWindow, IDisposable
{
    private const int OpeningWidth = 1280, OpeningHeight = 720;
    private const int LeastWidth = 480, LeastHeight = 270;

    protected Window(SDL_WindowFlags flags) => Handle = SDL_CreateWindow("Turnip Hollow", OpeningWidth, OpeningHeight,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>The size in the units that the mouse moves in.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    protected SDL_Window* Handle { get; }

    protected (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static Window Open()
    {
        var window = (Window?)OpenGlWindow.TryCreate() ?? new RasterWindow();
        if (window.Handle is null) throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window.Handle, LeastWidth, LeastHeight);
        WindowIcon.Set(window.Handle);
        return window;
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Text input is on only while it is wanted, since it may raise an on-screen keyboard.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(Handle)) return;
        if (wanted) SDL_StartTextInput(Handle);
        else SDL_StopTextInput(Handle);
    }

    /// <summary>Draws the application's frame and puts it on the screen.</summary>
    public abstract void Present();

    public virtual void Dispose()
    {
        if (Handle is not null) SDL_DestroyWindow(Handle);
    }
}
