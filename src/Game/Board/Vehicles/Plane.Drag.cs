using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.SceneArt;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane
{
    private const float FlightSeconds = 0.2f;
    private const float LongestFlightSeconds = 0.25f;

    /// <summary>World units from the rest point within which an axis needs no flight, as after a mere tap.</summary>
    private const float ArrivalTolerance = 0.001f;

    private Vector2 m_vecOffsetWhenBeginDrag;
    private Vector2 m_vecRunningToLotSpeed;
    private float m_fRunToLotTime;

    public void OnMouseDown()
    {
        if (m_ePlaneStatus == ePlaneStatus.idle)
            BeginDrag();
        else if (m_ePlaneStatus == ePlaneStatus.treasure_box)
            BeginOpenTreasureBox(bTimeOut: false);
    }

    public void FollowPointer() => WorldPosition = Pointer.WorldPosition - m_vecOffsetWhenBeginDrag;

    /// <summary>The vehicle must already be bound to that lot and hang under it.</summary>
    public void BeginRunToLot(Lot lot)
    {
        SetLot(lot);
        SetPlaneStatus(ePlaneStatus.running_to_lot);
        m_vecRunningToLotSpeed = (BoardLayout.RestPoint - Position) / FlightSeconds;
        m_fRunToLotTime = LongestFlightSeconds;
    }

    public void SwapLot(Plane other)
    {
        var (ownLot, otherLot) = (GetLot(), other.GetLot());
        other.HopTo(ownLot);
        HopTo(otherLot);
    }

    private void HopTo(Lot lot)
    {
        lot.SetPlane(this, bSetPos: false);
        BeginRunToLot(lot);
        Pop(Def.eAutoBaseScaleType.recommend_buy);
    }

    private void BeginDrag()
    {
        m_vecOffsetWhenBeginDrag = Pointer.WorldPosition - WorldPosition;
        GetLot().SetBoundPlaneAvatarVisible(true);
        SetPlaneStatus(ePlaneStatus.dragging);

        var board = Main.GetInstance();
        board.m_CurDraggingPlane = this;
        board.ShowCanMergeLots(true, this);
    }

    private void Drag()
    {
        if (Pointer.WentUp)
            BeginRunToLot(GetLot());
        else
            FollowPointer();
    }

    private void RunToLot()
    {
        m_fRunToLotTime -= Time.DeltaTime;
        Position += m_vecRunningToLotSpeed * Time.DeltaTime;

        // Both axes must have arrived. One that the flight hardly moves along, as between two lots of a row or a column, has
        // arrived from the start; that alone must not end the flight along the other.
        var left = BoardLayout.RestPoint - Position;
        var ahead = left * m_vecRunningToLotSpeed;
        bool isThereX = ahead.X <= 0 || MathF.Abs(left.X) < ArrivalTolerance;
        bool isThereY = ahead.Y <= 0 || MathF.Abs(left.Y) < ArrivalTolerance;
        if (m_fRunToLotTime <= 0 || (isThereX && isThereY))
            EndRunToLot();
    }

    private void EndRunToLot()
    {
        GetLot().SetBoundPlaneAvatarVisible(false);
        GetLot().SetFlyingMark(false);
        Park();
    }

    private void Park()
    {
        SetPlaneStatus(ePlaneStatus.idle);
        this.At(BoardLayout.RestPoint).Scaled(RestScale);
    }
}
