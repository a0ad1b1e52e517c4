using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessmoor.Desktop;

/// <summary>Draws straight into the window's GL frame buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        Window = window;
        this.gl = gl;
        this.context = context;
        SDL_GL_SetSwapInterval(1);
    }

    public delegate SDL_Window* WindowOpener(SDL_WindowFlags flags);

    /// <summary>
    /// False on a Linux machine without a graphics device. GL would be emulated there, at several times the raster surface's
    /// processor time and some 100 MB more memory.
    /// </summary>
    public static bool IsWorthTrying =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>Stands between Skia and GL, given each name and GL's own address; set before a surface opens.</summary>
    public static Func<string, nint, nint>? Interposer { get; set; }

    public string Name => "GL";
    public SDL_Window* Window { get; }
    public bool KeepsPicture => false;

    /// <summary>Null, with no window left open, where GL is not to be had.</summary>
    public static GlSurface? TryOpen(WindowOpener open)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null)
        {
            if (GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } context)
                return new GlSurface(window, gl, context);
            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is not null && target?.Size == size)
            return surface;

        DropSurface();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present(SKRectI changed)
    {
        context.Flush();
        SDL_GL_SwapWindow(Window);

        // A texture goes with its image, so the painter's budget for images holds for textures too.
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX answers every name with an address, also those of EGL, which then crash when they are called.
    static nint FindFunction(string name)
    {
        var address = name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        return Interposer?.Invoke(name, address) ?? address;
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
