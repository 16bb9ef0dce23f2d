using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Monkey;

// What a restless player does, with weights that keep most of the time on the board and in the windows.
internal sealed partial class MonkeyRun
{
    /// <summary>The languages a computer may report; the game offers its own list, and falls back for the rest.</summary>
    private static readonly string[] Languages = ["en", "de", "es", "fr", "zh"];

    private static readonly TimeSpan LongestJump = TimeSpan.FromDays(3);

    private (int Weight, string Name, Action<MonkeyRun> Act)[] Actions =>
    [
        (30, "a tap on a button", run => run.TapButton()),
        (8, "what a tutorial shows", run => run.FollowGuide()),
        (16, "a tap anywhere", run => run.Tap(run.AnyPoint())),
        (14, "a tap on a lot", run => run.Tap(run.AnyBoardPoint())),
        (16, "a drag on the board", run => run.Drag(run.AnyBoardPoint(), run.AnyBoardPoint())),
        (3, "a drag anywhere", run => run.Drag(run.AnyPoint(), run.AnyPoint())),
        (4, "a wheel turn", run => run._game.TurnWheel(run.AnyPoint(), run._random.Between(-6, 6))),
        (12, "a wait", run => run.Run(run._random.Next(1, 60 * 20))),
        (2, "Escape", run => run._game.PressKey(Key.Escape)),
        (2, "a minimise", run => run.Minimise()),
        (1, "a quit and a start", run => run.Restart(quit: true, run.AnyAway())),
        (1, "a kill and a start", run => run.Restart(quit: false, run.AnyAway())),
        (1, "a change of language", run => run.ChangeLanguage()),
        (1, "a jump of the clock", run => run.JumpClock()),
        (1, "a change of time zone",
            run => run._game.Clock.Zone = SteppedClock.FixedZone(run._random.Next(-12 * 4, 14 * 4 + 1) / 4.0)),
        (1, "a sleep of the computer", run => run.Sleep()),
    ];

    private void Act()
    {
        var actions = Actions;
        int pick = _random.Next(actions.Sum(action => action.Weight));
        var (_, name, act) = actions.First(action => (pick -= action.Weight) < 0);
        LastAction = name;
        act(this);
        Settle();
    }

    private Vector2 AnyPoint() => new(_random.Between(0, Screen.Width), _random.Between(0, Screen.Height));

    /// <summary>A lot, the track or the recycling box, near enough to the centre to count.</summary>
    private Vector2 AnyBoardPoint()
    {
        int target = _random.Next(Main.MAX_LOT_NUM + 2);
        var point = target switch
        {
            Main.MAX_LOT_NUM => Camera.WorldToScreen(BoardLayout.StartBelt),
            Main.MAX_LOT_NUM + 1 => Camera.WorldToScreen(BoardLayout.RecycleBox),
            _ => _game.Lot(target),
        };
        return point + new Vector2(_random.Between(-30, 30), _random.Between(-30, 30));
    }

    private void Tap(Vector2 point)
    {
        _game.Tap(point);
        Run(_random.Next(1, 30));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        _game.Drag(from, to);
        Run(_random.Next(1, 30));
    }

    /// <summary>A button that the pointer can reach now, so that the windows get as much play as the board.</summary>
    private void TapButton()
    {
        var buttons = _game.ReachableButtons();
        if (buttons.Count == 0)
        {
            Tap(AnyPoint());
            return;
        }

        Tap(buttons[_random.Next(buttons.Count)].ScreenRect.Center);
    }

    private TimeSpan AnyAway() => _random.Next(3) switch
    {
        0 => TimeSpan.Zero,
        1 => TimeSpan.FromSeconds(_random.Next(1, 600)),
        _ => TimeSpan.FromMinutes(_random.Next(10, (int)LongestJump.TotalMinutes)),
    };

    private void Minimise()
    {
        var away = AnyAway();
        Away(away);
        _game.Minimise(away);
    }

    /// <summary>Between two frames, as when the lid was shut: the game hears a pause and a resume.</summary>
    private void Sleep()
    {
        var away = TimeSpan.FromSeconds(_random.Next(31, (int)LongestJump.TotalSeconds));
        Away(away);
        _game.Sleep(away);
    }

    /// <summary>The player sets the date, either way; no time passes.</summary>
    private void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(_random.Next(1, (int)LongestJump.TotalMinutes)) * (_random.Next(2) == 0 ? -1 : 1);
        ClockMoved += jump.Duration();
        _game.Clock.UtcNow += jump;
        Run(1);
    }

    /// <summary>As a row of the settings' language page does.</summary>
    private void ChangeLanguage()
    {
        var offered = Configures.info.Keys.ToArray();
        UIManager.Get<UISettingsMain>().OnClickChangeLanguage(offered[_random.Next(offered.Length)]);
        _game.WaitForMainScene();
    }
}
