using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

/// <summary>
/// Times the busiest board there is, with every lot taken and the track full; then, in a late game, opens each window for the
/// first time and visits every planet. Only a Release build's figures count.
/// </summary>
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
        bool full = MeasureBoard();
        MeasureVisits();
        return full ? 0 : 1;
    }

    /// <returns>Whether the board was as full as it was meant to be.</returns>
    private static bool MeasureBoard()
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
        return lots == Main.MAX_LOT_NUM && running == StartBelt.MAX_START_ARROW_NUM;
    }

    private static void MeasureVisits()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        using var frame = new CpuFrame(Width, Height);
        frame.Render(game.Runtime.Draw);
        var opening = new List<(UIManager.eUIId Id, double Milliseconds)>();
        foreach (var entry in WindowCatalog.Entries.Where(entry => entry is { Creation: WindowCreation.FirstRequest }))
        {
            long start = Stopwatch.GetTimestamp();
            UIManager.GetInstance().GetUI(entry.Id, bCreateIfNotExist: true)!.Open();
            game.Step();
            frame.Render(game.Runtime.Draw);
            opening.Add((entry.Id, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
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

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (slowest, milliseconds) = opening.MaxBy(window => window.Milliseconds);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: opening {opening.Count} windows the first time "
                + $"{opening.Average(window => window.Milliseconds):F1} ms (mean), "
            + $"{milliseconds:F1} ms at most ({slowest}); after every window and {map.GetPlanetDic().Count} planets "
            + $"{process.WorkingSet64 / (1 << 20)} MB resident, {GC.GetTotalMemory(false) / (1 << 20)} MB managed"));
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
