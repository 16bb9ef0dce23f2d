/*
 * Measures what frames cost in time and memory, in games that run without a window. Create chooses
 * between MeasureDay and Run, and Run measures the full board first, then the visits to windows
 * and planets. Most figures come from Measure, which gives one FrameCost a frame; the callers sort
 * these and take percentiles. Warm-up frames go through the same Measure, with the result thrown
 * away, so that first-time work stays out of the medians.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

/// <summary>
/// Times the busiest board there is, with every lot taken and the track full, and the same board under a crowd of vehicle
/// pictures; then, in a late game, opens each window for the first time and visits every planet. With a number of hours it
/// plays that much game time instead and follows the memory. Only a Release build's figures count.
/// </summary>
internal static partial class BenchCommand
{
    private const int Width = 540, Height = 960;
    private const int WarmUpFrames = 600, MeasuredFrames = 1200;
    private const int TopLevel = 30;

    /// <summary>
    /// Width and height of windows that are all wider than they are high, unlike the screen's 540 x
    /// 960.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowShapes = [(1100, 640), (1920, 1080), (3440, 1440)];

    public static Command Create()
    {
        var hours = new Option<int>("--hours")
        {
            Description = "Play this many hours of game time, visiting windows and planets, and print the memory as it goes",
            HelpName = "N",
        };
        var window = new Option<string>("--window")
        {
            Description = "Open the windows the first time in a window of this size, such as 1920x1080, instead of the screen's",
            HelpName = "WIDTHxHEIGHT",
        };
        // A bad size is refused while the command line is parsed, so the action below can take the
        // value of ParseSize without a check. Without the option the size is null, and there is
        // nothing to refuse.
        window.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is { } size && ParseSize(size) is null)
                result.AddError($"Not a size such as 1920x1080: {size}");
        });
        var command = new Command("bench", "Measures the logic, the drawing and the allocation of a frame on a full board.")
        {
            hours, window,
        };
        // Zero hours, which is also the value without the option, or fewer leads to the board.
        // With hours given, the window size is not used.
        command.SetAction(parsed => parsed.GetValue(hours) is > 0 and var played
            ? MeasureDay(played)
            : Run(parsed.GetValue(window) is { } size ? ParseSize(size)!.Value : (Width, Height)));
        return command;
    }

    /// <summary>
    /// The exit code tells only whether the board was full, not whether it was fast: 1 means that
    /// the figures belong to an easier board than intended.
    /// </summary>
    private static int Run((int Width, int Height) visits)
    {
        bool full = MeasureBoard();
        MeasureVisits(visits);
        return full ? 0 : 1;
    }

    /// <summary>
    /// Null unless the text is two positive whole numbers around one small x: 1920x1080 gives
    /// (1920, 1080), while 1920, 0x1080 and 1x2x3 give null.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string size) =>
        size.Split('x') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out int w) && int.TryParse(height, CultureInfo.InvariantCulture, out int h)
        && w > 0 && h > 0
            ? (w, h)
            : null;

    /// <returns>Whether the board was as full as it was meant to be.</returns>
    private static bool MeasureBoard()
    {
        // One vehicle for each lot, each a level below the one before: 30, 29, 28 and so on, so no
        // two have the same level.
        int[] levels = [.. Enumerable.Range(0, Main.MAX_LOT_NUM).Select(lot => TopLevel - lot)];
        var save = Saves.Default.WithTrackLevel(TopLevel).WithResearchDone().WithRunningVehicles(levels);
        using var game = HeadlessGame.Start(save, new HeadlessOptions().WithTable("config_automobile.json", MakeRoomForAll));
        using var frame = new CpuFrame(Width, Height);
        // The windows are measured in a game of their own, whose preparation this one must not have done for it.
        game.Runtime.Scenes.Current.Get<WindowPreparation>().Enabled = false;

        // Thrown away: these frames let code be compiled and caches fill before the ones that
        // count.
        Measure(game, frame, WarmUpFrames);
        var costs = Measure(game, frame, MeasuredFrames);

        int lots = ParkingLotManager.GetInstance().GetCurLotNum();
        int running = StartBelt.GetInstance().GetRunningPlanesNum();
        double[] logic = [.. costs.Select(cost => cost.Logic.TotalMilliseconds).Order()];
        double[] drawing = [.. costs.Select(cost => cost.Drawing.TotalMilliseconds).Order()];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: {lots} lots, {running} running; logic {Percentile(logic, 50):F3} ms (median); "
            + $"drawing at {Width} x {Height} {Percentile(drawing, 50):F2} ms (median), {Percentile(drawing, 99):F2} ms (99th); "
            + $"{costs.Average(cost => cost.Bytes):F0} bytes a frame"));

        // These come after the board's own figures, since they draw in other sizes, add pictures
        // to this game and start another one.
        MeasureWindowShapes(game);
        MeasureCrowd(game, frame);
        MeasureCelebration();
        return lots == Main.MAX_LOT_NUM && running == StartBelt.MAX_START_ARROW_NUM;
    }

    /// <summary>The same board in windows of other shapes, where the scene goes on around the screen.</summary>
    private static void MeasureWindowShapes(HeadlessGame game)
    {
        var medians = new List<string>();
        foreach (var (width, height) in WindowShapes)
        {
            using var frame = new CpuFrame(width, height);
            // Timed alone, before the warm-up, because the first frame in a new size would vanish
            // in a median over 600 frames.
            var first = Measure(game, frame, 1)[0].Drawing;
            Measure(game, frame, WarmUpFrames / 4);
            var costs = Measure(game, frame, MeasuredFrames / 2);
            double[] drawing = [.. costs.Select(cost => cost.Drawing.TotalMilliseconds).Order()];
            medians.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"{width} x {height} {Percentile(drawing, 50):F2} ms (the first frame {first.TotalMilliseconds:F0} ms)"));
        }
        Console.WriteLine($"bench: drawing in a window of {string.Join(", ", medians)}, median, the scene continued beside it");
    }

    /// <summary>
    /// Raises the limit in each row of the vehicle table, so that the track can hold as many
    /// running vehicles as MeasureBoard checks for.
    /// </summary>
    private static void MakeRoomForAll(JsonValue vehicles)
    {
        foreach (var (_, row) in vehicles.AsObject())
            row["maxTrack"] = StartBelt.MAX_START_ARROW_NUM;
    }

    /// <summary>
    /// Steps and draws the game the given number of times. The array is made before the loop, so
    /// that its memory is not counted in a frame.
    /// </summary>
    private static FrameCost[] Measure(HeadlessGame game, CpuFrame frame, int frames)
    {
        var costs = new FrameCost[frames];
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            frame.Render(game.Runtime.Draw);
            // The clock runs on from before the step, so drawing is the whole time less the logic:
            // 5 ms in all with 1 ms of logic leaves 4 ms.
            var drawing = Stopwatch.GetElapsedTime(start) - logic;
            costs[i] = new FrameCost(logic, drawing, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return costs;
    }

    /// <summary>
    /// Needs an ascending, non-empty array and a percent below 100. Of 1200 values, 50 takes index
    /// 600 and 99 takes index 1188; 100 would fall past the end.
    /// </summary>
    private static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];

    private static string Memory()
    {
        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second frees what they held, so that the managed figure leaves out garbage.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return $"{process.WorkingSet64 / (1 << 20)} MB resident, {GC.GetTotalMemory(false) / (1 << 20)} MB managed";
    }

    /// <summary>
    /// Bytes covers logic and drawing together, but only what this thread allocated.
    /// </summary>
    private readonly record struct FrameCost(TimeSpan Logic, TimeSpan Drawing, long Bytes);
}
