using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvanta.Platform;

/// <summary>An SDL window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GraphicsContext : IDisposable
{
    const string Drivers = "on Debian or Ubuntu: apt install libgl1 libegl1 libgl1-mesa-dri";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_GLContextState* context;

    GraphicsContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            throw new PlatformException($"OpenGL 3.3 is not available ({SDL_GetError()}). Update the graphics driver; {Drivers}.");
        }

        // A hold that is never released. The driver would be unloaded with the last window, and crash each thread that used it as it ends.
        SDL_GL_LoadLibrary((byte*)null);
        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
        RendererName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public GL Gl { get; }
    public string RendererName { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Samples a pixel. Smoothing edges is nearly free on a graphics card, and doubles the work without one.</summary>
    public int Samples => IsSoftware ? 1 : 4;

    internal SDL_Window* Window { get; }

    /// <summary>A context that needs no display.</summary>
    public static GraphicsContext Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!StartVideo())
        {
            throw new PlatformException($"Pictures cannot be drawn here ({SDL_GetError()}); {Drivers}.");
        }
        return new("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>A resizable window on the player's display, hidden until it has something to show.</summary>
    /// <param name="chooseSize">Asked once the desktop can be measured. A window sized later would have its first picture cropped.</param>
    internal static GraphicsContext OnDisplay(string title, Func<(int Width, int Height)> chooseSize)
    {
        if (!StartVideo() || FellBackToNoDisplay)
        {
            throw new PlatformException("No display was found. Start the game from a desktop session, or set DISPLAY or WAYLAND_DISPLAY.");
        }
        var (width, height) = chooseSize();
        return new(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    static bool StartVideo()
    {
        // Signals are the program's own business: it saves before it ends.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool FellBackToNoDisplay => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    /// <summary>Binds the context to the calling thread.</summary>
    public void Enter() => SDL_GL_MakeCurrent(Window, context);

    public void Leave() => SDL_GL_MakeCurrent(Window, null);

    /// <summary>Frees the window and, with the context, every texture, buffer and shader made in it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
