using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Sambrola.Desktop;

/// <summary>Paints on the graphics card.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _backBuffer;
    private SKSurface? _picture;
    private Vector2 _size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        Window = window;
        _context = context;
        _skia = skia;
    }

    public delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

    /// <summary>False on a Linux without any, where just asking loads an emulator that keeps 60 MB for good.</summary>
    public static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    public SDL_Window* Window { get; }
    public string Name => "OpenGL";

    /// <summary>Makes a window with an OpenGL context, or leaves nothing behind and gives null.</summary>
    /// <param name="evenEmulated">Takes an OpenGL that runs on the processor too, at twice the cost of our own software.</param>
    public static OpenGlSurface? TryCreate(WindowMaker makeWindow, bool evenEmulated)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = makeWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            // Some drivers hand out an address for any name, and Skia would then take this for an EGL context.
            var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
            if (gl is not null && (evenEmulated || !IsEmulated()) && GRContext.CreateGl(gl) is { } skia)
            {
                SDL_GL_SetSwapInterval(0);
                return new OpenGlSurface(window, context, skia);
            }

            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>
    /// Paints what changed into a picture that the card keeps, and copies the whole of it to the back buffer, which
    /// after a swap holds some older frame, or nothing.
    /// </summary>
    public bool Show(Stage stage, bool exposed)
    {
        if (_picture is null || _backBuffer is null || _size != stage.PixelSize)
        {
            Resize(stage.PixelSize);
            exposed = true;
        }

        if (exposed)
            stage.Paint(_picture);
        else if (stage.PaintChanges(_picture).Count == 0)
            return false;

        _backBuffer.Canvas.DrawSurface(_picture, 0, 0);
        _skia.Flush();
        SDL_GL_SwapWindow(Window);
        return true;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _backBuffer?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    [MemberNotNull(nameof(_picture), nameof(_backBuffer))]
    private void Resize(Vector2 size)
    {
        _picture?.Dispose();
        _backBuffer?.Dispose();
        _size = size;
        var (width, height) = ((int)size.X, (int)size.Y);
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _backBuffer = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _picture = SKSurface.Create(_skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
    }

    private static bool IsEmulated()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "";
        return renderer.StartsWith("llvmpipe") || renderer.StartsWith("softpipe");
    }
}
