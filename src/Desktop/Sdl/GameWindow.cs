/*
 * Owns the SDL window and whatever draws into it. The constructor starts SDL's video, tries a
 * window with an OpenGL surface, and falls back on a new window with a raster surface. After Show,
 * the frame loop polls Events and calls Draw, which fits the portrait view into the window's
 * current pixels and paints the sea and then the game. Dispose also shuts SDL down, so everything
 * else that uses SDL has to be closed before it.
 */
using Harborline.Services;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The resizable window. It stays hidden until <see cref="Show"/>, so a game that cannot start never flashes one.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Harborline";
    private const float PreferredHeight = 960;
    private const float MostOfTheDisplay = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SeaBackdrop sea = new();
    private readonly WindowIcon icon = new();
    private bool isShown;

    /// <exception cref="SessionException">There is no display.</exception>
    public GameWindow()
    {
        OpenDisplay();
        // SDL reads the OpenGL attributes when it creates a window, so the format is requested
        // first.
        OpenGlSurface.RequestFormat();
        window = OpenGlSurface.MayBeWorthUsing ? Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (window is not null && OpenGlSurface.Open(window) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            // This window was created for OpenGL, which could not be opened on it, so it gives way
            // to one created without that flag.
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : null);
            window = Create(Flags);
            if (window is null)
                throw new SessionException($"The window cannot be opened: {SDL_GetError()}");

            surface = new RasterSurface(window);
        }

        SDL_SetWindowMinimumSize(window, (int)Screen.Width / 2, (int)Screen.Height / 2);
        Events = new WindowEvents(window);
    }

    public WindowEvents Events { get; }

    public string Renderer => surface.Description;

    /// <summary>
    /// The time must not be negative, as the cast is to an unsigned number;
    /// FramePacer.UntilNextUpdate stops at zero.
    /// </summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public static Letterbox LetterboxOf(SDL_Window* window)
    {
        // Pixels are not window units on a dense display: at a density of 2, a window 540 units
        // wide has 1080 pixels.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Letterbox(new SKSizeI(width, height));
    }

    /// <summary>Shows the window with its icon; once, however often it is asked, since the icon's picture is let go of once it is on.</summary>
    public void Show()
    {
        if (isShown)
            return;

        isShown = true;
        icon.PutOn(window);
        SDL_ShowWindow(window);
    }

    /// <summary>Calls the player back to a minimised window: it flashes, and its title tells why.</summary>
    public void Remind(string text)
    {
        SDL_SetWindowTitle(window, $"{text} - {Title}");
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void ForgetReminder()
    {
        SDL_SetWindowTitle(window, Title);
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_CANCEL);
    }

    public void Draw()
    {
        var box = LetterboxOf(window);
        // A window without room for one row of the view, or a surface without a canvas, skips the
        // picture, and nothing is presented.
        if (box.View.Height < 1 || surface.Begin(box.Window) is not { } canvas)
            return;

        sea.Draw(canvas, box);
        GameLoop.Draw(canvas, box.View);
        surface.Present();
    }

    public void Dispose()
    {
        // What was made from the window goes before the window itself, and SDL_Quit comes last
        // because the calls above it may still need SDL.
        Events.Dispose();
        sea.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, null, null);
        // The hints are set before SDL_Init, which reads this one as it starts; with it SDL leaves
        // the interrupt and terminate signals alone instead of turning them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL falls back on drivers that draw nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new SessionException("Harborline needs a graphical display, and none was found.");
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // The height grows with the display's scale but stops at nine tenths of the usable area.
        // At scale 1, 1080 usable rows allow 972, so 960 stays; 800 rows cut it to 720. If the
        // bounds cannot be read, the preferred height stands. The width follows from the shape of
        // the screen.
        var height = PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, usable.h * MostOfTheDisplay);

        return SDL_CreateWindow(Title, (int)MathF.Round(height * Screen.Width / Screen.Height), (int)height, flags);
    }
}
