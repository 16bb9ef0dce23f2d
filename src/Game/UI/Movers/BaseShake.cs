/*
 * Tilts its object to alternate sides at fixed intervals, the negative angle first. FixedUpdate
 * counts the turns, then sets the rotation to 0 and the status to Finished, which stays until
 * BeginShake or SetStatus changes it.
 */
namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Rattles its object from side to side. The owner polls for <see cref="Finished"/>.</summary>
public sealed class BaseShake : Component
{
    public const int Idle = 0;
    public const int Shaking = 1;
    public const int Finished = 2;

    public int m_nTotalTimes;
    public float m_fShakeInterval;
    public float m_fShakeAngle;
    public bool m_bAutoPlay;

    private int m_nStatus;
    private int m_nCount;
    private float m_fTimeElapse;

    public void BeginShake() => (m_nStatus, m_nCount) = (Shaking, 0);

    public int GetStatus() => m_nStatus;

    public void SetStatus(int nStatus) => m_nStatus = nStatus;

    protected override void Start()
    {
        if (m_bAutoPlay)
            BeginShake();
    }

    protected override void FixedUpdate()
    {
        if (m_nStatus != Shaking)
            return;

        m_fTimeElapse += Time.FixedDeltaTime;
        if (m_fTimeElapse < m_fShakeInterval)
            return;

        m_fTimeElapse = 0;
        Owner.Rotation = int.IsEvenInteger(m_nCount) ? -m_fShakeAngle : m_fShakeAngle;
        // With a total of 3, the object tilts to minus and then plus, and the third count brings
        // it to 0 within the same step.
        if (++m_nCount < m_nTotalTimes)
            return;

        m_nStatus = Finished;
        Owner.Rotation = 0;
    }
}
