using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Ostrel";
    public const int SmallestSide = 200;

    private const float DefaultShareOfScreenHeight = 0.9f;
    private const float DefaultAspect = 9f / 16;
    private const int AssumedScreenHeight = 1080;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">In the desktop's units; by default a portrait that takes most of the screen's height.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(Size? size)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The world is drawn offscreen, with a depth and stencil of its own, and the window's picture is only copied over.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        var wanted = size ?? DefaultSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, wanted.Width, wanted.Height, Flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new StartupException($"The game needs OpenGL 3.3, which the graphics driver doesn't offer: {reason}");
        }

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        PointerCopies.InstallFilter(_window);
        SDL_GL_SetSwapInterval(1);
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>Pixels to one of the desktop's units, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Minimised, hidden or wholly covered: nobody would see a picture.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(_window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows a message box, and returns when the player has closed it.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, window: null);

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (_window != null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // An idle game is left alone for hours, and then clicked from another window.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers(), SDL_HintPriority.SDL_HINT_DEFAULT);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
    }

    // Trying Wayland outside a Wayland session prints a complaint of its own.
    private static string LinuxVideoDrivers() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";

    private static Size DefaultSize()
    {
        SDL_Rect screen;
        int screenHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h : AssumedScreenHeight;
        float height = screenHeight * DefaultShareOfScreenHeight;
        return new Size((int)MathF.Round(height * DefaultAspect), (int)MathF.Round(height));
    }
}
