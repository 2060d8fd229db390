using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvanta.Platform;

/// <summary>The native window: an upright picture between bars, and the source of input and of pausing and quitting.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int SmallestHeight = 480;
    const int LargestFirstHeight = 1280;
    const int IconSize = 128;

    /// <summary>The share of the desktop's height that a new window takes, leaving room for its title bar.</summary>
    const float DesktopShare = 0.9f;

    readonly GraphicsContext context;
    readonly FrameRenderer renderer;
    readonly WindowInput input;
    bool isShown;
    bool lostFocus;
    bool isMinimized;

    /// <exception cref="PlatformException">The machine lacks a display, OpenGL 3.3 or a Chinese font.</exception>
    public GameWindow(string title)
    {
        FrameRenderer.GetReady();
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        context = GraphicsContext.OnDisplay(title, SizeForDesktop);
        renderer = new(context);
        input = new(context.Window);
        SDL_GL_SetSwapInterval(context.IsSoftware ? 0 : 1);
        SDL_DisableScreenSaver();
        SDL_SetWindowMinimumSize(context.Window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_SetWindowPosition(context.Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public bool IsClosing { get; private set; }

    /// <summary>Whether the window has been uncovered or resized since its last picture.</summary>
    public bool NeedsRedraw { get; private set; }

    /// <summary>Whether the player has turned to something else.</summary>
    public bool IsInBackground => lostFocus || isMinimized;

    public DeviceInfo DescribeDevice()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return new()
        {
            Display = mode is null ? "" : $"{mode->w}x{mode->h}@{mode->refresh_rate:0}",
            GraphicsVendor = context.Gl.GetStringS(StringName.Vendor),
            GraphicsName = context.RendererName,
            SystemMemoryMb = SDL_GetSystemRAM(),
            ProcessorCount = Environment.ProcessorCount,
        };
    }

    /// <summary>Shows a sprite in the title bar and the task bar. One that cannot be read leaves the system's own icon there.</summary>
    public void SetIcon(Sprite sprite)
    {
        try
        {
            using var icon = SpriteArt.Load(sprite.File).Rasterise(IconSize, IconSize);
            fixed (byte* pixels = icon.Bytes)
            {
                var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * sizeof(uint));
                SDL_SetWindowIcon(context.Window, surface);
                SDL_DestroySurface(surface);
            }
        }
        catch (InvalidDataException broken)
        {
            Log.Error(broken.Message);
        }
    }

    /// <summary>Does what the close button does. Any thread may call it.</summary>
    public void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until something happens to the window.</summary>
    public void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Takes in everything that has happened since the last call.</summary>
    public void ReadEvents(InputQueue queue)
    {
        input.FollowTextEntry(queue.TextEntryArea);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Track(happening.Type);
            if (IsInBackground)
            {
                queue.CancelTouch();
            }
            else
            {
                input.Translate(happening, queue);
            }
        }
    }

    public void Present(World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(context.Window, &width, &height);
        var picture = new Letterbox(width, height);
        var display = world.Shared<Display>();
        display.Resolution = display.ResolutionLimit is { } limit && limit.Height < picture.Height
            ? limit
            : (picture.Width, picture.Height);
        var frame = renderer.Draw(world, display.Resolution.Width, display.Resolution.Height);
        if (!isShown)
        {
            // The first picture takes a while, and the window would stand empty meanwhile.
            context.Gl.Finish();
            isShown = SDL_ShowWindow(context.Window);
        }
        if (picture.Width < width || picture.Height < height)
        {
            context.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            context.Gl.ClearColor(0.03f, 0.05f, 0.11f, 1);
            context.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        frame.CopyToWindow(picture);
        SDL_GL_SwapWindow(context.Window);
        NeedsRedraw = false;
    }

    public void Dispose()
    {
        renderer.Dispose();
        context.Dispose();
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static (int Width, int Height) SizeForDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? (int)(desktop.h * DesktopShare) : SmallestHeight;
        var height = Math.Clamp(room, SmallestHeight, LargestFirstHeight) / 16 * 16;
        return (WidthFor(height), height);
    }

    void Track(SDL_EventType happening)
    {
        switch (happening)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                lostFocus = true;
                break;

            // A click counts as coming back, for desktops that never hand the focus over.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                (lostFocus, isMinimized) = (false, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimized = false;
                break;
        }
    }
}
