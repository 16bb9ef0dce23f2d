using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Monkey;

/// <summary>
/// One seeded run: the same seed plays the same steps. Each step is an action and then the checks; whatever fails throws a
/// <see cref="PlaytestException"/>, and <see cref="Steps"/> and <see cref="LastAction"/> say where.
/// </summary>
internal sealed partial class MonkeyRun(int seed, string root)
{
    private const int StepsBetweenReturns = 40;

    private static readonly (string Name, SaveRecipe? Save)[] Stretches =
        [("new", null), ("mid-game", Saves.MidGame), ("late-game", Saves.LateGame)];

    private readonly Random _random = new(seed);
    private HeadlessGame _game = null!;
    private SteppedClock? _clock;

    private TimeSpan _playedBefore;
    private TimeSpan _awayNow;

    /// <summary>Time on the game's own frames: neither time away nor jumps of the clock count.</summary>
    public TimeSpan Played =>
        _playedBefore + (_clock is null ? TimeSpan.Zero : TimeSpan.FromTicks(_clock.GetTimestamp()) - _awayNow);

    /// <summary>Time away and jumps of the clock, either way.</summary>
    public TimeSpan ClockMoved { get; private set; }
    public int Steps { get; private set; }
    public int Launches { get; private set; }
    public string Stretch { get; private set; } = "";
    public string LastAction { get; private set; } = "nothing";

    public void Play(TimeSpan time)
    {
        foreach (var (name, save) in Stretches)
        {
            Stretch = name;
            using (_game = StartStretch(name, save))
            {
                var until = Played + time / Stretches.Length;
                while (Played < until)
                {
                    Steps++;
                    Act();
                    Check();
                    if (Steps % StepsBetweenReturns == 0)
                        ReturnToBoard();
                }

                Restart(quit: true, TimeSpan.Zero);
                _playedBefore = Played;
                _awayNow = TimeSpan.Zero;
                _clock = null;
            }
        }
    }

    private HeadlessGame StartStretch(string name, SaveRecipe? save)
    {
        var options = new HeadlessOptions
        {
            Seed = seed,
            AsShipped = true,
            Tutorials = save is null,
            DataFolder = Path.Join(root, name),
            SystemLanguage = Languages[_random.Next(Languages.Length)],
        };
        Launches++;
        var game = save is null ? HeadlessGame.Start(options) : HeadlessGame.Start(save, options);
        game.Runtime.MakeCurrent();
        _clock = game.Clock;
        return game;
    }

    /// <summary>What the screen showed when the run stopped, if a game was running.</summary>
    public void SavePicture(string path)
    {
        if (_clock is not null)
            _game.SavePicture(path);
    }

    /// <summary>Time that passes while the game does not run.</summary>
    private void Away(TimeSpan time)
    {
        _awayNow += time;
        ClockMoved += time;
    }

    private void Run(int frames)
    {
        _game.Step(frames);
        Settle();
    }

    /// <summary>Follows the game where it has gone by itself: out, or through the loading scene.</summary>
    private void Settle()
    {
        if (_game.Runtime.HasQuit)
            Restart(quit: false, TimeSpan.Zero, alreadyQuit: true);
        else if (_game.Runtime.Scenes is { IsLoading: true } or { Current.Name: not MainScene.Name })
            _game.WaitForMainScene();
        _game.Runtime.MakeCurrent();
    }
}
