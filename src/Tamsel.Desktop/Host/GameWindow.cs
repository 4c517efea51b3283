using SDL;
using Silk.NET.OpenGL;
using Tamsel.Content;
using static SDL.SDL3;

namespace Tamsel.Desktop;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 160;
    private const int SmallestHeight = 90;
    private const float LargestShare = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, bool isVisible = true)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without this folder there is no Wayland, and looking for it only prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display, SDL falls back on a driver whose windows nobody can see.
        bool hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasVideo || (isVisible && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new LaunchException("No display was found. Start the game from a desktop, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = isVisible ? Flags : Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        float scale = isVisible ? OpeningScale() : 1;
        _window = SDL_CreateWindow(title, (int)(Screen.DefaultWidth * scale), (int)(Screen.DefaultHeight * scale), flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new LaunchException(
                "OpenGL 3.3 is not available. Install or update the graphics driver (on Debian: libgl1-mesa-dri).");
        }

        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one unit of the positions that the mouse reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool CapturesPointer
    {
        get => SDL_GetWindowRelativeMouseMode(_window);
        set
        {
            if (value != CapturesPointer)
                SDL_SetWindowRelativeMouseMode(_window, value);
        }
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public static void SyncWithDisplay(bool isSynced) => SDL_GL_SetSwapInterval(isSynced ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Windows and X11 measure windows in pixels, so on a dense screen the usual size would be a postcard.
    private static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;

        float fitting = LargestShare * MathF.Min((float)room.w / Screen.DefaultWidth, (float)room.h / Screen.DefaultHeight);
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), fitting));
    }
}
