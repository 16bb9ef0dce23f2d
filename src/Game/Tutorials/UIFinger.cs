using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// The guide's pointer: a hand that taps with a ripple, or drags from one point to another and starts again, or an arrow.
/// </summary>
public sealed class UIFinger : Widget
{
    public const int Hand = 1;
    public const int Arrow = 3;

    private const string RippleTween = "ripple";
    private const float RippleSeconds = 0.45f;

    /// <summary>How far the arrow dips towards what it points at, now and then.</summary>
    private const float ArrowDip = 22;

    /// <summary>The seconds of one drag.</summary>
    public float m_fMoveTime = 1;

    /// <summary>The seconds of the fade at the end of a drag.</summary>
    public float m_fFadeTime = 0.25f;

    /// <summary>Where the fingertip lies from the middle of the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(-30, 83);

    private static readonly Vector2 ArrowTip = new(0, -72);

    private readonly Widget _hand = new("Hand");
    private readonly Widget _pulse = new("Pulse");
    private readonly Image _imgMain = new("Guide/hand");
    private readonly Image _imgRipple = new("Guide/ripple");
    private readonly Widget _Arrow = new("Arrow");

    // Pressing is a shrink: the hand dips onto the target, and the ripple starts as it lifts.
    private readonly BaseScale _basescaleMain = new()
    {
        m_fMaxScale = 0.82f,
        m_fScaleTime = 0.22f,
        m_fWaitTime = 0.08f,
        m_bLoop = true,
        m_bTriggerEvent = true,
        m_eEventType = Def.eScaleEndType.fresh_guide_finger_click,
    };

    private int m_nType = Hand;
    private bool m_bMoving;
    private Vector2 m_vecMoveStartPos;
    private Vector2 m_vecMoveEndPos;
    private Vector2 m_vecMoveSpeed;
    private float m_fFadeSpeed = 1;

    public UIFinger() : base("Finger")
    {
        _basescaleMain.Enabled = false;
        Add(_imgRipple.Inactive());
        Add(_Arrow.With(new Image("Guide/arrow").At(-ArrowTip).With(new TweenFloat { m_fMoveDis = ArrowDip })).Inactive());
        Add(_hand.With(_pulse.With(_imgMain.At(-Fingertip)).With(_basescaleMain)).Inactive());
    }

    public bool IsMoving() => m_bMoving;

    /// <summary>Where a drag begins and ends, in screen pixels.</summary>
    public (Vector2 Start, Vector2 End) GetMove() => (m_vecMoveStartPos, m_vecMoveEndPos);

    public bool IsHandShown() => _hand.Active;

    public bool IsArrowShown() => _Arrow.Active;

    public bool IsArrowType() => m_nType == Arrow;

    /// <summary>How far the pointer is turned from pointing up, in degrees anticlockwise.</summary>
    public float GetTurn() => _hand.Rotation;

    /// <summary>1 for the arrow's own size; less where it has little room.</summary>
    public float GetArrowSize() => _Arrow.Scale.X;

    public void SetArrowSize(float size) => _Arrow.Scale = new Vector2(size);

    /// <summary>Turns the pointer about its tip: 180 points down from above, 90 left and -90 right.</summary>
    public void SetTurn(float degrees) => _hand.Rotation = _Arrow.Rotation = degrees;

    public float GetAlpha() => _imgMain.Color.A;

    /// <summary>In screen pixels.</summary>
    public void SetPos(Vector2 pos) => _hand.ScreenPosition = _Arrow.ScreenPosition = pos;

    public Vector2 GetPos() => _hand.ScreenPosition;

    public void SetVisible(bool bVisible, bool bReverse)
    {
        _hand.Active = _Arrow.Active = _imgRipple.Active = false;
        _imgRipple.ScreenPosition = GetPos();
        if (bVisible && m_nType == Arrow)
            _Arrow.Active = true;
        else if (bVisible && m_nType == Hand)
            _hand.Active = true;
        SetReverse(bReverse);
    }

    public void SetReverse(bool bReverse) => _hand.Rotation = _Arrow.Rotation = bReverse ? 180 : 0;

    public void SetType(int nType) => m_nType = nType;

    public void SetBaseScaleEnabled(bool bEnabled)
    {
        _basescaleMain.Enabled = bEnabled;
        if (bEnabled)
            _basescaleMain.BeginScale(bDoNotReBegin: true);
        else
            _pulse.Scale = Vector2.One;
    }

    public void BeginClick()
    {
        SetBaseScaleEnabled(true);
        EndMoveBetweenTwoPoints();
    }

    public void BeginMoveBetweenTwoPoints(Vector2 start, Vector2 end)
    {
        (m_vecMoveStartPos, m_vecMoveEndPos) = (start, end);
        m_fFadeSpeed = 1 / m_fFadeTime;
        SetAlpha(1);
        m_vecMoveSpeed = (end - start) / m_fMoveTime;
        m_bMoving = true;
        SetBaseScaleEnabled(false);
        SetPos(start);
        PlayRipple();
    }

    public void EndMoveBetweenTwoPoints()
    {
        m_bMoving = false;
        SetAlpha(1);
    }

    protected override void Start() => _basescaleMain.eventScaleEnd += type =>
    {
        if (type == Def.eScaleEndType.fresh_guide_finger_click)
            PlayRipple();
    };

    protected override void Update()
    {
        if (!m_bMoving)
            return;

        var pos = GetPos();
        if (!HasArrived(pos.X, m_vecMoveSpeed.X, m_vecMoveEndPos.X) || !HasArrived(pos.Y, m_vecMoveSpeed.Y, m_vecMoveEndPos.Y))
        {
            SetPos(pos + m_vecMoveSpeed * Time.DeltaTime);
            return;
        }

        SetAlpha(GetAlpha() - m_fFadeSpeed * Time.DeltaTime);
        if (GetAlpha() <= 0)
            BeginMoveBetweenTwoPoints(m_vecMoveStartPos, m_vecMoveEndPos);
    }

    private static bool HasArrived(float position, float speed, float end) =>
        speed > 0 ? position >= end : speed >= 0 || position <= end;

    private void SetAlpha(float alpha) => _imgMain.Color = _imgMain.Color.WithAlpha(MathF.Max(alpha, 0));

    private void PlayRipple()
    {
        if (!_hand.Active)
            return;

        _imgRipple.ScreenPosition = GetPos();
        _imgRipple.Active = true;
        _imgRipple.StartTween(RippleTween)
            .To(0, 1, RippleSeconds, Ease.CubicOut, t =>
            {
                _imgRipple.Scale = new Vector2(0.4f + 0.8f * t);
                _imgRipple.Opacity = 1 - t;
            })
            .Then(() => _imgRipple.Active = false);
    }
}
