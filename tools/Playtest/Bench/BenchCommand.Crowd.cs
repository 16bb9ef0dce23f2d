using System.Globalization;
using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

internal static partial class BenchCommand
{
    private const float CrowdScale = BoardLayout.ParkedPictureScale;

    // An oval over the board, a little smaller than the screen, in camera units.
    private static readonly Vector2 CrowdOrbit = new(3.6f, 6.4f);

    /// <summary>
    /// Adds every vehicle picture to the full board, each on its own turning course, because turned pictures are the costly
    /// kind and a crowd of them is the worst the board could ever show.
    /// </summary>
    private static void MeasureCrowd(HeadlessGame game, CpuFrame frame)
    {
        game.Runtime.MakeCurrent();
        var test = Scene.Current.Add(new OptimizeTest());
        test.TestAuto();
        foreach (var vehicle in test.Vehicles)
            vehicle.Scale = new Vector2(CrowdScale);
        var crowd = Scene.Current.Add(new Crowd(test.Vehicles));
        Measure(game, frame, WarmUpFrames);
        var costs = Measure(game, frame, MeasuredFrames);
        crowd.Destroy();
        test.Destroy();

        double[] drawing = [.. costs.Select(cost => cost.Drawing.TotalMilliseconds).Order()];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: with {test.Vehicles.Count} more vehicles turning on the board, drawing {Percentile(drawing, 50):F2} ms "
            + $"(median), {Percentile(drawing, 99):F2} ms (99th)"));
    }

    private sealed class Crowd(IReadOnlyList<SpriteRenderer> vehicles) : SceneObject
    {
        private int _frames;

        protected override void Update()
        {
            float seconds = _frames++ * Runtime.FrameSeconds;
            for (int i = 0; i < vehicles.Count; i++)
            {
                // Each goes round at its own pace, so that no two keep the same angle for long.
                float angle = seconds * (0.2f + 0.01f * i) + i * MathF.Tau / vehicles.Count;
                var (sin, cos) = MathF.SinCos(angle);
                float reach = 0.4f + 0.15f * (i % 5);
                vehicles[i].Position = new Vector2(cos, sin) * CrowdOrbit * reach;
                vehicles[i].Rotation = float.RadiansToDegrees(angle) + 90;
            }
        }
    }
}
