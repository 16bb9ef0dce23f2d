/*
 * Builds the same straight four times, each turned a further quarter about the track's centre, and
 * fills it with streaks that move themselves. A streak knows only its place within its own
 * straight, so one rule of motion along X serves all four sides.
 */
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Decorations;

/// <summary>Streaks of light that race clockwise along the track's four straights.</summary>
public sealed class SpeedStreaks : SceneObject
{
    private const float StreaksPerUnit = 1.1f;
    private const float Speed = 9;
    private const float FadeLength = 0.7f;

    /// <summary>From the middle of the road.</summary>
    private static readonly float[] Lanes = [-0.34f, 0.16f, -0.14f, 0.34f];

    public SpeedStreaks()
    {
        var track = BoardLayout.CentreLine;
        AddStraight(track.Center, degrees: 0, track.Width, track.Height);
        // Width and height change places for the quarter turns, because these straights run along
        // the track's height.
        AddStraight(track.Center, degrees: 90, track.Height, track.Width);
        AddStraight(track.Center, degrees: 180, track.Width, track.Height);
        AddStraight(track.Center, degrees: 270, track.Height, track.Width);
    }

    /// <summary>The top straight of a track of this size, turned about the centre.</summary>
    private void AddStraight(Vector2 centre, float degrees, float width, float height)
    {
        float length = width - 2 * BoardLayout.TurnRadius;
        // Rounded down: a straight 10 units long gets 11 streaks.
        int count = (int)(length * StreaksPerUnit);
        var straight = new SceneObject("Straight").At(centre).Rotated(degrees);
        // The streaks start evenly spread from the left end and take the lanes in turn. With a
        // length of 10 and 11 streaks, the first two stand at -5 and about -4.09.
        for (int i = 0; i < count; i++)
            straight.Add(new Streak(length).At(length * i / count - length / 2, height / 2 + Lanes[i % Lanes.Length]));
        Add(straight);
    }

    private sealed class Streak(float length) : SpriteRenderer("Effect/streak", SortOrders.Trail)
    {
        protected override void Update()
        {
            // Measured from the left end, so the remainder brings a streak that runs off the right
            // end back in. With a length of 10, a streak at 4.95 that moves 0.1 comes to 10.05,
            // wraps to 0.05 and lands at -4.95.
            float travelled = (Position.X + length / 2 + Speed * Time.DeltaTime) % length;
            Position = Position with { X = travelled - length / 2 };
            // Fully faded at both ends, which hides the jump back. At 0.35 from either end the
            // alpha is one half.
            Color = Palette.Selection.WithAlpha(MathF.Min(1, MathF.Min(travelled, length - travelled) / FadeLength));
        }
    }
}
