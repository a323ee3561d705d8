namespace Sambrola.Desktop;

/// <summary>The window, and the surface through which the stage is shown in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly IWindowSurface _surface;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Through XInput 2 a quick click arrives twice under window managers that grab and replay it, as Openbox does.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!StartVideo())
            throw new LaunchException("there is no display to open a window on.");

        _surface = CreateSurface(title);
        if (Handle is null)
            throw new LaunchException($"cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SDL_DisableScreenSaver();
        SetIcon(Theme.Art["window-icon"]);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle => _surface.Window;
    public string SurfaceName => _surface.Name;

    /// <summary>Pixels per unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    private bool IsVisible => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Set when the desktop has lost what the window showed.</summary>
    public bool IsExposed { get; set; }

    /// <summary>How many frames have reached the window since it opened.</summary>
    public long FramesPresented { get; private set; }

    /// <summary>Shows the stage, unless the window is out of sight or shows it already.</summary>
    public void Paint(Stage stage)
    {
        if (!IsVisible || !(stage.NeedsPaint || IsExposed))
            return;
        if (_surface.Show(stage, IsExposed))
            FramesPresented++;
        IsExposed = false;
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Whether SDL's video starts on a display that the player sees. <c>SDL_Quit</c> ends it either way.</summary>
    public static bool StartVideo() =>
        // Without a desktop SDL falls back to drivers that show nothing, in which the game would run unseen.
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");

    /// <summary>OpenGL where a graphics card offers it, unless <c>SAMBROLA_RENDERER</c> says "opengl" or "software".</summary>
    private static IWindowSurface CreateSurface(string title)
    {
        var wish = Environment.GetEnvironmentVariable("SAMBROLA_RENDERER");
        var wanted = wish == "opengl" || (wish != "software" && OpenGlSurface.MayHaveGraphicsCard);
        if (wanted && OpenGlSurface.TryCreate(flags => Create(title, flags), wish == "opengl") is { } openGl)
            return openGl;
        return new SoftwareSurface(Create(title, 0));
    }

    /// <summary>A hidden window of the stage's size at the desktop's scale, or smaller if the screen is.</summary>
    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(display, &screen))
            scale = Math.Min(scale, Math.Min(screen.w / Stage.Size.X, screen.h / Stage.Size.Y));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)(Stage.Size.X * scale), (int)(Stage.Size.Y * scale), flags);
    }

    private void SetIcon(Sprite sprite)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            sprite.Draw(canvas, pixels.Info.Rect);
        }

        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
