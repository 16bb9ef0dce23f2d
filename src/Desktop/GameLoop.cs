using System.Diagnostics;
using OrbitHaulers.Desktop.Audio;
using OrbitHaulers.Desktop.Input;
using OrbitHaulers.Desktop.Video;
using OrbitHaulers.Engine;
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Timing;

namespace OrbitHaulers.Desktop;

/// <summary>Feeds the game its events, steps it and draws it until it ends.</summary>
/// <param name="reportStart">Whether to print how long after the process started the board first answered.</param>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, AudioDevice audio, bool reportStart) : IDisposable
{
    private const int FramesPerUnfocusedPicture = 4;

    /// <summary>
    /// How long the window must keep still before its size and position are kept, so that a drag is written once, as it
    /// ends, and a maximised window is seen as maximised rather than as a window that merely grew.
    /// </summary>
    private static readonly TimeSpan PlacementSettles = TimeSpan.FromSeconds(0.5);

    private readonly InputRouter _input = new(runtime, window);
    private readonly Painter _painter = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new(TimeSpan.Zero);
    private int _undrawnFrames;

    /// <summary>Whether the window may have lost the picture last presented, so that the next one is drawn whole.</summary>
    private bool _mustRepaint = true;

    /// <summary>When the window was last moved, resized, maximised or restored, while that is not yet kept.</summary>
    private TimeSpan? _placementChangedAt;

    private bool IsRunning => !runtime.HasQuit && runtime.FatalError is null;

    public void Run()
    {
        FollowWindow();
        runtime.Step();
        window.Show();
        Draw();
        if (reportStart)
            ReportStart();
        // A sound server can be slow to answer, so the first picture does not wait for it.
        if (!audio.Open())
            Console.Error.WriteLine("No sound device, so the game plays silently.");
        _pacer.Restart(_clock.Elapsed);

        while (IsRunning)
        {
            if (window.IsMinimized)
                SleepWhileMinimized();
            else
                RunDueFrames();
            HandlePendingEvents();
            KeepSettledPlacement();
        }

        window.RememberPlacement(runtime.Preferences);
        runtime.Preferences.Flush(force: true);
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>Tells the game how far the window reaches past the screen, for what it draws over the whole window.</summary>
    private void FollowWindow()
    {
        var size = window.PixelSize;
        runtime.Window = Letterbox.Extent(size.Width, size.Height);
    }

    private void RunDueFrames()
    {
        var frames = _pacer.TakeDueFrames(_clock.Elapsed);
        if (frames == 0)
        {
            SDL_DelayNS((ulong)_pacer.TimeToNextFrame(_clock.Elapsed).TotalNanoseconds);
            return;
        }

        FollowWindow();
        for (var i = 0; i < frames && IsRunning; i++)
            runtime.Step();
        window.SetHandCursor(runtime.Input.IsOverButton);
        window.SetTextInput(runtime.Input.WantsText);

        _undrawnFrames += frames;
        if (window.IsCovered)
            _mustRepaint = true;
        else if (IsRunning && (window.HasFocus || _undrawnFrames >= FramesPerUnfocusedPicture))
            Draw();
    }

    /// <summary>
    /// Gathers the frame, and draws it only if it shows anything new, or the window lost what it showed: then only the parts
    /// that changed where the window still holds the last picture.
    /// </summary>
    private void Draw()
    {
        _undrawnFrames = 0;
        _painter.BeginFrame();
        runtime.Draw(_painter);
        if (!_mustRepaint && !_painter.HasChanged(window.PixelSize))
            return;
        if (window.BeginPicture(out var size, out bool holdsLastPicture) is not { } canvas)
            return;

        window.Present(_painter.Paint(canvas, size, holdsLastPicture && !_mustRepaint, Letterbox.BarColor));
        _mustRepaint = false;
    }

    /// <summary>
    /// The board takes taps from the first frame on, so the time to it is the wait a player sees. It counts from the start of the
    /// process, runtime and all, as a stopwatch held beside the launch would.
    /// </summary>
    private static void ReportStart()
    {
        using var process = Process.GetCurrentProcess();
#pragma warning disable RS0030 // The process's start is told on the machine's own clock, not on the game's.
        var sinceStart = DateTime.Now - process.StartTime;
#pragma warning restore RS0030
        Console.WriteLine($"The board answered {sinceStart.TotalMilliseconds:F0} ms after the process started.");
    }

    private void SleepWhileMinimized()
    {
        runtime.Pause();
        audio.Close();

        SDL_Event next;
        while (IsRunning && window.IsMinimized && SDL_WaitEvent(&next))
            Handle(next);
        if (!IsRunning)
            return;

        audio.Open();
        runtime.Resume();
        _pacer.Restart(_clock.Elapsed);
        _mustRepaint = true;
    }

    private void KeepSettledPlacement()
    {
        if (_placementChangedAt is not { } changedAt || _clock.Elapsed - changedAt < PlacementSettles)
            return;

        window.RememberPlacement(runtime.Preferences);
        _placementChangedAt = null;
    }

    private void HandlePendingEvents()
    {
        SDL_Event next;
        while (IsRunning && SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                _mustRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                _mustRepaint = true;
                _placementChangedAt = _clock.Elapsed;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _placementChangedAt = _clock.Elapsed;
                break;
            default:
                _input.Route(e);
                break;
        }
    }
}
