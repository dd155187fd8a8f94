using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface : IScreenSurface
{
    const int StencilBits = 8;

    // Left alone, Skia keeps up to 256 MB of textures that nothing draws any more.
    const int MillisecondsTexturesAreKept = 2000;

    // As much as a screen's pictures: a picture or two that the pet screen lets go of is not worth a trim.
    const long BytesWorthGivingBack = 4 << 20;

    // A picture first drawn at its size and later smaller needs its smaller levels made on the graphics side. The
    // driver's own way compiles a shader for each new shape of picture that no disk cache keeps, in software some tens
    // of milliseconds on the frame that first shrinks it; Skia's own draws for it are ordinary, cached shaders.
    static readonly GRContextOptions Options = new() { DoManualMipmapping = true };

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;
    long bytesReleased;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    /// <summary>Says what Skia needs of a frame buffer; called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when there is no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool verticalSync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions, Options) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new(window, gl, skia);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void Flush() => skia.Flush();

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        ReleaseUnusedTextures();
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Pictures that are finalised later must not reach for a context that is gone.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // The textures of a screen that has closed go a little after it, and their memory goes back to the system.
    void ReleaseUnusedTextures()
    {
        skia.GetResourceCacheUsage(out _, out var held);
        skia.PurgeUnusedResources(MillisecondsTexturesAreKept);
        skia.GetResourceCacheUsage(out _, out var kept);
        bytesReleased += held - kept;
        if (bytesReleased < BytesWorthGivingBack)
            return;

        bytesReleased = 0;
        NativeHeap.GiveBackFreedPages();
    }

    // GLX answers with a stub for any name at all, and Skia would call the EGL ones and crash.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
