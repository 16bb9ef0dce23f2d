using System.Runtime.InteropServices;
using OrbitHaulers.Desktop.Video;

namespace OrbitHaulers.Desktop;

/// <summary>SDL, set up for this game and connected to a real display. Must outlive everything else that uses SDL.</summary>
internal sealed class SdlSystem : IDisposable
{
    public const string AppName = "Orbit Haulers";

    private const string FallbackLanguage = "en";

    /// <exception cref="DisplayException">There is no display.</exception>
    public SdlSystem()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, AppName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front counts as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // An idle game stays open for hours beside other work, so it leaves the screen saver and the compositor alone.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through XInput2 a very short click arrives twice under window managers that intercept and replay clicks.
        // Without it, the X server itself turns the first finger into the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Merely looking for Wayland where there is none can print an error that has nothing to do with the game.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToInvisibleDriver())
        {
            SDL_Quit();
            throw new DisplayException("There is no display. Start the game from a desktop, or set DISPLAY or WAYLAND_DISPLAY.");
        }
    }

    /// <summary>The code of the language that the user likes best, such as "de".</summary>
    public static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales != null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? FallbackLanguage;
    }

    /// <summary>
    /// Shows the system's message box where there is a display, before or without SDL's start, and waits until it is dismissed.
    /// </summary>
    public static unsafe void ShowErrorWithoutWindow(string message)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            return;

        SDL_SetHint(SDL_HINT_APP_NAME, AppName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, AppName, message, null);
    }

    public void Dispose() => SDL_Quit();

    private static bool FellBackToInvisibleDriver() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "";
}
