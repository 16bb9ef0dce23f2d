/*
 * Runs a vehicle's time as a treasure box. SetAsBox puts it above its lot, and UpdateBox then
 * advances it by the frame's time: Fall brings it down, WaitForTap counts until the time runs out,
 * and a tap or the timeout starts a shake. Once the shake has finished, DoOpenTreasureBox parks
 * the plane as an idle vehicle and plays a burst. A super box also hops, with JumpPhase running
 * beside BoxPhase, and a tap on it may bring up an offer instead of the shake.
 */
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Sounds;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane
{
    /// <summary>
    /// The wait of an ordinary box; a super box takes its time from the configuration.
    /// </summary>
    private const float BoxWaitSeconds = 5;
    private const float BoxJumpDelay = 0.3f;

    private readonly SceneObject _containerTreasureBox = new("Box");
    private readonly SpriteRenderer m_srBox = new();
    private readonly SpriteRenderer _groupBoxTail = new("Board/box_rays", SortOrders.Trail);
    private readonly BaseScale _basescaleBox = new() { m_fMaxScale = 1.18f, m_fScaleTime = 0.08f, m_fWaitTime = 0 };
    private readonly BaseShake _BaseShake = new() { m_nTotalTimes = 5, m_fShakeInterval = 0.035f, m_fShakeAngle = 9 };
    private AddAutomobileSrcType m_BoxType = AddAutomobileSrcType.Drop;
    private BoxPhase m_nTreasureBoxStatus;
    private float m_fTreasureBoxDropSpeed;
    private float m_fWaitingTotalTime;
    private float m_fWaitingTimeElapse;
    private bool m_bOpeningTreasureBox;
    private JumpPhase m_nBoxJumpStatus;
    private float m_fBoxJumpV;
    private float m_fBoxJumpTimeElapse;
    private BoardEffect? _openBurst;

    private enum BoxPhase
    {
        None = 0,
        Falling = 1,
        Waiting = 2,
        TimedOut = 3,
    }

    private enum JumpPhase
    {
        Grounded = 0,
        Rising = 1,
        Falling = 2,
    }

    private bool IsSuperBox => m_BoxType == AddAutomobileSrcType.Super_Ads;

    /// <summary>Turns a new view into a box that falls onto its lot.</summary>
    public void SetAsBox(AddAutomobileSrcType eType)
    {
        // This must come first, because it clears the phase, the wait clock and the tail that the
        // lines below set anew.
        ResetBox();
        WorldPosition = new Vector2(0, BoxManager.m_fDropStartPosY);
        // Only the height of the world position above is wanted. Zeroing the local X puts the box
        // straight over its own lot.
        Position = Position with { X = 0 };
        // The speed comes from the local height just set, so boxes take the same time whichever
        // lot they fall to: from 6 units up with a drop time of 0.5, it is 12 units per second.
        m_fTreasureBoxDropSpeed = Position.Y / BoxManager.m_fDropTime;
        m_nTreasureBoxStatus = BoxPhase.Falling;
        m_srBox.SortOrder = HIGHEST_SORTING_ORDER;
        SetPlaneStatus(ePlaneStatus.treasure_box);
        // IsSuperBox reads the type stored here, so the tail and the waiting time must be chosen
        // after this call.
        SetBoxType(eType);
        SetBoxTailVisible(IsSuperBox);
        m_fWaitingTotalTime = IsSuperBox ? Configures.sys.superDrop_common_liveTime : BoxWaitSeconds;
    }

    /// <summary>The box is still on its way down to its lot.</summary>
    public bool IsBoxFalling() => m_nTreasureBoxStatus == BoxPhase.Falling;

    public void SetBoxType(AddAutomobileSrcType eType)
    {
        m_BoxType = eType;
        m_srBox.Sprite = BoxManager.GetInstance().GetBoxSpr(eType);
    }

    public void SetBoxTailVisible(bool bVisible) => _groupBoxTail.Active = bVisible;

    public void BeginOpenTreasureBox(bool bTimeOut)
    {
        // Further taps, or a timeout that comes during the shake, must not start the shake again.
        if (m_bOpeningTreasureBox)
            return;

        if (IsSuperBox && bTimeOut)
            SuperBoxOffer.ReportMissed();
        // A timeout opens any box without an offer. If a tap on a super box does show the offer,
        // the opening flag stays false, so a later tap or the timeout can still open the box.
        if (!IsSuperBox || bTimeOut || !SuperBoxOffer.TryShow(m_modelAutomobileInfo))
            ReallyBeginOpenBox();
    }

    public void ReallyBeginOpenBox()
    {
        _BaseShake.BeginShake();
        m_bOpeningTreasureBox = true;
    }

    public void BeginBoxJump()
    {
        SetBoxTailVisible(false);
        _basescaleBox.BeginScale();
        // The box pulses on the ground first and takes off after the delay. Until then the phase
        // stays Grounded.
        After(BoxJumpDelay, DoBeginBoxJump);
    }

    /// <summary>
    /// The inverse scale cancels the plane's own rest scale: at a RestScale of 0.8 the box gets
    /// 1.25, which makes 1 together. The shake sits on the container and turns the rays with the
    /// box, while the pulse sits on the box alone.
    /// </summary>
    private SceneObject BuildBox() => _containerTreasureBox.At(Ground).Scaled(1 / RestScale).With(_BaseShake).Inactive()
        .With(_groupBoxTail, m_srBox.With(_basescaleBox));

    private void UpdateBox()
    {
        if (IsSuperBox)
            Hop();

        if (m_nTreasureBoxStatus == BoxPhase.Falling)
            Fall();
        else if (m_nTreasureBoxStatus == BoxPhase.Waiting)
            WaitForTap();

        if (m_bOpeningTreasureBox && _BaseShake.GetStatus() == BaseShake.Finished)
            DoOpenTreasureBox();
    }

    private void Fall()
    {
        Position -= new Vector2(0, m_fTreasureBoxDropSpeed * Time.DeltaTime);
        if (Position.Y > BoardLayout.RestPoint.Y)
            return;

        m_nTreasureBoxStatus = BoxPhase.Waiting;
        // The last step usually goes past the rest point, so the box is put exactly on it.
        Position = BoardLayout.RestPoint;
        // While falling the box is drawn above the board; once landed it takes the order of its
        // level.
        m_srBox.SortOrder = m_nLevel * SortOrdersPerLevel;
        _basescaleBox.BeginScale();
    }

    private void WaitForTap()
    {
        m_fWaitingTimeElapse += Time.DeltaTime;
        if (m_fWaitingTimeElapse < m_fWaitingTotalTime)
            return;

        // Leaving Waiting keeps this branch from running again in the next frame.
        m_nTreasureBoxStatus = BoxPhase.TimedOut;
        BeginOpenTreasureBox(bTimeOut: true);
    }

    private void DoBeginBoxJump() => (m_nBoxJumpStatus, m_fBoxJumpV) = (JumpPhase.Rising, Main.GetInstance().GetBoxJumpV0());

    private void Hop()
    {
        if (m_nBoxJumpStatus != JumpPhase.Grounded)
        {
            // The jump clock stands still in the air. It counts only on the ground, the short
            // delay before takeoff included.
            MoveHop();
        }
        else if ((m_fBoxJumpTimeElapse += Time.DeltaTime) >= m_fBoxJumpInterval)
        {
            m_fBoxJumpTimeElapse = 0;
            BeginBoxJump();
        }
    }

    private void MoveHop()
    {
        m_fBoxJumpV += Main.GetInstance().GetBoxJumpA() * Time.DeltaTime;
        float height = m_srBox.Position.Y + m_fBoxJumpV * Time.DeltaTime;
        // Rising ends at the full height or when the upward speed is spent, and either way the box
        // is placed at exactly m_fBoxJumpHeight for that frame.
        if (m_nBoxJumpStatus == JumpPhase.Rising && (height >= m_fBoxJumpHeight || m_fBoxJumpV <= 0))
        {
            (m_nBoxJumpStatus, height) = (JumpPhase.Falling, m_fBoxJumpHeight);
        }
        else if (m_nBoxJumpStatus == JumpPhase.Falling && height <= 0)
        {
            (m_nBoxJumpStatus, height) = (JumpPhase.Grounded, 0);
            _basescaleBox.BeginScale();
        }

        // Only the box sprite moves, not the plane, so a hop does not disturb the fall or the
        // resting place.
        m_srBox.Position = new Vector2(0, height);
    }

    private void DoOpenTreasureBox()
    {
        Park();
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.box_open);
        // The burst is created at the first opening and kept for later ones.
        if (_openBurst is null)
            Add(_openBurst = EffectManager.GetInstance().NewEffect(EffectManager.eEffectType.open_box));
        _openBurst.SortOrder = SortOrders.Badge - 1;
        _openBurst.Play();
    }

    private void ResetBox()
    {
        _BaseShake.SetStatus(BaseShake.Idle);
        // A shake that was cut short may have left the container tilted.
        _containerTreasureBox.Rotation = 0;
        (m_nTreasureBoxStatus, m_fWaitingTimeElapse, m_bOpeningTreasureBox) = (BoxPhase.None, 0, false);
        (m_nBoxJumpStatus, m_fBoxJumpTimeElapse, m_srBox.Position) = (JumpPhase.Grounded, 0, Vector2.Zero);
        SetBoxTailVisible(false);
    }
}
