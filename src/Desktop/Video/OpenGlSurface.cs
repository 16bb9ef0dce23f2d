using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const uint WindowFramebuffer = 0;
    private const uint GlVendor = 0x1F00, GlRenderer = 0x1F01;

    /// <summary>
    /// Words in the names of renderers that draw on the CPU, which our own CPU path outruns several times over, with a
    /// fraction of the memory.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "gdi generic", "swiftshader", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _skiaContext;
    private SKSurface? _surface;
    private SKSizeI _size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skiaContext)
    {
        _window = window;
        _glContext = glContext;
        _skiaContext = skiaContext;
    }

    /// <summary>Call before the window is made: its pixel format is fixed from then on.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null when OpenGL is missing or too old for Skia, and, unless <paramref name="evenInSoftware"/>, when it draws on the
    /// CPU; then <paramref name="softwareRenderer"/> names it.
    /// </summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool evenInSoftware, out string? softwareRenderer)
    {
        softwareRenderer = null;
        var glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
            return null;

        if (!evenInSoftware && SoftwareRendererName() is { } name)
        {
            softwareRenderer = name;
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skiaContext)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, glContext, skiaContext);
    }

    /// <summary>A swap leaves the back buffer undefined.</summary>
    public bool HoldsLastFrame => false;

    public SKCanvas? Acquire(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        size = new SKSizeI(width, height);
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skiaContext, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface?.Canvas;
    }

    /// <summary>A swap shows the whole back buffer, which was drawn whole.</summary>
    public void Present(IReadOnlyList<SKRectI>? parts)
    {
        _skiaContext.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Pictures may outlive the context; abandoning it keeps their textures from calling into a dead driver.
        _skiaContext.AbandonContext(releaseResources: true);
        _skiaContext.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    /// <summary>The renderer of the current context, if its name or its vendor's says that it draws in software.</summary>
    private static string? SoftwareRendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null)
            return null;

        var vendor = Marshal.PtrToStringUTF8((nint)getString(GlVendor)) ?? "";
        var renderer = Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        return SoftwareRenderers.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase)
            || vendor.Contains(word, StringComparison.OrdinalIgnoreCase)) ? renderer : null;
    }

    // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
