using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

/// <summary>Times the busiest board there is: every lot taken and the track full. Only a Release build's figures count.</summary>
internal static class BenchCommand
{
    private const int Width = 540, Height = 960;
    private const int WarmUpFrames = 600, MeasuredFrames = 1200;
    private const int TopLevel = 30;

    public static Command Create()
    {
        var command = new Command("bench", "Measures the logic, the drawing and the allocation of a frame on a full board.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        int[] levels = [.. Enumerable.Range(0, Main.MAX_LOT_NUM).Select(lot => TopLevel - lot)];
        var save = Saves.Default.WithTrackLevel(TopLevel).WithResearchDone().WithRunningVehicles(levels);
        using var game = HeadlessGame.Start(save, new HeadlessOptions().WithTable("config_automobile.json", MakeRoomForAll));
        using var frame = new CpuFrame(Width, Height);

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
        return lots == Main.MAX_LOT_NUM && running == StartBelt.MAX_START_ARROW_NUM ? 0 : 1;
    }

    private static void MakeRoomForAll(JsonValue vehicles)
    {
        foreach (var (_, row) in vehicles.AsObject())
            row["maxTrack"] = StartBelt.MAX_START_ARROW_NUM;
    }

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
            var drawing = Stopwatch.GetElapsedTime(start) - logic;
            costs[i] = new FrameCost(logic, drawing, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return costs;
    }

    private static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];

    private readonly record struct FrameCost(TimeSpan Logic, TimeSpan Drawing, long Bytes);
}
