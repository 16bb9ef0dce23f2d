using System.Runtime.CompilerServices;
using OrbitHaulers.Game;
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Playtest.Headless;

/// <summary>
/// The real game without a window, on a stepped clock and with seeded random sources. An exception that the game would survive,
/// a picture that it misses, or an analytics event that has no row, is thrown at the caller.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly HeadlessOptions _options;
    private readonly List<Exception> _faults = [];
    private int _launches;

    /// <summary>Prepares the folder and the clock; nothing runs before <see cref="Launch"/>.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Clock = _options.Clock ?? new SteppedClock();
        DataFolder = _options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("orbit-haulers-").FullName;
    }

    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public SteppedClock Clock { get; }
    public string DataFolder { get; }
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>What the game told the console, in order, over all its launches.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>The path of every sound that has started.</summary>
    public List<string> Sounds { get; } = [];

    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.Launch();
        return game;
    }

    /// <summary>Starts the process, and runs until the player could act.</summary>
    public void Launch()
    {
        Runtime = GameApp.Launch(new RuntimeOptions
        {
            AssetFolder = AssetFolder,
            DataFolder = DataFolder,
            SystemLanguage = _options.SystemLanguage,
            Clock = Clock,
            Seed = _options.Seed + 7919 * _launches++,
            LogWriter = TextWriter.Null,
            OnFault = _faults.Add,
            OnNotice = Notices.Add,
        }, _options.Launch);
        Runtime.Window = Letterbox.Extent(_options.Window.Width, _options.Window.Height);
        Scene.Lasting.Register<IAssetFiles>(Assets);
        Scene.Lasting.Register<IStatsObserver>(this);
        _options.Services?.Invoke(Scene.Lasting);
        Runtime.Audio.Started += (clip, _) => Sounds.Add(clip.Path);
        WaitForMainScene();
    }

    /// <summary>Runs through the loading scene, also when it has only just been asked for.</summary>
    public void WaitForMainScene()
    {
        RunUntil(() => Runtime.Scenes is { IsLoading: false, Current.Name: MainScene.Name });
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Runtime.Step();
            ThrowIfFaulted();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Runtime.FrameSeconds));

    public void RunUntil(
        Func<bool> condition, double timeoutSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * Runtime.FrameSeconds > timeoutSeconds)
                throw new PlaytestException($"Waited {timeoutSeconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Kill();
        ThrowIfFaulted();
    }

    /// <summary>Ends the process without notice.</summary>
    public void Kill() => Runtime.Dispose();

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    public void KillAndRestart(TimeSpan away = default)
    {
        Kill();
        Clock.Advance(away);
        Launch();
    }

    public void Minimise(TimeSpan away)
    {
        Runtime.SetFocus(false);
        Runtime.Pause();
        Clock.Advance(away);
        Runtime.Resume();
        Runtime.SetFocus(true);
        Step();
    }

    /// <summary>The computer sleeps between two frames.</summary>
    public void Sleep(TimeSpan away)
    {
        Clock.Advance(away);
        Step();
    }

    /// <param name="height">By default the screen's own shape; otherwise the window is letterboxed as on the desktop.</param>
    public void SavePicture(string path, int width = 540, int? height = null)
    {
        using var frame = new CpuFrame(width, height ?? (int)(width * Screen.Height / Screen.Width));
        frame.Render(Runtime.Draw);
        frame.SavePng(path);
    }

    public void Dispose()
    {
        Runtime?.Dispose();
        if (_options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void ThrowIfFaulted()
    {
        if (Runtime.FatalError is { } error)
            throw new PlaytestException($"The game stopped: {error}");

        if (_faults is [var fault, ..])
        {
            _faults.Clear();
            throw new PlaytestException($"The game faulted: {fault.Message}", fault);
        }

        if (Runtime.Sprites.MissingNames.Count > 0)
            throw new PlaytestException($"Missing pictures: {string.Join(", ", Runtime.Sprites.MissingNames)}");
    }
}
