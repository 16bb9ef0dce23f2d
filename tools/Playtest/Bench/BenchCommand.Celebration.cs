using System.Diagnostics;
using System.Globalization;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

internal static partial class BenchCommand
{
    /// <summary>
    /// Times the celebration of a new vehicle, whose light and confetti cross the whole window, drawn as the desktop draws on
    /// the CPU: only where a frame changed, which beside the screen is all of it while the confetti falls.
    /// </summary>
    private static void MeasureCelebration()
    {
        var drawn = new List<string>();
        foreach (var (width, height) in WindowShapes)
        {
            var save = Saves.WithVehicles(6, 6).WithRunningVehicles(6).WithResearchDone();
            using var game = HeadlessGame.Start(save, new HeadlessOptions { Window = (width, height) });
            using var frame = new CpuFrame(width, height);
            MapManager.GetInstance().TriggerEvent_TrackLevelUp(11, 6);
            var costs = new double[MeasuredFrames / 4];
            for (int i = -WarmUpFrames / 4; i < costs.Length; i++)
            {
                game.Step();
                long start = Stopwatch.GetTimestamp();
                frame.Update(game.Runtime.Draw);
                if (i >= 0)
                    costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(costs);
            drawn.Add(string.Create(CultureInfo.InvariantCulture, $"{width} x {height} {Percentile(costs, 50):F2} ms"));
        }

        Console.WriteLine($"bench: drawing the new vehicle's celebration across a window of {string.Join(", ", drawn)}, median");
    }
}
