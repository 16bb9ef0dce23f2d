namespace OrbitHaulers.Game.UI.Effects;

/// <summary>
/// Composes a figure of one clip out of short-lived pieces; later ones lie above earlier ones. Their scatter is a fixed sequence,
/// so an effect always looks the same and draws nothing from the game's random sources.
/// </summary>
public sealed class EffectBuilder
{
    private const float AppearSeconds = 0.02f;
    private const double GoldenRatio = 1.618033988749895;

    /// <summary>Irrational steps that share no rhythm, one for each trait of a piece.</summary>
    private static readonly double[] Strides = [GoldenRatio, Math.Sqrt(2), Math.Sqrt(3), Math.Sqrt(7)];

    private readonly Figure _figure = new();
    private readonly List<PartMotion> _motions = [];

    /// <summary>A value in the range that differs from piece to piece, and between a piece's traits 0 to 3.</summary>
    public float Vary(int trait, float from, float to) =>
        float.Lerp(from, to, (float)((_motions.Count + 1) * Strides[trait] % 1));

    /// <summary>Adds a piece that is seen only for its time, and fades over the given last share of it.</summary>
    public PartMotion Piece(Image image, float delay, float seconds, float fadingShare)
    {
        var motion = new PartMotion(image).Opacity(
            (delay, 0), (delay + AppearSeconds, 1), (delay + seconds * (1 - fadingShare), 1), (delay + seconds, 0));
        _figure.Add(image);
        _motions.Add(motion);
        return motion;
    }

    /// <summary>One picture that swells and fades: a flash or a ring.</summary>
    public EffectBuilder Bloom(string picture, Color color, float scale, float seconds, float delay = 0)
    {
        Piece(new Image(picture).Tinted(color), delay, seconds, fadingShare: 0.65f)
            .Scale((delay, scale * 0.15f), (delay + seconds, scale, Ease.CubicOut));
        return this;
    }

    public EffectBuilder Spray(Spray spray)
    {
        for (int i = 0; i < spray.Count; i++)
            Throw(spray, degrees: 360 * (i + Vary(0, 0, 0.6f)) / spray.Count);
        return this;
    }

    public Figure Build(string clipName) => _figure.WithClip(clipName, _motions);

    private void Throw(Spray spray, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var to = new Vector2(cos, sin) * spray.Reach * Vary(1, 0.7f, 1);
        float seconds = spray.Seconds * Vary(2, 0.8f, 1);
        float scale = spray.Scale * Vary(3, 0.65f, 1.1f);
        float heading = spray.Spin == 0 ? degrees : 0;
        var (start, apex, end) = (spray.Delay, spray.Delay + seconds * 0.55f, spray.Delay + seconds);

        Piece(new Image(spray.Picture).Tinted(spray.Color), start, seconds, fadingShare: 0.25f)
            .X((start, 0), (end, to.X, Ease.CubicOut))
            .Y((start, 0), (apex, to.Y * 0.9f, Ease.QuadOut), (end, to.Y - spray.Fall, Ease.QuadIn))
            .Scale((start, scale * 0.3f), (start + seconds * 0.3f, scale, Ease.BackOut), (end, scale * 0.3f, Ease.CubicIn))
            .Rotation((start, heading), (end, heading - spray.Spin * cos, Ease.QuadOut));
    }
}
