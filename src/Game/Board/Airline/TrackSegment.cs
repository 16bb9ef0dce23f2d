using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Board.Airline;

/// <summary>A straight or a clockwise quarter turn of the track's centre line, in world units.</summary>
public sealed class TrackSegment
{
    public const float TurnDegrees = 90;

    /// <summary>From the start towards the inside of the loop.</summary>
    private readonly Vector2 _inward;

    public TrackSegment(Main.ePosType type, Vector2 start, Vector2 end)
    {
        (Type, Start, End) = (type, start, end);
        int side = (int)type / 2;
        Heading = -side * TurnDegrees;
        Direction = ((ReadOnlySpan<Vector2>)[Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX])[side];
        _inward = new Vector2(Direction.Y, -Direction.X);
        Radius = Vector2.Dot(end - start, _inward);
    }

    public Main.ePosType Type { get; }
    public Vector2 Start { get; }
    public Vector2 End { get; }

    /// <summary>The way a vehicle faces as it enters.</summary>
    public Vector2 Direction { get; }

    /// <summary>The rotation of a vehicle as it enters.</summary>
    public float Heading { get; }

    public float Radius { get; }
    public bool IsTurn => int.IsOddInteger((int)Type);
    public Vector2 Center => Start + _inward * Radius;
    public Main.ePosType Next => (Main.ePosType)(((int)Type + 1) % (int)Main.ePosType.count);

    public Vector2 PointInTurn(float degrees) =>
        Center + Radius * (Direction * ZandrelMath.Sin(degrees) - _inward * ZandrelMath.Cos(degrees));

    /// <summary>Roughly how far into the turn a point lies, judged by its x alone.</summary>
    public float AngleAt(Vector2 point) => Math.Clamp((point.X - Start.X) / (End.X - Start.X), 0, 1) * TurnDegrees;

    public float DistanceToEnd(Vector2 point) => Vector2.Dot(End - point, Direction);

    public Vector2 NearestOnStraight(Vector2 point) => End - Direction * DistanceToEnd(point);

    public bool Contains(Vector2 point, float halfWidth)
    {
        if (Vector2.Dot(point - Start, Direction) < 0)
            return false;

        return IsTurn
            ? Vector2.Dot(point - Center, _inward) <= 0 && MathF.Abs(Vector2.Distance(point, Center) - Radius) <= halfWidth
            : DistanceToEnd(point) >= 0 && Vector2.Distance(point, NearestOnStraight(point)) <= halfWidth;
    }
}
