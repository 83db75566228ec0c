namespace Quillmere.Desktop;

/// <summary>The native window and its renderer.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Quillmere";

    private readonly int screenWidth;

    /// <exception cref="DisplayException">There is no display, or it gives no window.</exception>
    public Window(WindowSize size)
    {
        screenWidth = size.ScreenWidth;
        RequireDisplay();

        // Hidden at first, because making the renderer may replace the native window, which would flicker.
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        Renderer = Handle is null ? null : SDL_CreateRenderer(Handle, (byte*)null);
        if (Renderer is null)
            throw new DisplayException("The game could not open its window");
        SDL_SetWindowMinimumSize(Handle, WindowSize.LeastWidth, WindowSize.LeastHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In real pixels, of which a high-DPI display has several to a point.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public Letterbox Letterbox
    {
        get
        {
            var size = PixelSize;
            return Letterbox.Fit(screenWidth, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>The logical screen point under a mouse position.</summary>
    public Vector2 FromPoints(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>The logical screen point under a finger, whose position runs from 0 to 1 across the window.</summary>
    public Vector2 FromFractions(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * PixelSize);

    /// <exception cref="DisplayException">There is none.</exception>
    public static void RequireDisplay()
    {
        if (!ConnectToDisplay())
            throw new DisplayException("The game needs a display and found none");
    }

    /// <summary>Tells the player something on standard error and, where there is a display, in a message box.</summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (ConnectToDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, sentence, null);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
    }

    private static bool ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "wayland,x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
