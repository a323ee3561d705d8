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

    public bool Show(Stage stage, bool exposed)
    {
        if (_backBuffer is null || _size != stage.PixelSize)
        {
            _backBuffer?.Dispose();
            _size = stage.PixelSize;
            using var target = new GRBackendRenderTarget((int)_size.X, (int)_size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _backBuffer = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        stage.Paint(_backBuffer.Canvas);
        _skia.Flush();
        SDL_GL_SwapWindow(Window);
        return true;
    }

    public void Dispose()
    {
        _backBuffer?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static bool IsEmulated()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "";
        return renderer.StartsWith("llvmpipe") || renderer.StartsWith("softpipe");
    }
}
