using OrbitHaulers.Engine.Audio;
using OrbitHaulers.Engine.Input;
using OrbitHaulers.Engine.Motion;
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Storage;
using OrbitHaulers.Engine.Timing;

namespace OrbitHaulers.Engine;

/// <summary>
/// One running game, and the owner of everything mutable in it. The engine's static classes and the game's singletons are thin
/// accessors onto the runtime that is current on the calling thread, so several games can live in one process.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan SleepThreshold = TimeSpan.FromSeconds(30);

    /// <summary>How long a fault may pause and still count as the same one again, as one in a once-a-second tick does.</summary>
    private const int RepeatGapFrames = 120;

    [ThreadStatic]
    private static Runtime? t_current;

    private readonly SceneRenderer _renderer = new();

    /// <summary>The faults heard lately, by their text and place, each with how often it came and when it last came.</summary>
    private readonly Dictionary<string, (Exception Fault, int Count, long LastFrame)> _recentFaults = [];

    // The painter of the last frame, read by threads that make its pictures ahead.
    private volatile Painter? _painter;

    private bool _preferencesUnwritten;
    private bool _inFrame;
    private bool _quitRequested;
    private bool _hasFocus = true;

    public Runtime(RuntimeOptions options)
    {
        MakeCurrent();
        Options = options;
        Clock = new Clock(options.Clock);
        Random = new Random(options.Seed);
        RulesRandom = new Random(Random.Next());
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"), OnPreferencesUnwritten,
            () =>
            {
                _preferencesUnwritten = false;
                Options.OnNotice($"The game writes its preferences again, to {Preferences!.FilePath}.");
            });
        Sprites = new SpriteCatalog(options.AssetFolder);
        Fonts = new FontLibrary(options.AssetFolder);
        Audio = new AudioPlayer(options.AssetFolder, options.Mixer);
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Router = new PointerRouter(this);
        Scenes = new SceneDirector(this);
    }

    public static Runtime Current => t_current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public Preferences Preferences { get; }
    public SpriteCatalog Sprites { get; }
    public FontLibrary Fonts { get; }
    public AudioPlayer Audio { get; }

    /// <summary>The source for looks and motion.</summary>
    public Random Random { get; }

    /// <summary>The source for the rules' draws, kept apart so that a new sparkle does not change what a chest holds.</summary>
    public Random RulesRandom { get; }

    /// <summary>
    /// What the window shows, in screen pixels (<see cref="Letterbox.Extent"/>), as the host last saw it: the screen alone
    /// until it says otherwise.
    /// </summary>
    public Rect Window { get; set; } = Screen.Bounds;

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Why the game could not go on, if a <see cref="FatalException"/> ended it.</summary>
    public string? FatalError { get; private set; }

    internal bool LogEnabled { get; set; } = true;
    internal Scheduler Scheduler { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal PointerRouter Router { get; }

    /// <summary>
    /// Rises whenever something changes size, the tree changes, or what takes the pointer or holds a layer does, so that
    /// what is kept of the tree's measures and contents is known to be stale.
    /// </summary>
    internal long LayoutVersion { get; set; } = 1;

    public void MakeCurrent() => t_current = this;

    /// <summary>Runs one logic frame of <see cref="FrameSeconds"/>.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit)
            return;

        MakeCurrent();
        if (Clock.SinceLastReading > SleepThreshold)
        {
            Pause();
            Resume();
        }

        _inFrame = true;
        Clock.BeginFrame();
        Audio.Advance(FrameSeconds);
        Input.BeginFrame();
        Router.Sample();
        Scheduler.Run(Hook.EarlyUpdate);
        Router.Dispatch();
        while (Clock.TakeFixedStep())
            Scheduler.Run(Hook.FixedUpdate);
        Scheduler.Run(Hook.Update);
        Routines.Advance();
        Tweens.Advance();
        Scheduler.FinishDestruction();
        Scenes.AdvanceLoad();
        Scheduler.StartPending();
        Preferences.Flush();
        CountEndedFaults(all: false);
        _inFrame = false;

        if (_quitRequested)
            Quit();
    }

    public void Draw(Painter painter)
    {
        MakeCurrent();
        _painter = painter;
        _renderer.Draw(painter, Scenes.Current);
    }

    /// <summary>
    /// Makes ahead what the window beside the screen will show around a picture that fills the screen, for the window's size
    /// at the last frame; nothing before the first frame. Safe on any thread, on which the work is done.
    /// </summary>
    public void MakeSurroundAhead(Sprite sprite) => _painter?.MakeSurroundAhead(sprite);

    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Audio.Paused = true;
        Input.CancelPress();
        Notify(Hook.Pause, true);
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Audio.Paused = false;
        Clock.Read();
        Notify(Hook.Pause, false);
    }

    public void SetFocus(bool hasFocus)
    {
        if (_hasFocus == hasFocus)
            return;

        _hasFocus = hasFocus;
        if (!hasFocus)
            Input.CancelPress();
        Notify(Hook.Focus, hasFocus);
    }

    /// <summary>Delivers the quit notice and ends the game; inside a frame, once that frame is complete.</summary>
    public void Quit()
    {
        _quitRequested = true;
        if (_inFrame)
            return;

        Notify(Hook.Quit, true);
        Preferences.Flush(force: true);
        CountEndedFaults(all: true);
        HasQuit = true;
    }

    /// <summary>Reports an exception that was caught so that the rest of the frame can go on.</summary>
    public void ReportFault(Exception fault)
    {
        if (fault is FatalException)
        {
            FatalError ??= fault.Message;
            HasQuit = true;
        }
        else if (FatalError is null && IsNew(fault))
        {
            Options.OnFault(fault);
        }
    }

    /// <summary>Calls each listener in turn; one that fails is reported and stops nothing else.</summary>
    public void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception fault)
            {
                ReportFault(fault);
            }
        }
    }

    /// <summary>
    /// Frees the pictures and fonts. No hook runs, so disposing without <see cref="Quit"/> is like being killed.
    /// </summary>
    public void Dispose()
    {
        HasQuit = true;
        Audio.StopAll();
        Sprites.Dispose();
        Fonts.Dispose();
        if (t_current == this)
            t_current = null;
    }

    /// <summary>A fault that comes again every frame would bury whatever else is said, so it is heard once and counted.</summary>
    private bool IsNew(Exception fault)
    {
        string key = fault.ToString();
        if (_recentFaults.TryGetValue(key, out var seen))
        {
            _recentFaults[key] = (seen.Fault, seen.Count + 1, Clock.FrameCount);
            return false;
        }

        _recentFaults[key] = (fault, 1, Clock.FrameCount);
        return true;
    }

    /// <summary>Says how often each fault that came again came in all, once it stops coming, or when the game ends.</summary>
    private void CountEndedFaults(bool all)
    {
        if (_recentFaults.Count == 0)
            return;

        foreach (var (key, (fault, count, lastFrame)) in _recentFaults.ToList())
        {
            if (!all && lastFrame + RepeatGapFrames >= Clock.FrameCount)
                continue;

            _recentFaults.Remove(key);
            if (count > 1)
                Options.OnNotice($"The fault \"{fault.GetType().Name}: {fault.Message}\" came {count} times in all.");
        }
    }

    /// <summary>Told once as the writes begin to fail, and not at every try; the game shows it for as long as they do.</summary>
    private void OnPreferencesUnwritten(Exception error)
    {
        if (!_preferencesUnwritten)
            Options.OnNotice($"The game cannot write its preferences to {Preferences.FilePath}: {error.Message}");
        _preferencesUnwritten = true;
    }

    private void Notify(Hook notice, bool flag)
    {
        if (HasQuit || Clock.FrameCount == 0)
            return;

        MakeCurrent();
        Scheduler.Notify(notice, flag);
        Preferences.Flush();
    }
}
