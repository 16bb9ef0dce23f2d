using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane
{
    private const float FlightSeconds = 0.2f;
    private const float LongestFlightSeconds = 0.25f;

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

        // On each axis, positive while the rest point still lies ahead.
        var ahead = (BoardLayout.RestPoint - Position) * m_vecRunningToLotSpeed;
        if (m_fRunToLotTime <= 0 || ahead.X <= 0 || ahead.Y <= 0)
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
