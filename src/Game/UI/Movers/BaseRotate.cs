namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Spins its object steadily.</summary>
public sealed class BaseRotate : Component
{
    private const float FullTurn = 360;

    public bool m_bRotating = true;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float m_fRotateSpeed;

    private float m_fCurAngle;

    protected override void FixedUpdate()
    {
        if (!m_bRotating)
            return;

        // Wrapped, or hours of spinning would leave the angle too coarse for one step.
        m_fCurAngle = (m_fCurAngle + m_fRotateSpeed * Time.FixedDeltaTime) % FullTurn;
        TransformManager.RotateObj(Owner, m_fCurAngle);
    }
}
