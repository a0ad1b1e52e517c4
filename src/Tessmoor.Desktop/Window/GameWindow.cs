using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessmoor.Desktop;

/// <summary>The window: it shows draw lists, and reports the pointer and the focus to the game.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Tessmoor";
    const float ShareOfDisplay = 0.9f;
    const float StandardDpi = 96;

    readonly Painter painter = new();
    bool needsPaint = true;
    SKSizeI paintedSize;
    int sleepTimeout = int.MinValue;

    public GameWindow((int Width, int Height)? size, bool triesGl)
    {
        SetHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        var (width, height) = size ?? SizeForDisplay();
        Surface = (triesGl ? GlSurface.TryOpen(Open) : null) ?? (IWindowSurface)new RasterSurface(Open(0));
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, 270), Math.Min(height, 480));
        SDL_ShowWindow(Handle);

        SDL_Window* Open(SDL_WindowFlags extra) => SDL_CreateWindow(Title, width, height,
            extra | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public IWindowSurface Surface { get; }
    public Painter Painter => painter;
    public string SurfaceName => Surface.Name;
    public float Dpi => StandardDpi * SDL_GetWindowDisplayScale(Handle);
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public RefreshRate RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode and not null
        ? new RefreshRate((uint)mode->refresh_rate_numerator, (uint)mode->refresh_rate_denominator)
        : default;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    SDL_Window* Handle => Surface.Window;

    public static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    public void SetIcon(Sprite icon)
    {
        var image = Painter.Rasterise(icon);
        var target = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), target->pixels, target->pitch);
        SDL_SetWindowIcon(Handle, target);
        SDL_DestroySurface(target);
    }

    /// <summary>
    /// Hands on what has happened since the last call, and whether the window is minimised; false when the player has
    /// closed the window.
    /// </summary>
    public bool PumpEvents(GameLoop game)
    {
        FollowSleepSetting();

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Invalidate();
                    break;
                default:
                    ReportPointer(e);
                    break;
            }
        }

        // Read from the state rather than the events, as a window may come back by restoring, maximising or being shown.
        game.SetAway(IsMinimised);
        return true;
    }

    /// <summary>Draws a list, unless the window shows the same already, and answers whether it did.</summary>
    public bool Show(DrawList list)
    {
        if (!needsPaint && !list.HasChanged)
            return false;

        var size = PixelSize;
        var showsLastPaint = Surface.KeepsPicture && !needsPaint && size == paintedSize;
        Surface.Present(painter.Paint(Surface.Begin(size), list, Viewport.Fit(size.Width, size.Height), showsLastPaint));
        (needsPaint, paintedSize) = (false, size);
        return true;
    }

    /// <summary>Has the next list drawn whole, even if it is the same as the last.</summary>
    public void Invalidate() => needsPaint = true;

    public void Dispose()
    {
        painter.Dispose();
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void SetHints()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that replays clicks, X11's extended input reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asking for a Wayland display that is not there only fills the log with its complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    // A finger arrives as the left mouse button, and a press captures the mouse, so its release is seen outside the window too.
    void ReportPointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportMove(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportMove(e.button.x, e.button.y);
                Pointer.ReportPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportMove(e.button.x, e.button.y);
                Pointer.ReportRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(e.wheel.y);
                break;
        }
    }

    void ReportMove(float x, float y)
    {
        var size = PixelSize;
        Pointer.ReportMove(Viewport.Fit(size.Width, size.Height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle)));
    }

    void FollowSleepSetting()
    {
        if (sleepTimeout == Screen.SleepTimeout)
            return;

        sleepTimeout = Screen.SleepTimeout;
        _ = sleepTimeout == Screen.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    static (int, int) SizeForDisplay()
    {
        SDL_Rect room;
        var size = Screen.DesignSize / 2;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            size *= ShareOfDisplay * MathF.Min(room.w / size.X, room.h / size.Y);
        return ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }
}
