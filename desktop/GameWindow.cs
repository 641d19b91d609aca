using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int Samples = 4;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private bool wantsText;

    /// <param name="title">For the title bar.</param>
    /// <param name="forMeasuring">Opens at 540 by 960 pixels whatever the screen, and never waits for it.</param>
    public GameWindow(string title, bool forMeasuring = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // Under window managers that grab the buttons, XInput2 makes a quick click, such as a touchpad's tap, arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL falls back on a driver that shows nothing, where the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException($"{title} needs a display to open its window on, and found none.");

        var height = forMeasuring ? Canvas.Height : FittingHeight();
        if (!TryOpen(title, height, Samples) && !TryOpen(title, height, samples: 0))
            throw new CannotStartException($"{title} needs OpenGL 3.3, which this display does not offer.");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        HasVerticalSync = SDL_GL_SetSwapInterval(forMeasuring ? 0 : 1);
        SDL_SetWindowMinimumSize(window, Canvas.Width / 3, Canvas.Height / 3);
        WindowIcon.SetOn(window);
    }

    public GL Gl { get; }
    public bool HasVerticalSync { get; }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Picture Picture => Picture.Within(PixelSize.Width, PixelSize.Height);

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>From SDL's window coordinates, which are not pixels on a high-density display, to the picture's.</summary>
    public Vector2 ToPicture(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density - Picture.X, PixelSize.Height - y * density - Picture.Y);
    }

    /// <summary>Text entry is only on while it is needed, as it may bring up an on-screen keyboard.</summary>
    public void WantText(bool wanted)
    {
        if (wanted != wantsText)
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        wantsText = wanted;
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = (int)(Canvas.Height * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, usable.h * 92 / 100 / 16 * 16) : wanted;
    }

    private bool TryOpen(string title, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var flags = (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY);
        window = SDL_CreateWindow(title, height * Canvas.Width / Canvas.Height, height, flags);
        if (window is null)
            return false;

        context = SDL_GL_CreateContext(window);
        if (context is null)
            SDL_DestroyWindow(window);
        return context is not null;
    }
}
