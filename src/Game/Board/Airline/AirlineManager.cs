/*
 * Builds the loop of eight segments in OnCreate, scaled by the scene manager's factor, and writes
 * its radius, turn length and perimeter to Main. Afterwards it tells which segment a point belongs
 * to and sets a plane on the centre line. A segment's index is its ePosType, even for straights
 * and odd for turns, so a lookup before OnCreate fails on the empty array.
 */
using OrbitHaulers.Game.UI.SceneArt;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Airline;

/// <summary>The geometry of the track: four straights and four turns between eight key points, in world units.</summary>
public sealed partial class AirlineManager : SceneObject
{
    private const int Sides = 4;

    private TrackSegment[] _segments = [];

    public Vector2 m_vecLeft => GetSegment(ePosType.left).Start;
    public Vector2 m_vecLeftTop => GetSegment(ePosType.left_top).Start;
    public Vector2 m_vecTop => GetSegment(ePosType.top).Start;
    public Vector2 m_vecRightTop => GetSegment(ePosType.right_top).Start;
    public Vector2 m_vecRight => GetSegment(ePosType.right).Start;
    public Vector2 m_vecRightBottom => GetSegment(ePosType.right_bottom).Start;
    public Vector2 m_vecBottom => GetSegment(ePosType.bottom).Start;
    public Vector2 m_vecLeftBottom => GetSegment(ePosType.left_bottom).Start;

    public IReadOnlyList<TrackSegment> Segments => _segments;

    public static AirlineManager GetInstance() => Scene.Current.Get<AirlineManager>();

    public TrackSegment GetSegment(ePosType ePos) => _segments[(int)ePos];

    /// <summary>Zero for a turn.</summary>
    public Vector2 GetStartPosOfSeg(ePosType ePos) => GetSegment(ePos) is { IsTurn: false } straight ? straight.Start : default;

    public ePosType CheckPosTypeByRealtimePos(Vector2 pos)
    {
        // Splits the world into nine cells at the lines where the turns begin and end. Corner
        // cells are turns, those between them straights, and the middle one, inside the loop,
        // falls back to left.
        bool above = pos.Y > m_vecLeftTop.Y, below = pos.Y < m_vecLeft.Y;
        if (pos.X <= m_vecTop.X)
            return above ? ePosType.left_top : below ? ePosType.left_bottom : ePosType.left;
        if (pos.X >= m_vecRightTop.X)
            return above ? ePosType.right_top : below ? ePosType.right_bottom : ePosType.right;
        return above ? ePosType.top : below ? ePosType.bottom : ePosType.left;
    }

    public void CalculateAndSetStartMoveStatus(Plane plane, Vector2 pos, ePosType ePos)
    {
        var segment = GetSegment(ePos);
        if (segment.IsTurn)
            plane.PlaceInTurn(segment, segment.AngleAt(pos));
        else
            plane.PlaceOnStraight(segment, segment.NearestOnStraight(pos));
    }

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        float fit = KelbSceneManager.GetInstance().GetAdjustScale();
        var points = Array.ConvertAll(KeyPoints(BoardLayout.CentreLine, BoardLayout.TurnRadius), point => point * fit);
        _segments = [.. points.Select((point, i) => new TrackSegment((ePosType)i, point, points[(i + 1) % points.Length]))];

        var board = Main.GetInstance();
        // Read back from the finished segments, so these lengths carry the scale and must follow
        // the assignment above. The top straight stands for all four: with a radius of 2 and a
        // straight of 6, a turn is 3.14 long and the perimeter 4 * 9.14 = 36.6.
        board.TURN_RADIUS = m_vecTop.X - m_vecLeftTop.X;
        board.LENGTH_OF_TURN = board.TURN_RADIUS * MathF.PI / 2;
        board.PERIMETER = Sides * (m_vecRightTop.X - m_vecLeftTop.X + board.LENGTH_OF_TURN);
    }

    /// <summary>
    /// Clockwise from the lower end of the left straight; the order must match ePosType, because
    /// the index becomes the segment's type.
    /// </summary>
    private static Vector2[] KeyPoints(Rect line, float radius) =>
    [
        new(line.Left, line.Bottom + radius), new(line.Left, line.Top - radius),
        new(line.Left + radius, line.Top), new(line.Right - radius, line.Top),
        new(line.Right, line.Top - radius), new(line.Right, line.Bottom + radius),
        new(line.Right - radius, line.Bottom), new(line.Left + radius, line.Bottom),
    ];
}
