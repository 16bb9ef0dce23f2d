/*
 * Drives a vehicle round the lap of straights and turns and triggers its payout. BeginRun
 * registers it with the board and works out its speed, and Run then advances it by the frame's
 * time. Run_NewVer hands that time to RunStraight or RunTurn, which move the vehicle and return
 * what is left for the next segment. Between frames the place is held in m_ePosType, Position and,
 * within a turn, m_fCurAngle. The payout flag is cleared on the left straight and set by the
 * payout on the right one.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Payout;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane
{
    /// <summary>For <see cref="BeginRun"/>: join the track at the vehicle's present position.</summary>
    public const int WhereDropped = -1;

    private const float UnknownPromote = -1;
    private const float FastTrailStretch = 1.7f;

    /// <summary>The part of its distance from the lane that a vehicle setting off from its lot makes up in a frame.</summary>
    private const float LanePull = 0.25f;

    private readonly SpriteRenderer _shadow = new("Board/run_shadow", SortOrders.Trail + 1);
    private readonly SpriteRenderer _trail = new("Board/run_trail", SortOrders.Trail);
    private ePosType m_ePosType;
    private float m_fCurAngle;
    private float m_fRunningSpeed;
    /// <summary>
    /// Degrees per second in spite of the name, since RunTurn multiplies it by seconds.
    /// </summary>
    private float fAngleSpeedOfTheTurnPerFrame;
    private float m_fCurSpeedPromote = UnknownPromote;
    private bool m_bMoneyTriggered = true;

    private TrackSegment Segment => AirlineManager.GetInstance().GetSegment(m_ePosType);

    public ePosType GetPosType() => m_ePosType;

    public Vector2 GetAbsolutePos() => WorldPosition;

    public double GetRealtimeGainPerRound() =>
        DataManager.GetInstance().GetAutomobileConfigure(GetId()).profit * CurrentTrack.GetRealtimeCoinPromote();

    /// <param name="nLocationIndex"><see cref="WhereDropped"/>; with any other value it steers onto its last segment.</param>
    public void BeginRun(int nLocationIndex)
    {
        // True means already paid. A vehicle dropped just before the gate earns nothing there
        // until it has been along the left straight, where the flag is cleared.
        m_bMoneyTriggered = true;
        GetLot().SetBoundPlaneAvatarVisible(true);
        GetLot().SetFlyingMark(true);
        Main.GetInstance().BeginRun(this);
        // Any other value leaves position and segment as they are, so the caller must have set
        // them or, like BeginRun_RandomPos, set them afterwards.
        if (nLocationIndex == WhereDropped)
        {
            var airline = AirlineManager.GetInstance();
            airline.CalculateAndSetStartMoveStatus(this, Position, airline.CheckPosTypeByRealtimePos(Position));
        }

        SetPlaneStatus(ePlaneStatus.running_on_airline);
        CalculateRunningSpeed();
    }

    public void BeginRun_RandomPos()
    {
        // The segment is written straight into m_ePosType, which decides what else is used: the
        // angle in a turn, x and y on a straight.
        Main.GetInstance().RandomPlaneRunningPos(out float x, out float y, out m_ePosType, out float angle);
        BeginRun(0);
        if (Segment.IsTurn)
            PlaceInTurn(Segment, angle);
        else
            PlaceOnStraight(Segment, new Vector2(x, y));
    }

    public void EndRunOnAirline() => _trail.Active = false;

    public void PlaceOnStraight(TrackSegment straight, Vector2 point) =>
        (m_ePosType, Position, Rotation) = (straight.Type, point, straight.Heading);

    /// <summary>
    /// The rotation falls as the angle grows: with a heading of 90, a vehicle 30 degrees into the
    /// turn is rotated to 60.
    /// </summary>
    public void PlaceInTurn(TrackSegment turn, float degrees) =>
        (m_ePosType, m_fCurAngle, Position, Rotation) = (turn.Type, degrees, turn.PointInTurn(degrees), turn.Heading - degrees);

    private void CalculateRunningSpeed()
    {
        var board = Main.GetInstance();
        m_fCurSpeedPromote = CurrentTrack.GetRealtimeSpeedPromote();
        float lapSeconds = (float)DataManager.GetInstance().GetAutoBaseSpeed(GetId());
        // A promote below 1 does not slow the vehicle. With a perimeter of 20 and a lap of 10
        // seconds the speed is 2 units per second, and a promote of 2 makes it 4.
        m_fRunningSpeed = board.PERIMETER / lapSeconds * MathF.Max(1, m_fCurSpeedPromote);
        // This keeps the pace along the arc equal to that on the straights: at speed 4, a turn of
        // 90 degrees and length 3 gives 120 degrees per second, so the turn takes 0.75 seconds,
        // the same as 3 units of straight.
        fAngleSpeedOfTheTurnPerFrame = TrackSegment.TurnDegrees * m_fRunningSpeed / board.LENGTH_OF_TURN;
        SetTailStatus(fast: m_fCurSpeedPromote > 1);
    }

    private void SetTailStatus(bool fast)
    {
        _trail.Active = true;
        _trail.Scale = new Vector2(1, fast ? FastTrailStretch : 1);
        _trail.Color = fast ? Palette.Reward : Palette.Trails[CurrentTrack.GetIndex() % Palette.Trails.Count];
    }

    private void Run()
    {
        // The promote can change in the middle of a lap, so it is compared each time, and speed
        // and trail are renewed only on a change.
        if (CurrentTrack.GetRealtimeSpeedPromote() != m_fCurSpeedPromote)
            CalculateRunningSpeed();
        if (m_ePosType == ePosType.right && Position.Y < MoneyTrigger.GetInstance().GetTriggerPointAbsolutePos().Y)
            ProcessMoneyTrigger();
        Run_NewVer(Time.DeltaTime);
    }

    /// <summary>Time that is left at the end of a segment is spent on the next one.</summary>
    private void Run_NewVer(float seconds)
    {
        // With 0.05 seconds to spend and 0.02 needed to reach the end, 0.03 goes to the next
        // segment. The loop ends when a segment uses up the rest and returns 0.
        while (seconds > 0)
        {
            var segment = Segment;
            seconds = segment.IsTurn ? RunTurn(segment, seconds) : RunStraight(segment, seconds);
        }
    }

    private float RunStraight(TrackSegment straight, float seconds)
    {
        if (straight.Type == ePosType.left)
            m_bMoneyTriggered = false;

        float toEnd = straight.DistanceToEnd(Position) / m_fRunningSpeed;
        if (seconds < toEnd)
        {
            var ahead = Position + straight.Direction * m_fRunningSpeed * seconds;
            // A vehicle 1 unit off the lane is 0.75 off after this step and about 0.56 after the
            // next, so it glides in rather than jumps. On the lane the pull changes nothing.
            PlaceOnStraight(straight, Vector2.Lerp(ahead, straight.NearestOnStraight(ahead), LanePull));
            return 0;
        }

        // A fast vehicle can pass the gate and the rest of the straight within one frame.
        if (straight.Type == ePosType.right)
            ProcessMoneyTrigger();
        // The turn starts at its own angle 0, so any distance from the lane that is still left
        // ends here.
        PlaceInTurn(AirlineManager.GetInstance().GetSegment(straight.Next), 0);
        return seconds - toEnd;
    }

    private float RunTurn(TrackSegment turn, float seconds)
    {
        float toEnd = (TrackSegment.TurnDegrees - m_fCurAngle) / fAngleSpeedOfTheTurnPerFrame;
        if (seconds < toEnd)
        {
            PlaceInTurn(turn, m_fCurAngle + fAngleSpeedOfTheTurnPerFrame * seconds);
            return 0;
        }

        // Taking the turn's exact end as the new position keeps small errors from adding up over
        // the laps.
        PlaceOnStraight(AirlineManager.GetInstance().GetSegment(turn.Next), turn.End);
        return seconds - toEnd;
    }

    private void ProcessMoneyTrigger()
    {
        // Both the position check in Run and the end of the right straight lead here, and the flag
        // keeps them from paying twice for one pass.
        if (m_bMoneyTriggered)
            return;

        m_bMoneyTriggered = true;
        MoneyTrigger.GetInstance().TriggerMoney(this);
    }

    private void ResetRun()
    {
        (m_ePosType, m_fCurAngle, m_fCurSpeedPromote, m_bMoneyTriggered) = (ePosType.left, 0, UnknownPromote, true);
        EndRunOnAirline();
    }
}
