namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Bobs its object between the local heights of plus and minus <see cref="m_fMoveDis"/>, wherever it started.</summary>
public sealed class BaseFloat : Component
{
    public float m_fMoveTime;
    public float m_fMoveDis;

    /// <summary>1 rises first, -1 sinks first.</summary>
    public float m_fStartDir = 1;

    private float m_fMoveSpeed;

    protected override void Start()
    {
        if (m_fMoveTime == 0)
        {
            Log.Error("error : 0");
            m_fMoveTime = 1;
        }

        m_fMoveSpeed = m_fMoveDis / m_fMoveTime * m_fStartDir;
    }

    protected override void Update()
    {
        float y = Owner.Position.Y + m_fMoveSpeed * Time.DeltaTime;
        Owner.Position = Owner.Position with { Y = y };
        if (m_fMoveSpeed > 0 ? y >= m_fMoveDis : y <= -m_fMoveDis)
            m_fMoveSpeed = -m_fMoveSpeed;
    }
}
