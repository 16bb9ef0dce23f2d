using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>Draws on the CPU, straight into the memory that the window is shown from.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private (nint Pixels, int Pitch, SKSizeI Size) _memory;
    private SKSurface? _surface;

    /// <summary>Stands in for the window's memory when that has a format Skia does not draw, as on a 16-bit display.</summary>
    private SDL_Surface* _staging;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;
        // Where the system can show plain memory, keep SDL from copying it through the graphics driver that just failed.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>The window's memory is drawn into and shown from, and outlives a frame while the window keeps its size.</summary>
    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Acquire(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target == null)
            throw new DisplayException($"The window cannot be drawn ({SDL_GetError()}). Check the graphics driver.");

        size = new SKSizeI(target->w, target->h);
        var memory = (target->pixels, target->pitch, size);
        HoldsLastFrame = memory == _memory && _surface is not null;
        if (memory != _memory)
        {
            _memory = memory;
            Wrap(target);
        }

        return _surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? parts)
    {
        if (parts is null)
        {
            if (_staging != null)
                SDL_BlitSurface(_staging, null, SDL_GetWindowSurface(_window), null);
            SDL_UpdateWindowSurface(_window);
            return;
        }

        if (parts.Count == 0)
            return;
        var rects = stackalloc SDL_Rect[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
            if (_staging != null)
                SDL_BlitSurface(_staging, &rects[i], SDL_GetWindowSurface(_window), &rects[i]);
        }

        SDL_UpdateWindowSurfaceRects(_window, rects, parts.Count);
    }

    public void Dispose() => Release();

    private void Wrap(SDL_Surface* target)
    {
        Release();
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = _staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(format, target->pixels, target->pitch);
    }

    private void Release()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_staging);
        _staging = null;
    }
}
