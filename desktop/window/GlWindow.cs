using SDL;
using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

/// <summary>The system's window, with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Terraloop";
    private const float Shape = 9f / 16;
    private const int UsualHeight = 960;
    private const int LeastSide = 240;

    /// <summary>Of the display's height; the rest is left for the title bar.</summary>
    private const float LargestShare = 0.92f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("there is no display to open a window on.");

        AskForContext();
        var (width, height) = size ?? SizeThatFits();
        _window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, LeastSide, LeastSide);
        WindowIcon.Give(_window);
        SDL_StartTextInput(_window);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The address of an OpenGL function, or 0.</summary>
    public static nint LoadFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>From the system's units, counted from the upper left, to pixels from the lower left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static StartException Failure(string message)
    {
        SDL_Quit();
        return new StartException(message);
    }

    /// <summary>The scene has its own depth and samples; the stencil here is for the interface.</summary>
    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static (int Width, int Height) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MathF.Min(room.h * LargestShare, room.w / Shape));
        return (float.RoundToInt(height * Shape), float.RoundToInt(height));
    }
}
