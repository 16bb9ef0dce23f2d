using OrbitHaulers.Engine.Rendering;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>The game's one window, drawn with OpenGL where that works and on the CPU otherwise. It starts hidden.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar and a little of the desktop.</summary>
    private const float ShareOfDisplayHeight = 0.9f;

    private const int MinimumHeight = 480;
    private const int HeightOnUnknownDisplay = 960;

    /// <summary>Heights that are multiples of this have a whole width at 9:16, so the window opens without bars.</summary>
    private const int HeightStep = 16;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly SDL_Cursor* _handCursor;
    private bool _showsHand;

    /// <param name="evenSoftwareOpenGl">Whether to draw with OpenGL also where it draws on the CPU itself.</param>
    /// <exception cref="DisplayException">The system would not make a window.</exception>
    public GameWindow(string iconPath, bool evenSoftwareOpenGl)
    {
        OpenGlSurface.RequestPixelFormat();
        _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? softwareRenderer = null;
        if (_window != null && OpenGlSurface.TryCreate(_window, evenSoftwareOpenGl, out softwareRenderer) is { } openGl)
        {
            _surface = openGl;
        }
        else
        {
            SDL_DestroyWindow(_window);
            _window = Create(default);
            if (_window == null)
                throw new DisplayException($"The window could not be opened ({SDL_GetError()}). Check the graphics driver.");
            _surface = new CpuSurface(_window);
            Console.Error.WriteLine(softwareRenderer is null
                ? "No usable OpenGL, so the game draws on the CPU."
                : $"OpenGL draws in software here ({softwareRenderer}), so the game draws on the CPU, which is faster.");
        }

        SDL_SetWindowMinimumSize(_window, WidthFor(MinimumHeight), MinimumHeight);
        SetIcon(iconPath);
        _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether the system says that nothing of the window can be seen.</summary>
    public bool IsCovered => Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>The window's size in pixels.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>
    /// A canvas as large as the window, and its size; null while nothing can be drawn. It may hold anything, unless
    /// <paramref name="holdsLastPicture"/> says that it still shows the picture last presented.
    /// </summary>
    public SKCanvas? BeginPicture(out SKSizeI size, out bool holdsLastPicture)
    {
        var canvas = _surface.Acquire(out size);
        holdsLastPicture = _surface.HoldsLastFrame;
        return canvas;
    }

    /// <summary>Shows what was drawn: only in the given parts of the window where the surface can, or everywhere.</summary>
    public void Present(IReadOnlyList<SKRectI>? parts) => _surface.Present(parts);

    /// <summary>Converts from the coordinates of SDL's events, which on a dense display are coarser than pixels.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        Letterbox.ToScreen(windowPoint * SDL_GetWindowPixelDensity(_window), PixelSize);

    public void SetHandCursor(bool showsHand)
    {
        if (showsHand != _showsHand)
            SDL_SetCursor(showsHand ? _handCursor : SDL_GetDefaultCursor());
        _showsHand = showsHand;
    }

    public void SetTextInput(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window))
            return;

        if (isWanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    /// <summary>Shows the system's message box and waits until it is dismissed.</summary>
    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SdlSystem.AppName, message, _window);

    public void Dispose()
    {
        SDL_DestroyCursor(_handCursor);
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var height = ComfortableHeight();
        return SDL_CreateWindow(SdlSystem.AppName, WidthFor(height), height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private static int ComfortableHeight()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return HeightOnUnknownDisplay;

        var height = (int)Math.Min(usable.h * ShareOfDisplayHeight, usable.w * Screen.Height / Screen.Width);
        return Math.Max(MinimumHeight, height - height % HeightStep);
    }

    private static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    private void SetIcon(string path)
    {
        var icon = SDL_LoadPNG(path);
        if (icon == null)
            return;

        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
