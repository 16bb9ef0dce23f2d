using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Storage;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>The game's one window, drawn with OpenGL where that works and on the CPU otherwise. It starts hidden.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly SDL_Cursor* _handCursor;
    private bool _showsHand;
    private WindowPlacement _placement;

    /// <param name="evenSoftwareOpenGl">Whether to draw with OpenGL also where it draws on the CPU itself.</param>
    /// <param name="preferences">Where the window's size, position and state were kept when it last closed.</param>
    /// <exception cref="DisplayException">The system would not make a window.</exception>
    public GameWindow(string iconPath, bool evenSoftwareOpenGl, Preferences preferences)
    {
        _placement = WindowPlacement.Restore(preferences, UsableDisplays());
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

        SDL_SetWindowMinimumSize(_window, WindowPlacement.LeastSize.Width, WindowPlacement.LeastSize.Height);
        SetIcon(iconPath);
        _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether the system says that nothing of the window can be seen.</summary>
    public bool IsCovered => Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>
    /// Puts the window's present size, position and state in the preferences, keeping while it is maximised the size and
    /// position to which it returns. A minimised window tells neither, so it leaves them as they were.
    /// </summary>
    public void RememberPlacement(Preferences preferences)
    {
        if (IsMinimized)
            return;

        int x, y, width, height, top, left, bottom, right;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        // A desktop tells the frame only once it has drawn one.
        WindowFrame? frame = SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right)
            ? new WindowFrame(left, top, right, bottom)
            : null;
        _placement = _placement.Follow(new DesktopRect(x, y, width, height), Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED), frame);
        _placement.Save(preferences);
    }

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

    /// <summary>Makes the window hidden, but already as large, where and as maximised as it is to be shown.</summary>
    private SDL_Window* Create(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (_placement.IsMaximized)
            flags |= SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        var centred = SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetPrimaryDisplay());

        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, SdlSystem.AppName);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, _placement.Position?.X ?? centred);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, _placement.Position?.Y ?? centred);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, _placement.Size.Width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, _placement.Size.Height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return window;
    }

    /// <summary>The part of each display that windows may cover, the primary display first; none where it is unknown.</summary>
    private static List<DesktopRect> UsableDisplays()
    {
        var displays = new List<DesktopRect>();
        var primary = SDL_GetPrimaryDisplay();
        if (!TryAddUsable(displays, primary))
            return displays;

        int count;
        var ids = SDL_GetDisplays(&count);
        if (ids == null)
            return displays;
        for (var i = 0; i < count; i++)
        {
            if (ids[i] != primary)
                TryAddUsable(displays, ids[i]);
        }

        SDL_free(ids);
        return displays;
    }

    private static bool TryAddUsable(List<DesktopRect> displays, SDL_DisplayID display)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return false;

        displays.Add(new DesktopRect(usable.x, usable.y, usable.w, usable.h));
        return true;
    }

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
