using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Farshore.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, on the desktop or on no display at all.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Farshore";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(WindowSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new StartupException($"The game needs OpenGL 3.3, which the graphics driver lacks ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    /// <summary>Opens a window on the desktop. It stays hidden until <see cref="Show"/>.</summary>
    public static GlWindow Open(WindowSize size)
    {
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version?.ToString(3), "farshore");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself the library would fall back on a driver that shows nothing, and the game would run unseen.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }

        StartVideo();
        var opened = new GlWindow(size);
        opened.FitDisplay(size);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>
    /// A context that needs no display, where the system has such a thing, and a hidden window where it has not.
    /// </summary>
    public static GlWindow Offscreen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        }

        StartVideo();
        return new GlWindow(WindowSize.Smallest);
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(window);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open the game's window on ({SDL_GetError()}).");
        }
    }

    /// <summary>Where a dense display is measured in pixels, the window grows by its scale, as far as it fits.</summary>
    private void FitDisplay(WindowSize size)
    {
        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        var display = SDL_GetDisplayForWindow(window);
        var scale = SDL_GetDisplayContentScale(display);
        SDL_Rect room;
        if (scale > 1 && SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = MathF.Min(scale, MathF.Min((float)room.w / size.Width, (float)room.h / size.Height));
            SDL_SetWindowSize(window, (int)(size.Width * scale), (int)(size.Height * scale));
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }
}
