/*
 * Draws one vehicle as a reusable scene object that can look parked, running, lifted above the
 * board or still crated. Update picks the per-frame routine from the status field, and RefreshLook
 * derives sprite, scale, sort order and visible children from that status and the level.
 * SetPlaneStatus, SetLevel and SetLot also read or write the AutomobileInfo record, so
 * SetModelInfo must come before them. Reset clears a view for its next use, and RecycleMe takes it
 * off its lot and cancels a drag of it.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

/// <summary>The pooled view of one vehicle. It keeps its record's status and lot in step with what the player sees.</summary>
public sealed partial class Plane : SceneObject
{
    /// <summary>
    /// A lifted vehicle's picture gets this order and its badge one more, whereas a picture at rest
    /// gets ten per level, so 120 at level 12.
    /// </summary>
    public const int HIGHEST_SORTING_ORDER = 10000;
    /// <summary>
    /// The pop animation's base scale. Children divide their offsets and sizes by it so that the
    /// two cancel: 1 / 1.1 inside a view at 1.1 shows at 1.
    /// </summary>
    public const float RestScale = 1.1f;

    private const int SortOrdersPerLevel = 10;

    private readonly SpriteRenderer m_srMain = new();
    private readonly SceneObject m_gocontainerMain = new("Vehicle");
    private readonly VehicleBadge _badge = new();
    private readonly BaseScale _BaseScale = new() { m_fInitScale = RestScale, m_fScaleTime = 0.1f };
    private AutomobileInfo m_modelAutomobileInfo = null!;
    private Lot? m_Lot;
    private ePlaneStatus m_ePlaneStatus;
    private int m_nLevel = 1;
    private Sprite? m_sprParkingAvatar;
    private Sprite? m_sprRunningAvatar;

    public Plane()
    {
        _BaseScale._srMain = m_srMain;
        m_gocontainerMain.With(
            _shadow.Inactive(), _trail.Inactive(), m_srMain,
            m_srForMergeAnimation.Scaled(BoardLayout.ParkedPictureScale / RestScale).Inactive(),
            _badge.At(FromLotSpace(BoardLayout.LevelBadge)).Scaled(1 / RestScale));
        this.With(_BaseScale).With(m_gocontainerMain, BuildBox());
    }

    /// <summary>Where the wheels stand.</summary>
    private static Vector2 Ground => FromLotSpace(BoardLayout.Ground);

    private bool IsRunningOnAirline => m_ePlaneStatus == ePlaneStatus.running_on_airline;

    /// <summary>The level badge, in screen pixels; none while the vehicle is out on the track.</summary>
    public Rect? GetBadgeScreenRect() => _badge.ActiveInHierarchy ? _badge.ScreenRect : null;

    /// <summary>What the vehicle, or the crate that it comes in, shows where it stands, in world units; none while it is away.</summary>
    public Rect? GetShownBounds()
    {
        if (IsRunningOnAirline)
            return null;

        // The crate hides the vehicle through its parent container, so the picture's own flag
        // would not tell; ActiveInHierarchy does.
        var shown = new[] { m_srMain, m_srBox }.Where(part => part.ActiveInHierarchy && part.Sprite is not null)
            .Select(part => part.ShownBounds).ToList();
        return shown.Count == 0 ? null : Rect.Union(shown);
    }

    public ePlaneStatus GetPlaneStatus() => m_ePlaneStatus;

    public int GetLevel() => m_nLevel;

    public Lot GetLot() => m_Lot ?? throw new InvalidOperationException("The vehicle is not on the board.");

    public int GetId() => m_modelAutomobileInfo.GetId();

    public Sprite? GetAvatar() => m_srMain.Sprite;

    public Sprite? GetParkingAvatar() => m_sprParkingAvatar;

    public AutomobileInfo GetModelAutomobileInfo() => m_modelAutomobileInfo;

    public void SetModelInfo(AutomobileInfo info) => m_modelAutomobileInfo = info;

    public void SetPosIndex(int nIndex) => m_modelAutomobileInfo.SetPosIndex(nIndex);

    /// <summary>
    /// Sets the view's link and the record's position index, but leaves the lot's own reference to
    /// its plane alone.
    /// </summary>
    public void SetLot(Lot lot)
    {
        m_Lot = lot;
        SetPosIndex(lot.GetId());
    }

    public bool IsMaxLevel() => m_nLevel >= DataManager.GetInstance().GetMaxAutomobileLevel(CurrentTrackId);

    public void SetPlaneStatus(ePlaneStatus eStatus)
    {
        // Stored first, because the look, the box check and the record below all depend on the new
        // status.
        m_ePlaneStatus = eStatus;
        ChangeColorWhenSomethingOverMe(false);
        RefreshLook();
        if (eStatus != ePlaneStatus.treasure_box)
            ResetBox();
        if (!IsRunningOnAirline)
            EndRunOnAirline();

        // The record gets one of two states here: a vehicle that is dragged, merging, crated or
        // heading to its lot counts as Idle.
        m_modelAutomobileInfo.SetStatus(IsRunningOnAirline ? AutomobileStatus.Running : AutomobileStatus.Idle);
        StartBelt.GetInstance().UpdateRunningPlaneNum();
    }

    /// <summary>The pictures follow the record's id, so set that first. True when the level is new to the track.</summary>
    public bool SetLevel(int nLevel)
    {
        var resources = ResourceManager.GetInstance();
        _badge.Level = m_nLevel = nLevel;
        m_sprParkingAvatar = resources.GetAutomobileSprite(CurrentTrackId, GetId(), 0);
        m_sprRunningAvatar = resources.GetAutomobileSprite(CurrentTrackId, GetId(), 1);
        m_fCurSpeedPromote = UnknownPromote;
        RefreshLook();
        // Comes after the new sprites are in place, so that what the lot shows for its absent
        // vehicle can pick them up. GetLot throws if SetLot has not been called.
        if (m_ePlaneStatus is ePlaneStatus.running_on_airline or ePlaneStatus.dragging)
            GetLot().SetBoundPlaneAvatarVisible(true);
        return CurrentTrack.UpdateTrackLevel(nLevel, false);
    }

    /// <summary>
    /// Only loads the numbers; BeginScale has to follow, as in Pop. A recommended purchase starts
    /// at alpha 0 and scale 0.01 and peaks at 1.2, while other types start opaque and peak at 1.6.
    /// </summary>
    public void SetBaseScaleParams(Def.eAutoBaseScaleType eType)
    {
        var pop = _BaseScale;
        (pop.m_fStartAlpha, pop.m_fForceStartScale, pop.m_fMaxScale, pop.m_fScaletime_Second, pop.m_fWaitTime) =
            eType == Def.eAutoBaseScaleType.recommend_buy ? (0f, 0.01f, 1.2f, 0.05f, 0f) : (1f, -1f, 1.6f, -1f, 0.01f);
    }

    public void BeginScale() => _BaseScale.BeginScale();

    public void ChangeColorWhenSomethingOverMe(bool bOver) => m_srMain.Color = bOver ? m_colorWhenDarggingOver : Color.White;

    public void Rotate(float fAngle) => Rotation = fAngle;

    /// <summary>Makes a used view as good as new. The old record is left alone.</summary>
    public void Reset()
    {
        // Written directly, since SetPlaneStatus would mark the old record Idle, and would throw
        // on a new view that has no record yet.
        m_ePlaneStatus = ePlaneStatus.idle;
        m_Lot = null;
        ResetMerge();
        ResetRun();
        ResetBox();
        _openBurst?.Active = false;
        Rotate(0);
    }

    public void RecycleMe()
    {
        // The lot may hold another vehicle by now, so it is emptied only if it still points to
        // this one.
        if (m_Lot?.GetPlane() == this)
            m_Lot.SetPlane(null);
        if (Main.GetInstance().GetDraggingAuto() == this)
            Main.GetInstance().CancelDrag();
    }

    protected override void Update()
    {
        switch (m_ePlaneStatus)
        {
            case ePlaneStatus.dragging: Drag(); break;
            case ePlaneStatus.running_on_airline: Run(); break;
            case ePlaneStatus.running_to_lot: RunToLot(); break;
            case ePlaneStatus.merging: MoveMergingHalves(); break;
            case ePlaneStatus.treasure_box: UpdateBox(); break;
        }
    }

    /// <summary>
    /// Moves the origin to the rest point and undoes the rest scale: 11 units right of that point
    /// becomes 10, which the view's 1.1 turns back into 11.
    /// </summary>
    private static Vector2 FromLotSpace(Vector2 point) => (point - BoardLayout.RestPoint) / RestScale;

    private void Pop(Def.eAutoBaseScaleType type)
    {
        SetBaseScaleParams(type);
        BeginScale();
    }

    private void RefreshLook()
    {
        bool lifted = m_ePlaneStatus is ePlaneStatus.dragging or ePlaneStatus.running_to_lot or ePlaneStatus.merging;
        m_srMain.SortOrder = lifted ? HIGHEST_SORTING_ORDER : m_nLevel * SortOrdersPerLevel;
        m_srMain.Sprite = IsRunningOnAirline ? m_sprRunningAvatar : m_sprParkingAvatar;
        m_srMain.At(IsRunningOnAirline ? Vector2.Zero : Ground)
            .Scaled((IsRunningOnAirline ? 1 : BoardLayout.ParkedPictureScale) / RestScale);
        _badge.SortOrder = lifted ? HIGHEST_SORTING_ORDER + 1 : SortOrders.Badge;
        _badge.Active = !IsRunningOnAirline;
        _shadow.Active = IsRunningOnAirline;
        // Crate and vehicle are siblings that exclude each other: the container is switched to the
        // opposite of the crate.
        _containerTreasureBox.Active = m_ePlaneStatus == ePlaneStatus.treasure_box;
        m_gocontainerMain.Active = !_containerTreasureBox.Active;
    }
}
