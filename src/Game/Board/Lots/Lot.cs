/*
 * Holds the binding between a parking place and its vehicle, together with the pictures and the
 * hit box that go with it. SetPlane is the one place where m_Plane changes, and it brings the
 * ghost, badge and parent of the vehicle into line. The hit box is a stored world rectangle, so
 * SetLocalPos and SetScale end by computing it again. A lot starts hidden and is switched on
 * through SetVisible, which leaves its vehicle bound.
 */
using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board.Lots;

/// <summary>One parking place. Its vehicle stays bound to it while away, and it shows that vehicle's ghost meanwhile.</summary>
public sealed partial class Lot : SceneObject
{
    public static readonly Vector2 PlaneScaleVec = new(Plane.RestScale);

    private const int NewLotPops = 2;

    private readonly int m_nId;
    private readonly SpriteRenderer m_srMain = new(sortOrder: SortOrders.Lot);
    private readonly SpriteRenderer m_srBoundPlaneAvatar = new(sortOrder: SortOrders.Ghost);
    private readonly SpriteRenderer m_srFlyingMark = new("Board/running_mark", SortOrders.Badge);
    private readonly SpriteRenderer m_goEffectCanMerge = new("Board/lot_can_merge", SortOrders.LotHighlight);
    private readonly BaseScale _basescaleCanMerge = new() { m_fMaxScale = 1.12f, m_fScaleTime = 0.12f, m_fWaitTime = 0 };
    private readonly BaseScale _basescaleForNewLotAnimation = new() { m_fMaxScale = 1.2f, m_fWaitTime = 0 };
    private readonly VehicleBadge _ghostBadge = new();
    /// <summary>
    /// Carries the lot picture and the new-lot pop apart from the rest, so the pop leaves the lot's
    /// own scale, the ghost and the badge alone.
    /// </summary>
    private readonly SceneObject m_goMain = new("Body");
    private Plane? m_Plane;
    /// <summary>
    /// In world units, as last computed by CalculateBounds; it does not follow the lot by itself.
    /// </summary>
    private Rect _hitBox;

    public Lot(int id) : base($"Lot{id}")
    {
        m_nId = id;
        Active = false;
        // The ghost needs no switching off here: it has no sprite until SetBoundPlaneAvatarVisible
        // gives it one.
        m_srBoundPlaneAvatar.Color = Color.White.WithAlpha(Main.m_fRunningAutoLotAvatarAlpha);
        this.With(
            m_goMain.With(_basescaleForNewLotAnimation).With(m_srMain),
            m_goEffectCanMerge.With(_basescaleCanMerge).Inactive(),
            m_srBoundPlaneAvatar.At(BoardLayout.Ground).Scaled(BoardLayout.ParkedPictureScale),
            _ghostBadge.At(BoardLayout.LevelBadge).Inactive(),
            m_srFlyingMark.At(BoardLayout.RunningMark).Inactive());
    }

    public int GetId() => m_nId;

    public Plane? GetPlane() => m_Plane;

    public bool IsTaken() => m_Plane is not null;

    public bool IsVisible() => Active;

    public void SetVisible(bool bVisible) => Active = bVisible;

    /// <param name="bSetPos">Puts the vehicle on the rest point; otherwise it stays where it is seen.</param>
    public void SetPlane(Plane? plane, bool bSetPos = true)
    {
        m_Plane = plane;
        if (plane is null)
        {
            SetBoundPlaneAvatarVisible(false);
            SetFlyingMark(false);
            return;
        }

        plane.SetLot(this);
        // Comes before the scale and rest point, which count in the lot's own space.
        plane.SetParent(this, keepWorldPosition: true);
        plane.Scale = PlaneScaleVec;
        if (bSetPos)
            plane.Position = BoardLayout.RestPoint;
        // An active badge means a ghost is showing. It is drawn again so that its picture and
        // level are those of the new vehicle.
        if (_ghostBadge.Active)
            SetBoundPlaneAvatarVisible(true);
    }

    public bool CheckClickPosInLot(Vector2 vecPos) => _hitBox.Contains(vecPos);

    public bool CheckClickPosInLot(Plane plane) => CheckClickPosInLot(plane.WorldPosition);

    public Vector2 GetBoundSize() => _hitBox.Size;

    public Vector2 GetBoundCenter() => _hitBox.Center;

    /// <summary>
    /// The lot's picture as it shows, with the ghost of a vehicle that is away, in world units: lower than its hit box, which
    /// leaves room above for a vehicle.
    /// </summary>
    public Rect GetShownBounds() => m_srBoundPlaneAvatar.Sprite is null ? m_srMain.ShownBounds
        : Rect.Union([m_srMain.ShownBounds, m_srBoundPlaneAvatar.ShownBounds]);

    /// <summary>Where the level badge of the lot's vehicle shows, here or away, in screen pixels.</summary>
    public Rect GetBadgeScreenRect() => _ghostBadge.ScreenRect;

    /// <summary>
    /// The box is one LotPitch in size, and ParkingLotManager sets rows LotPitch.Y apart, so the
    /// boxes of neighbouring rows meet without a gap while lots are unscaled. Code that moves a lot
    /// in any other way than SetLocalPos or SetScale must call this, or clicks are tested against
    /// the old place.
    /// </summary>
    public void CalculateBounds() => _hitBox = Rect.Around(BoardLayout.RestPoint, BoardLayout.LotPitch).Transformed(LocalToWorld);

    public Vector2 GetLocalPos() => Position;

    public void SetLocalPos(float x, float y) => this.At(x, y).CalculateBounds();

    public void SetScale(float fScale) => this.Scaled(fScale).CalculateBounds();

    public void SetMainSpr(Sprite? spr) => m_srMain.Sprite = spr;

    public void SetFlyingMark(bool bVisible) => m_srFlyingMark.Active = bVisible;

    public void ChangeColorWhenSomethingOverMe(bool bOver) => m_srMain.Color = bOver ? Main.m_colorWhenDarggingOver : Color.White;

    /// <summary>
    /// The pulse is started anew on each call that shows the highlight; hiding needs no stop, as
    /// the object is switched off.
    /// </summary>
    public void SetEffectCanMergeVisible(bool bVisible)
    {
        m_goEffectCanMerge.Active = bVisible;
        if (bVisible)
            _basescaleCanMerge.BeginScale();
    }

    /// <summary>
    /// Asking to show the ghost of an empty lot hides it, because both cases end with no vehicle.
    /// The badge's active state doubles as the record that SetPlane checks.
    /// </summary>
    public void SetBoundPlaneAvatarVisible(bool bVisible)
    {
        var plane = bVisible ? m_Plane : null;
        m_srBoundPlaneAvatar.Sprite = plane?.GetParkingAvatar();
        _ghostBadge.Active = plane is not null;
        if (plane is not null)
            _ghostBadge.Level = plane.GetLevel();
    }

    /// <summary>
    /// The flag is planted on the body, so it moves with the pop.
    /// </summary>
    public void ShowNewLotAnimation(LotFlag flag)
    {
        _basescaleForNewLotAnimation.BeginScale();
        flag.PlantOn(m_goMain);
    }

    /// <summary>
    /// Sets how many pops the next new-lot animation has. ParkingLotManager calls it while
    /// arranging the lots, ahead of ShowNewLotAnimation.
    /// </summary>
    public void Reset() => _basescaleForNewLotAnimation.m_nCount = NewLotPops;
}
