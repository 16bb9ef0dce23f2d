using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.UI.Movers;

/// <summary>A pop: its object grows to a peak, holds it and shrinks back. The settings are read at each begin.</summary>
public sealed class BaseScale : Component
{
    /// <summary>Keeps a phase of a whole number of steps from taking one more through rounding.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>The scale at rest.</summary>
    public float m_fInitScale = 1;

    /// <summary>The peak, as a multiple of the scale at rest.</summary>
    public float m_fMaxScale = 1.5f;

    /// <summary>When above 0, a run starts from this scale.</summary>
    public float m_fForceStartScale = -1;

    public float m_fScaleTime = 0.2f;

    /// <summary>The seconds of the shrink; the first begin takes those of the growth unless it is above 0.</summary>
    public float m_fScaletime_Second = -1;

    public float m_fWaitTime = 0.2f;
    public float m_fStartAlpha = 1;

    /// <summary>Fades in from <see cref="m_fStartAlpha"/> during the growth.</summary>
    public SpriteRenderer? _srMain;

    /// <summary>The runs that are left.</summary>
    public int m_nCount = 1;

    public bool m_bLoop;

    /// <summary>Ends at the peak.</summary>
    public bool m_bHalf;

    /// <summary>Holds the peak until <see cref="EndHalt"/>.</summary>
    public bool m_bHalfHalt;

    public eScaleAxis m_eAxis;
    public bool _bHideWhenEnd;
    public SceneObject? _goShadow;
    public bool m_bTriggerEvent;
    public Def.eScaleEndType m_eEventType;
    public bool m_bAutoaPlay;

    private Phase m_nStatus;
    private float m_fStartScale;
    private float m_fDestScale;
    private float m_fFirstSpeed;
    private float m_fSecondSpeed;
    private float m_fAlphaSpeed;
    private float m_fWaitTimeElapse;
    private Vector2 vecTempScale;

    public delegate void delegateScaleEnd(Def.eScaleEndType type);

    /// <summary>Raised at the end of each run while <see cref="m_bTriggerEvent"/> is set.</summary>
    public event delegateScaleEnd? eventScaleEnd;

    public enum eScaleAxis
    {
        all = 0,
        x = 1,
        y = 2,
    }

    private enum Phase
    {
        Idle,
        Growing,
        Holding,
        Shrinking,
    }

    /// <param name="bDoNotReBegin">Leaves a run that is under way alone.</param>
    public void BeginScale(bool bDoNotReBegin = false, float fDelayTime = 0)
    {
        if (fDelayTime > 0)
            BeginLater(bDoNotReBegin, fDelayTime);
        else if (!bDoNotReBegin || m_nStatus == Phase.Idle)
            Begin();
    }

    public void EndHalt() => m_nStatus = Phase.Shrinking;

    public bool IsHalting() => m_nStatus == Phase.Holding;

    public void SetScale(float fScale) => Owner.Scale = vecTempScale = new Vector2(fScale);

    public void SetInitAndDestScale(float fInitScale, float fDestScale)
    {
        (m_fInitScale, m_fDestScale) = (fInitScale, fDestScale);
        ComputeSpeeds();
    }

    protected override void Start()
    {
        if (m_bAutoaPlay)
            Begin();
    }

    protected override void FixedUpdate()
    {
        switch (m_nStatus)
        {
            case Phase.Growing: Grow(); break;
            case Phase.Holding: Hold(); break;
            case Phase.Shrinking: Shrink(); break;
        }
    }

    private void BeginLater(bool bDoNotReBegin, float seconds) => After(seconds, () => BeginScale(bDoNotReBegin));

    private void Begin()
    {
        Owner.Active = true;
        m_nStatus = Phase.Growing;
        m_fWaitTimeElapse = 0;
        m_fDestScale = m_fInitScale * m_fMaxScale;
        m_fStartScale = m_fForceStartScale > 0 ? m_fForceStartScale : m_fInitScale;
        if (m_fScaletime_Second <= 0)
            m_fScaletime_Second = m_fScaleTime;

        ComputeSpeeds();
        SetScale(m_fStartScale);
        _srMain?.Color = _srMain.Color.WithAlpha(m_fStartAlpha);
    }

    private void ComputeSpeeds()
    {
        m_fFirstSpeed = (m_fDestScale - m_fStartScale) / m_fScaleTime * Time.FixedDeltaTime;
        m_fSecondSpeed = (m_fInitScale - m_fDestScale) / m_fScaletime_Second * Time.FixedDeltaTime;
        m_fAlphaSpeed = (1 - m_fStartAlpha) / m_fScaleTime;
    }

    private void Grow()
    {
        vecTempScale = Owner.Scale;
        _srMain?.Color = _srMain.Color.WithAlpha(MathF.Min(1, _srMain.Color.A + m_fAlphaSpeed * Time.FixedDeltaTime));
        if (!StepTowards(m_fDestScale, m_fFirstSpeed))
            return;

        if (m_bHalf)
            End();
        else
            m_nStatus = Phase.Holding;
    }

    private void Hold()
    {
        if (m_bHalfHalt)
            return;

        m_fWaitTimeElapse += Time.FixedDeltaTime;
        if (m_fWaitTimeElapse >= m_fWaitTime - Tolerance)
            m_nStatus = Phase.Shrinking;
    }

    private void Shrink()
    {
        if (!StepTowards(m_fInitScale, m_fSecondSpeed))
            return;

        End();
        Owner.Scale = vecTempScale;
    }

    /// <summary>True once the target is reached, which a step of zero never does.</summary>
    private bool StepTowards(float target, float step)
    {
        float value = (m_eAxis == eScaleAxis.y ? vecTempScale.Y : vecTempScale.X) + step;
        Owner.Scale = vecTempScale = m_eAxis switch
        {
            eScaleAxis.x => vecTempScale with { X = value },
            eScaleAxis.y => vecTempScale with { Y = value },
            _ => new Vector2(value),
        };
        return step > 0 ? value >= target - Tolerance : step < 0 && value <= target + Tolerance;
    }

    private void End()
    {
        m_nStatus = Phase.Idle;
        vecTempScale = new Vector2(m_fInitScale);
        if (_bHideWhenEnd)
            Owner.Active = false;
        _goShadow?.Active = false;

        if (--m_nCount > 0 || m_bLoop)
            Begin();
        if (m_bTriggerEvent)
            eventScaleEnd?.Invoke(m_eEventType);
    }
}
