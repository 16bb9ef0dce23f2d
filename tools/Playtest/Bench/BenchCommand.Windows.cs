using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using OrbitHaulers.Game.Boot.Windows;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

internal static partial class BenchCommand
{
    private const int MostCloses = 6;
    private const double FrameBudgetMilliseconds = 8;
    private static readonly TimeSpan LongestLook = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The buttons by which a player opens each window from the board, and, where it lies deeper, the ones before. The last
    /// tap is the one that is timed.
    /// </summary>
    private static readonly string[][] Openers =
    [
        ["btnBigMap"], ["btnBigMap", "btnTrackManager"], ["btnBigMap", "btnAdventure"], ["btnTalent"], ["btnItemBag"],
        ["btnShop"], ["btnAdsMain"], ["btnSettings"], ["btnTask"], ["btnRechargeCoin"], ["btnRechargeCash"],
        ["btnOpenAdminMain"], ["btnOpenTanGeChe"], ["btnPrestige"],
    ];

    /// <param name="size">The size of the window in which the windows are opened.</param>
    private static void MeasureVisits((int Width, int Height) size)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        using var frame = new CpuFrame(size.Width, size.Height);
        frame.Render(game.Runtime.Draw);
        LookAtTheBoard(game, frame);
        var board = ShownWindows(game);
        var opening = new List<Opening>();
        foreach (string[] taps in Openers)
        {
            if (OpenAsAPlayer(game, frame, taps) is { } timed)
                opening.Add(timed);
            ReturnToBoard(game, board);
        }

        // The windows that only the game opens, such as its answers to what happens on the board, are opened as it opens them.
        foreach (var entry in WindowCatalog.Entries.Where(entry => entry.Creation == WindowCreation.FirstRequest))
        {
            if (UIManager.GetInstance().FindUI(entry.Id) is not null)
                continue;
            var timer = OpeningTimer.Start();
            var window = UIManager.GetInstance().GetUI(entry.Id)!;
            window.Open();
            game.Step();
            frame.Render(game.Runtime.Draw);
            opening.Add(timer.Stop(window.Name));
            UIManager.GetInstance().FindUI(entry.Id)?.Close(bNotPlayAudio: true);
            game.Run(seconds: 0.5);
        }

        var map = MapManager.GetInstance();
        foreach (var planet in map.GetPlanetDic().Values.ToList())
        {
            foreach (int track in planet.GetTrackDic().Keys.ToList())
            {
                map.EnterDistrict(planet.GetId(), track, bCanTriggerOfflinePanel: false);
                game.Run(seconds: 0.5);
                frame.Render(game.Runtime.Draw);
            }
        }

        var (slowest, milliseconds, _, _) = opening.MaxBy(window => window.Milliseconds);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: opening {opening.Count} windows the first time in a window of {size.Width} x {size.Height} "
            + $"{opening.Average(window => window.Milliseconds):F1} ms (mean), "
            + $"{milliseconds:F1} ms at most ({slowest}); after every window and {map.GetPlanetDic().Count} planets {Memory()}"));
        var slowestFirst = opening.OrderByDescending(window => window.Milliseconds);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: {string.Join(", ", slowestFirst.Select(window => $"{window.Window} {window.Milliseconds:F0}"))} (ms)")
            + LoadAverage());
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: of which compiling code {string.Join(", ", slowestFirst.Select(window => $"{window.Window} {window.Compiling:F1} ({window.Methods})"))} (ms, methods)"));
    }

    /// <summary>
    /// Plays the board at the desktop's pace until the windows have been prepared, as a player looks at it before the
    /// first tap, and prints what the frames cost before the preparation began and while it ran.
    /// </summary>
    private static void LookAtTheBoard(HeadlessGame game, CpuFrame frame)
    {
        var preparation = game.Runtime.Scenes.Current.Get<WindowPreparation>();
        var before = new List<double>();
        var during = new List<double>();
        var pace = Stopwatch.StartNew();
        while (!preparation.IsDone && pace.Elapsed < LongestLook)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            frame.Render(game.Runtime.Draw);
            (preparation.HasBegun ? during : before).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            var next = TimeSpan.FromSeconds((before.Count + during.Count) * Runtime.FrameSeconds);
            if (next > pace.Elapsed)
                Thread.Sleep(next - pace.Elapsed);
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: preparing the windows {(preparation.IsDone ? "took" : "was not done in")} {pace.Elapsed.TotalSeconds:F1} s "
            + $"of the board at 60 frames a second; a frame before it {Frames(before)}, during it {Frames(during)}"));
    }

    private static string Frames(List<double> costs)
    {
        if (costs.Count == 0)
            return "none";
        double[] sorted = [.. costs.Order()];
        return string.Create(CultureInfo.InvariantCulture,
            $"{Percentile(sorted, 50):F2} ms (median), {sorted[^1]:F2} ms at most, "
            + $"{costs.Count(cost => cost > FrameBudgetMilliseconds)} of {costs.Count} over {FrameBudgetMilliseconds} ms");
    }

    /// <summary>The machine's load average over the last minute, where the system tells it.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? $", at a load of {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";

    /// <returns>The window that the last tap opened and the time from that tap to the first frame that shows it.</returns>
    private static Opening? OpenAsAPlayer(HeadlessGame game, CpuFrame frame, string[] taps)
    {
        foreach (string name in taps[..^1])
        {
            game.Tap(name);
            game.Run(seconds: 0.5);
        }

        var shownBefore = ShownWindows(game);
        var button = game.Widget(taps[^1]);
        button.Parent?.FindAbove<ScrollView>()?.Reveal(button);
        game.Press(button.ScreenRect.Center);
        var timer = OpeningTimer.Start();
        game.Release();
        frame.Render(game.Runtime.Draw);
        var opened = timer.Stop("");
        game.Run(seconds: 0.5);
        return ShownWindows(game).Except(shownBefore).FirstOrDefault() is { } window ? opened with { Window = window } : null;
    }

    /// <summary>A window's first opening: its time, and how much of it the runtime spent compiling code on this thread.</summary>
    private readonly record struct Opening(string Window, double Milliseconds, double Compiling, long Methods);

    private readonly record struct OpeningTimer(long Began, TimeSpan Compiling, long Methods)
    {
        public static OpeningTimer Start() => new(
            Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));

        public Opening Stop(string window) => new(
            window,
            Stopwatch.GetElapsedTime(Began).TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - Compiling).TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true) - Methods);
    }

    private static List<string> ShownWindows(HeadlessGame game) =>
        [.. game.Visible<UIBase>().Where(window => window.IsVisible()).Select(window => window.Name)];

    /// <summary>Closes what is open as a player would, by its close button, and what has none as the game would.</summary>
    /// <param name="board">The windows that show on the board itself.</param>
    private static void ReturnToBoard(HeadlessGame game, List<string> board)
    {
        for (int i = 0; i < MostCloses && ShownWindows(game).Except(board).Any(); i++)
        {
            if (game.Visible<CloseButton>().FindLast(game.CanReach) is { } close)
                game.Tap(close);
            else
                game.Visible<UIBase>().FindLast(window => window.IsVisible() && !board.Contains(window.Name))
                    ?.Close(bNotPlayAudio: true);
            game.Run(seconds: 0.5);
        }
    }
}
