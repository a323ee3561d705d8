/*
 * Keeps the painted stage in a pixel buffer in main memory and copies the changed parts to the
 * window's own surface. Show rebuilds the buffer when the stage's size changes, paints all of it
 * or only the changes, and hands the painted rectangles to Present.
 */
namespace Sambrola.Desktop;

/// <summary>Paints on the processor, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private SKSurface? _picture;
    /// <summary>
    /// The memory that _picture draws into, so it must outlive _picture.
    /// </summary>
    private SDL_Surface* _pixels;

    public SoftwareSurface(SDL_Window* window)
    {
        Window = window;
        // X11 takes plain pixels; left alone, SDL would route them through the OpenGL that we have just done without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SDL_Window* Window { get; }
    public string Name => "software";

    public bool Show(Stage stage, bool exposed)
    {
        // Asked for at each call, since a resize makes SDL's earlier window surface invalid.
        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
            return false;

        var (width, height) = ((int)stage.PixelSize.X, (int)stage.PixelSize.Y);
        if (_picture is null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(width, height, SDL_PIXELFORMAT_BGRX32);
            // Same byte order as BGRX32 above, so Skia's output needs no conversion.
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888);
            _picture = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
            exposed = true;
        }

        if (exposed)
            stage.Paint(_picture);
        return Present(screen, exposed ? [SKRectI.Create(width, height)] : stage.PaintChanges(_picture));
    }

    /// <summary>
    /// Also called by Show before a rebuild; the window is left for GameWindow to destroy.
    /// </summary>
    public void Dispose()
    {
        _picture?.Dispose();
        SDL_DestroySurface(_pixels);
    }

    private bool Present(SDL_Surface* screen, IReadOnlyList<SKRectI> parts)
    {
        var areas = stackalloc SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            areas[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
            SDL_BlitSurface(_pixels, &areas[i], screen, &areas[i]);
        }

        // An unchanged stage gives no parts, so false keeps GameWindow from counting a frame.
        if (parts.Count == 0)
            return false;
        SDL_UpdateWindowSurfaceRects(Window, areas, parts.Count);
        return true;
    }
}
