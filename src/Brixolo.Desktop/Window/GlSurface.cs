using SkiaSharp;

namespace Brixolo.Desktop.Window;

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const long GpuCacheBytes = 48 << 20;
    const uint GlRendererName = 0x1F01;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext gpu;

    // Drawn into and kept, so that a frame need only draw what changed; then copied to the screen.
    SKSurface? picture;
    SKSurface? screen;
    SKSizeI size;

    /// <summary>What GL says draws for it, such as a graphics card's name.</summary>
    public string Renderer { get; } = ReadRenderer();

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu)
    {
        this.window = window;
        this.gl = gl;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The pixel format is fixed when a window is made, so this comes before that.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlSurface(window, gl, gpu);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public bool HoldsLastPicture { get; private set; }

    public SKCanvas? Begin(SKSizeI size)
    {
        HoldsLastPicture = picture is not null && size == this.size;
        if (!HoldsLastPicture)
            Rebuild(size);
        return picture?.Canvas;
    }

    /// <summary>The swapped buffer keeps nothing, so the kept picture is copied whole: a trifle for a card.</summary>
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        picture?.Draw(screen?.Canvas, 0, 0, null);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        picture?.Dispose();
        screen?.Dispose();
        // Images that outlive the window must not reach into a context that is gone.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Rebuild(SKSizeI size)
    {
        const SKColorType Format = SKColorType.Rgba8888;
        this.size = size;
        picture?.Dispose();
        screen?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, Format.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        screen = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, Format);
        picture = SKSurface.Create(
            gpu,
            true,
            new SKImageInfo(size.Width, size.Height, Format, SKAlphaType.Premul)
        );
    }

    static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }

    // GLX hands out a stub for any name at all, and Skia crashes calling the ones for EGL.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
