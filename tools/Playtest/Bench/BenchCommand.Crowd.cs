using System.Globalization;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

internal static partial class BenchCommand
{
    /// <summary>Every level of the first three planets' vehicles, some of them twice.</summary>
    private const int CrowdSize = 120;

    private const int CrowdPlanets = 3;
    private const float CrowdScale = BoardLayout.ParkedPictureScale;

    // An oval over the board, a little smaller than the screen, in camera units.
    private static readonly Vector2 CrowdOrbit = new(3.6f, 6.4f);

    /// <summary>
    /// Adds many vehicles to the full board, each on its own turning course, because turned pictures are the costly kind and a
    /// crowd of them is the worst the board could ever show.
    /// </summary>
    private static void MeasureCrowd(HeadlessGame game, CpuFrame frame)
    {
        game.Runtime.MakeCurrent();
        var crowd = Scene.Current.Add(new Crowd());
        Measure(game, frame, WarmUpFrames);
        var costs = Measure(game, frame, MeasuredFrames);
        crowd.Destroy();

        double[] drawing = [.. costs.Select(cost => cost.Drawing.TotalMilliseconds).Order()];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: with {CrowdSize} more vehicles turning on the board, drawing {Percentile(drawing, 50):F2} ms (median), "
            + $"{Percentile(drawing, 99):F2} ms (99th)"));
    }

    private sealed class Crowd : SceneObject
    {
        private readonly SpriteRenderer[] _vehicles = new SpriteRenderer[CrowdSize];
        private int _frames;

        public Crowd()
        {
            for (int i = 0; i < CrowdSize; i++)
            {
                int level = i % TopLevel + 1;
                int planet = i / TopLevel % CrowdPlanets + 1;
                string picture = string.Create(CultureInfo.InvariantCulture, $"Res/AutomobileSprite/1{planet}/auto_0_{level:00}");
                Add(_vehicles[i] = new SpriteRenderer(picture, sortOrder: short.MaxValue) { Scale = new Vector2(CrowdScale) });
            }
        }

        protected override void Update()
        {
            float seconds = _frames++ * Runtime.FrameSeconds;
            for (int i = 0; i < CrowdSize; i++)
            {
                // Each goes round at its own pace, so that no two keep the same angle for long.
                float angle = seconds * (0.2f + 0.01f * i) + i * MathF.Tau / CrowdSize;
                var (sin, cos) = MathF.SinCos(angle);
                float reach = 0.4f + 0.15f * (i % 5);
                _vehicles[i].Position = new Vector2(cos, sin) * CrowdOrbit * reach;
                _vehicles[i].Rotation = float.RadiansToDegrees(angle) + 90;
            }
        }
    }
}
