using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvid.Desktop;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Zorvid";
    private const int UnknownDisplayHeight = 1080;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(WindowSize? wanted)
    {
        StartVideo();
        var size = wanted ?? WindowSize.ForDisplay(DisplayHeight());
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartUpException($"this display offers no OpenGL 3.3 ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the desktop's own units, which on a dense display are larger than pixels.</summary>
    public WindowSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Inside(width, height);
        }
    }

    public bool IsShown => !HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool HasFocus => IsShown && HasAny(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>Opens the window for play; without a size it fits the display.</summary>
    public static GameWindow Open(WindowSize? size)
    {
        var opened = new GameWindow(size);
        XInputCopies.Drop();
        WindowIcon.Apply(opened.window);
        SDL_SetWindowMinimumSize(opened.window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(opened.window);
        return opened;
    }

    /// <summary>A context to draw pictures with. It needs a display, but shows nothing on it.</summary>
    public static GameWindow OpenHidden() => new(WindowSize.Smallest);

    public Screen NewScreen()
    {
        var screen = new Screen(1, 1);
        Fit(screen);
        return screen;
    }

    /// <summary>Gives the game's screen the viewport's present size and safe area.</summary>
    public void Fit(Screen screen)
    {
        var viewport = Viewport;
        float density = SDL_GetWindowPixelDensity(window);
        SDL_Rect safe;
        Rect? safeArea = SDL_GetWindowSafeArea(window, &safe)
            ? viewport.ToScreen(new Rect(safe.x * density, safe.y * density, safe.w * density, safe.h * density))
            : null;
        screen.Resize(viewport.Width, viewport.Height, safeArea);
    }

    /// <summary>From the place of a pointer in the window to the game's pixel.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Shows a desktop notification, or else asks for the player's attention.</summary>
    public void Remind(Notification reminder)
    {
        if (!DesktopNotification.TryShow(reminder))
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Probing for a Wayland that is not there writes errors of its own to the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display the library falls back on drivers that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("there is no display to open a window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static int DisplayHeight()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) ? bounds.h : UnknownDisplayHeight;
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
