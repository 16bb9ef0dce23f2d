using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// The tutorial overlay: the guides, the mask with its spotlight, the finger and the legal click area. It is never shown or
/// hidden as a window, so it never counts as an open pop-up.
/// </summary>
public sealed partial class UIFreshGuideMain : UIBase
{
    public const int FingerTap = 1;
    public const int FingerDrag = 2;
    public const int FingerArrow = 3;

    /// <summary>Draws no darkening at all, while the mask still swallows presses.</summary>
    private const float NoDarkening = 10000;

    /// <summary>How far the hole round a window element reaches beyond it, at most, in window units.</summary>
    private const float HoleMargin = 10;

    /// <summary>The seconds the hole takes to close onto its target.</summary>
    public float m_fSpotLightRadiusChangeTime = 0.5f;

    private UIGuideBase[] m_aryGuides = [];
    private UIGuideBase? _curDoingGuide;
    private float m_fScale = 1;
    private Vector2 m_vecThingPos;

    /// <summary>The window element under the spotlight, in screen pixels; none for a spotlight on the board.</summary>
    private Rect? m_rectHoleTarget;

    /// <summary>What the hole lights besides its element, such as the reward that a button collects; none mostly.</summary>
    private Rect? m_rectHoleSubject;

    /// <summary>A part of the board that a second hole lights beside the first, such as where a vehicle is dragged to.</summary>
    private Rect? m_rectSecondTarget;
    private float m_fSpotLightStartRadius;
    private float m_fSpotLightEndRadius;
    private float m_fRadius;
    private float m_fSpotLightRadiusChangeSpeed;
    private bool m_bSpotLightAnimating;

    /// <summary>The hole has closed onto its target and follows it, should the target move.</summary>
    private bool m_bHoleOnTarget;

    /// <summary>Where the bound element lay when the finger was last put beside it.</summary>
    private Rect m_rectFingerTarget;

    /// <summary>How far the finger is turned so as to point from beside its target's label, in degrees.</summary>
    private float m_fFingerTurn;

    /// <summary>How far right of a point on the board the hand touches, in screen pixels.</summary>
    public static readonly Vector2 HandAside = new(10, 0);

    /// <summary>How far above the vehicles a hand that points the way drags, clear of the badges below them.</summary>
    public static readonly Vector2 TrailAbove = new(0, 12);
    private bool m_bIsUI;
    private Vector2 m_vecLegalUIClickAreaLeftTop;
    private Vector2 m_vecLegalUIClickAreaRightBottom;
    private SceneObject? m_Go;
    private int m_nBigStep;

    public T? GetGuide<T>() where T : UIGuideBase => m_aryGuides.OfType<T>().FirstOrDefault();

    public UIFinger GetFinger() => _Finger;

    public bool IsMaskActive() => _imgBgMask.Active;

    /// <summary>The hole as it is drawn, in screen pixels.</summary>
    public RoundedBox GetSpotlight() => _imgBgMask.Hole;

    /// <summary>The second hole, once the first has closed onto its target; none mostly.</summary>
    public RoundedBox? GetSecondSpotlight() => _imgBgMask.SecondHole;

    /// <summary>What the second hole is fitted to, in screen pixels.</summary>
    public Rect? GetSecondHoleTarget() => m_rectSecondTarget;

    public bool IsSpotlightAnimating() => m_bSpotLightAnimating;

    /// <summary>What the hole round a window element is fitted to, in screen pixels: the element, and what it also lights.</summary>
    public Rect? GetHoleTarget() => m_rectHoleTarget is { } target && m_rectHoleSubject is { } subject
        ? Rect.Union([target, subject]) : m_rectHoleTarget;

    /// <summary>Lights this part of the screen too, with the element under the spotlight, until the spotlight moves on.</summary>
    public void LightAlso(Rect subject) => m_rectHoleSubject = subject;

    public SceneObject? GetBoundObject() => m_Go.Exists() ? m_Go : null;

    /// <summary>Whether that guide is showing. With two guides of one id, the first decides.</summary>
    public bool IsDoing(Def.eGuideId eId)
    {
        foreach (var guide in m_aryGuides)
        {
            if (guide.m_eGuidId == eId)
                return guide.IsDoing();
        }

        return false;
    }

    public bool CheckIsGuideDoing() => Array.Exists(m_aryGuides, static guide => guide.IsDoing());

    /// <summary>A guide is held back by another that is doing, unless that one is not forced and it is.</summary>
    public bool CheckIfOtherGuideDoing(UIGuideBase me)
    {
        foreach (var guide in m_aryGuides)
        {
            if (guide != me && guide.Exists() && guide.IsDoing() && (guide.m_bForce || !me.m_bForce))
                return true;
        }

        return false;
    }

    /// <summary>Hands the overlay to a guide. The one before, if it is still doing, stops.</summary>
    public void SetCurDoing(UIGuideBase guide)
    {
        if (_curDoingGuide is { } previous && previous != guide && previous.Exists() && previous.IsDoing())
            previous.EndDoing();
        _curDoingGuide = guide;
    }

    public void SetBgMaskEnable(bool bEnable)
    {
        _imgBgMask.Active = bEnable;
        if (bEnable)
            KeepHudBelow();
    }

    public void ClearSpotLightCircle() => UpdateSpotlightCircle(0, 0, 0);

    public void HideBgMask() => UpdateSpotlightCircle(m_vecThingPos.X, m_vecThingPos.Y, NoDarkening * m_fScale);

    /// <param name="fRadius">In window units when the spotlight is on a window element, else in screen pixels.</param>
    public void UpdateSpotlightCircle(float posX, float posY, float fRadius)
    {
        m_bHoleOnTarget = false;
        m_rectSecondTarget = null;
        DrawHole(new Vector2(posX, posY), fRadius, Vector2.Zero);
    }

    /// <summary>The legal click area, in screen pixels.</summary>
    public Rect GetLegalClickArea() => new(m_vecLegalUIClickAreaLeftTop.X, m_vecLegalUIClickAreaRightBottom.Y,
        m_vecLegalUIClickAreaRightBottom.X - m_vecLegalUIClickAreaLeftTop.X,
        m_vecLegalUIClickAreaLeftTop.Y - m_vecLegalUIClickAreaRightBottom.Y);

    public void Test_UpdateSpotLightCircle(float fRadius) => UpdateSpotlightCircle(m_vecThingPos.X, m_vecThingPos.Y, fRadius);

    /// <summary>
    /// Opens the hole wide around a target and closes it onto the end radius, then shows the finger. Asked again for the same
    /// element and step, it restarts nothing.
    /// </summary>
    /// <param name="nFingerStatus"><see cref="FingerTap"/> or <see cref="FingerArrow"/> at the target, or
    /// <see cref="FingerDrag"/> between the two finger points.</param>
    public void BeginSpotlightCircle(Vector2 pos, float fStartRadius, float fEndRadius, int nBigStep, SceneObject go,
        int nFingerStatus, Vector2 vecFingerStartPos, Vector2 vecFingerEndPos)
    {
        m_vecThingPos = pos;
        m_rectHoleTarget = go is Widget widget ? widget.ScreenRect : null;
        (m_fSpotLightStartRadius, m_fSpotLightEndRadius) = (fStartRadius, fEndRadius);
        if (m_Go.Exists() && m_Go == go && m_nBigStep == nBigStep)
            return;

        SetAsLastSibling();
        (m_Go, m_nBigStep) = (go, nBigStep);
        m_rectHoleSubject = null;
        BeginShrink(bIsUI: true);
        if (nFingerStatus is FingerTap or FingerArrow)
        {
            ShowFinger(nFingerStatus, pos, vecFingerEndPos);
            PutFingerBeside(go, nFingerStatus);
        }
        else if (nFingerStatus == FingerDrag)
            ShowFinger(nFingerStatus, vecFingerStartPos, vecFingerEndPos);
    }

    /// <summary>Starts the shrink from the target and the radii that were stored on the overlay.</summary>
    public void BeginSpotlightCircle(bool bIsUI) => BeginShrink(bIsUI);

    public void SetSpotlightTarget(Vector2 pos, float fStartRadius, float fEndRadius)
    {
        m_vecThingPos = pos;
        (m_rectHoleTarget, m_rectHoleSubject, m_rectSecondTarget) = (null, null, null);
        (m_fSpotLightStartRadius, m_fSpotLightEndRadius) = (fStartRadius, fEndRadius);
    }

    /// <summary>A spotlight midway between two points of the board, as wide as their distance times the scale.</summary>
    public void ShowSpotLightBetweenTwoThings(Vector2 pos1, Vector2 pos2, float fScale, bool bIsUI)
    {
        var (s1, s2) = (Camera.WorldToScreen(pos1), Camera.WorldToScreen(pos2));
        float distance = Vector2.Distance(s1, s2);
        SetSpotlightTarget(Camera.WorldToScreen((pos1 + pos2) / 2), distance * fScale * 4, distance * fScale);
        BeginShrink(bIsUI);
    }

    /// <summary>A hole of the shape of a part of the board, a little larger, that lights it whole and little beside it.</summary>
    /// <param name="rect">In screen pixels.</param>
    public void ShowSpotLightOnScreenRect(Rect rect)
    {
        float radius = rect.Size.Length() / 2;
        SetSpotlightTarget(rect.Center, radius * 4, radius);
        m_rectHoleTarget = rect;
        BeginShrink(bIsUI: false);
    }

    /// <summary>
    /// Two holes of the shapes of two parts of the board, where one rectangle round both would light what lies between them:
    /// the second opens once the first has closed onto its part.
    /// </summary>
    public void ShowSpotLightOnScreenRects(Rect rect, Rect second)
    {
        ShowSpotLightOnScreenRect(rect);
        m_rectSecondTarget = second;
    }

    public void ShowSpotLightOnLot(Lot lot)
    {
        var center = lot.GetBoundCenter();
        var target = Camera.WorldToScreen(center);
        float radius = target.X - Camera.WorldToScreen(center - new Vector2(lot.GetBoundSize().X, 0)).X;
        SetSpotlightTarget(target, radius * 4, radius);
        BeginShrink(bIsUI: true);
    }

    /// <summary>
    /// Puts the finger in a mode without showing it: the end of the shrink, or the guide, does that. A hand on the board
    /// touches a little right of the point it is given, so that its edge keeps clear of the level badge at a lot's lower left.
    /// </summary>
    public void ShowFinger(int nFingerStatus, Vector2 start, Vector2 end)
    {
        SetAsLastSibling();
        SetLocalFingerVisible(false);
        m_fFingerTurn = 0;
        var aside = nFingerStatus == FingerArrow ? Vector2.Zero : HandAside;
        if (nFingerStatus is FingerTap or FingerArrow)
        {
            _Finger.SetType(nFingerStatus);
            _Finger.BeginClick();
            _Finger.SetPos(start + aside);
        }
        else if (nFingerStatus == FingerDrag)
        {
            _Finger.BeginMoveBetweenTwoPoints(start + aside, end + aside);
        }
    }

    /// <summary>
    /// A hand that drags along a row of lots points the way it drags, so that it trails behind its tip at the vehicles' height,
    /// over neither lot's badge below them.
    /// </summary>
    /// <param name="steepest">How far the drag may climb or fall for each pixel across: a hand that trails level over the
    /// lot it starts from, at an end higher or lower than the lot, would lie over the lot's badge.</param>
    public void PointTheWay(float steepest = 0.5f)
    {
        var (start, end) = _Finger.GetMove();
        var way = end - start;
        if (!_Finger.IsMoving() || MathF.Abs(way.Y) >= steepest * MathF.Abs(way.X))
            return;

        m_fFingerTurn = way.X < 0 ? 90 : -90;
        _Finger.SetTurn(m_fFingerTurn);
        _Finger.BeginMoveBetweenTwoPoints(start + TrailAbove, end + TrailAbove);
    }

    /// <summary>A dragging finger starts its move again from the start, and is shown doing so.</summary>
    public void ReplayFinger()
    {
        if (!_Finger.IsMoving())
            return;

        var (start, end) = _Finger.GetMove();
        _Finger.BeginMoveBetweenTwoPoints(start, end);
    }

    public void SetFingerVisible(bool bVisible)
    {
        _Finger.SetVisible(bVisible, bReverse: false);
        _Finger.SetTurn(m_fFingerTurn);
    }

    /// <summary>
    /// Makes the element's rectangle, as it is drawn in whichever space it is in, the legal click area, and reports where it lies
    /// and how large it is.
    /// </summary>
    public void CalculateUILegalClickArea(Widget go, ref Vector2 vecPos, ref Vector2 vecSize)
    {
        var rect = go.ScreenRect;
        vecSize = rect.Size;
        vecPos = m_vecThingPos = rect.Center;
        SetLegalClickArea(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom));
    }

    /// <param name="leftTop">In screen pixels with y up, so that top lies above bottom.</param>
    public void SetLegalClickArea(Vector2 leftTop, Vector2 rightBottom) =>
        (m_vecLegalUIClickAreaLeftTop, m_vecLegalUIClickAreaRightBottom) = (leftTop, rightBottom);

    /// <summary>Borders count as inside.</summary>
    public bool CheckIfMouseInLegalUIClickArea()
    {
        var point = Pointer.Position;
        return point.X >= m_vecLegalUIClickAreaLeftTop.X && point.X <= m_vecLegalUIClickAreaRightBottom.X
            && point.Y <= m_vecLegalUIClickAreaLeftTop.Y && point.Y >= m_vecLegalUIClickAreaRightBottom.Y;
    }

    /// <summary>Stops the spotlight and hides the mask and both fingers. The legal click area and the drawn hole stay.</summary>
    public void ClearAll()
    {
        m_bSpotLightAnimating = false;
        m_bHoleOnTarget = false;
        SetBgMaskEnable(false);
        SetFingerVisible(false);
        SetLocalFingerVisible(false);
        (m_Go, m_nBigStep) = (null, 0);
        (m_rectHoleSubject, m_rectSecondTarget) = (null, null);
        _imgBgMask.SecondHole = null;
    }

    protected override void Start()
    {
        base.Start();
        m_fScale = 1 / UIManager.Get<UIRoot>().Scale.X;
        m_fSpotLightRadiusChangeSpeed = 1 / m_fSpotLightRadiusChangeTime;
        UpdateSpotlightCircle(0, 0, NoDarkening);
        SetFingerVisible(false);
        m_aryGuides = [.. _groupGuide.FindAll<UIGuideBase>(includeInactive: true)];
    }

    protected override void Update()
    {
        // The pop-up that holds the guide back lies above the overlay, and its shade must not show the finger through it.
        _containerUI.Opacity = _curDoingGuide is { } guide && guide.IsDoing() && guide.IsHeldBackByPopUp() ? 0 : 1;
        if (_imgBgMask.Active)
            KeepHudBelow();
        FollowBoundElement();
        if (m_bSpotLightAnimating)
            AnimateSpotlight();
        else if (m_bHoleOnTarget)
        {
            var (center, end, stretch) = FittedEnd();
            DrawHole(center, MathF.Min(m_fRadius, end), stretch);
        }
    }

    /// <summary>
    /// Touches a button from beside its label, once the hand's type is set. A target that is no button keeps the point it
    /// was given.
    /// </summary>
    public void PutFingerBeside(SceneObject? target, int nFingerStatus)
    {
        if (target is not Widget widget || nFingerStatus is not (FingerTap or FingerArrow))
            return;

        var (tip, turn, size) = FingerPlacement.Beside(widget, arrow: nFingerStatus == FingerArrow);
        m_rectFingerTarget = widget.ScreenRect;
        m_fFingerTurn = turn;
        _Finger.SetPos(tip);
        _Finger.SetTurn(turn);
        _Finger.SetArrowSize(size);
    }

    /// <summary>
    /// Fits the hole to a thing on the board that is no window element, such as the saucer, and touches it from beside its
    /// middle; asked again as the thing moves, the hole and the finger follow it.
    /// </summary>
    /// <param name="rect">What the thing shows, in screen pixels.</param>
    public void FollowScreenRect(Rect rect)
    {
        m_rectHoleTarget = rect;
        m_vecThingPos = rect.Center;
        if (rect == m_rectFingerTarget)
            return;

        m_rectFingerTarget = rect;
        var (tip, turn, size) = FingerPlacement.Beside(rect, this, arrow: false);
        m_fFingerTurn = turn;
        _Finger.SetPos(tip);
        _Finger.SetTurn(turn);
        _Finger.SetArrowSize(size);
    }

    /// <summary>
    /// A window that slides or pops in moves the element under the spotlight after the guide has pointed at it: the hole and
    /// the finger go with it.
    /// </summary>
    private void FollowBoundElement()
    {
        if (m_Go is not Widget { ActiveInHierarchy: true } widget || _Finger.IsMoving())
            return;

        var rect = widget.ScreenRect;
        if (rect == m_rectFingerTarget)
            return;

        m_rectFingerTarget = rect;
        m_vecThingPos = rect.Center;
        if (m_rectHoleTarget is not null)
            m_rectHoleTarget = rect;
        if (_Finger.IsHandShown() || _Finger.IsArrowShown() || m_bSpotLightAnimating)
            PutFingerBeside(widget, _Finger.IsArrowType() ? FingerArrow : FingerTap);
    }

    /// <summary>
    /// The hole's end radius, made no larger than the room between the target and the nearest edge of the screen; and half the
    /// box that its edge goes round, which is none for a circle. A window element gets a hole of its own shape, with round
    /// corners, a little beyond it where the screen has room, so that it lights the whole element and nothing beside it.
    /// </summary>
    private (Vector2 Center, float Radius, Vector2 Stretch) FittedEnd()
    {
        var pos = GetHoleTarget()?.Center ?? m_vecThingPos;
        var room = Vector2.Max(Vector2.Zero, Vector2.Min(pos, Screen.Size - pos));
        float round = MathF.Min(m_fSpotLightEndRadius, Units(MathF.Min(room.X, room.Y)));
        if (GetHoleTarget() is not { } target || m_fSpotLightEndRadius <= 0)
            return (m_vecThingPos, round, Vector2.Zero);

        var (corner, stretch) = Fitted(target);
        return (pos, Units(corner), stretch);
    }

    /// <summary>The corner radius, in screen pixels, and half the box of a hole fitted to a target.</summary>
    private (float Corner, Vector2 Stretch) Fitted(Rect target)
    {
        // Round at the ends where the margin allows it, else with corners that just clear the target's: a corner radius of
        // (2 + √2) times the margin would put them on the hole's edge.
        var room = Vector2.Max(Vector2.Zero, Vector2.Min(target.Center, Screen.Size - target.Center));
        var half = target.Size / 2;
        float margin = Math.Clamp(MathF.Min(room.X - half.X, room.Y - half.Y), 0, Pixels(HoleMargin));
        float corner = MathF.Min(MathF.Min(half.X, half.Y) + margin, margin * 3.4f);
        return (corner, half + new Vector2(margin - corner));
    }

    /// <summary>From screen pixels to the units of the radii.</summary>
    private float Units(float pixels) => m_bIsUI ? pixels * m_fScale : pixels;

    private float Pixels(float units) => m_bIsUI ? units / m_fScale : units;

    private void DrawHole(Vector2 center, float fRadius, Vector2 stretch)
    {
        var hole = new RoundedBox(center, stretch, Pixels(fRadius));
        _imgBgMask.Hole = hole;

        // Apart from the first, or not at all: the two must not fade over each other.
        RoundedBox? second = null;
        if (m_bHoleOnTarget && m_rectSecondTarget is { } target)
        {
            var (corner, half) = Fitted(target);
            second = new RoundedBox(target.Center, half, corner);
        }

        _imgBgMask.SecondHole = second is { } other && !other.Reach.Overlaps(hole.Reach) ? other : null;
    }

    /// <summary>Only pop-ups may lie over the mask, so that nothing on the main screen can be pressed past the guide.</summary>
    private void KeepHudBelow()
    {
        if (Parent is not { } parent)
            return;

        for (int i = parent.Children.Count - 1; i > SiblingIndex; i--)
        {
            if (parent.Children[i] is UIBase window && !UIManager.IsPopWindow(window.GetId()))
            {
                window.SiblingIndex = SiblingIndex;
                i++;
            }
        }
    }

    private void BeginShrink(bool bIsUI)
    {
        ClearSpotLightCircle();
        m_bIsUI = bIsUI;
        m_bSpotLightAnimating = true;
        m_fRadius = m_fSpotLightStartRadius;

        // A hole fitted to an element ends on a smaller radius than the one asked for, in the same time.
        float end = MathF.Min(m_fSpotLightEndRadius, FittedEnd().Radius);
        m_fSpotLightRadiusChangeSpeed = (end - m_fSpotLightStartRadius) / m_fSpotLightRadiusChangeTime;
    }

    private void AnimateSpotlight()
    {
        // The hole waits closed while a window that needs the whole screen is up, and goes on when it has gone.
        var manager = UIManager.GetInstance();
        if (manager.IsWindowVisible(UIManager.eUIId.loading_main) || manager.IsWindowVisible(UIManager.eUIId.unlock_new_level)
            || manager.IsWindowVisible(UIManager.eUIId.dialog_main))
        {
            ClearSpotLightCircle();
            SetFingerVisible(false);
            return;
        }

        SetFingerVisible(false);
        m_fRadius += Time.DeltaTime * m_fSpotLightRadiusChangeSpeed;
        var (center, end, stretch) = FittedEnd();
        if (m_fRadius > end)
        {
            DrawHole(center, m_fRadius, stretch);
            return;
        }

        // A hole round an element fits it closely, so it stops at its end rather than a frame's step short of it.
        if (stretch != Vector2.Zero)
            m_fRadius = end;
        m_bSpotLightAnimating = false;
        m_bHoleOnTarget = true;
        DrawHole(center, MathF.Min(m_fRadius, end), stretch);
        SetFingerVisible(true);
    }
}
