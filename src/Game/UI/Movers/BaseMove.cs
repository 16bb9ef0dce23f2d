/*
 * Carries an object along a straight line in local or world space. BeginMove stores the run,
 * derives the speed and puts the object at the start; Update then steps it until both axes have
 * reached the end, and either begins again or arrives.
 */
namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Moves its object from one point to another at a steady speed.</summary>
public sealed class BaseMove : Component
{
    public Vector2 m_vecStartPos;
    public Vector2 m_vecEndPos;
    public float m_fTime = 1;
    public bool m_bLocalPos = true;
    public bool m_bLoop;

    private Vector2 m_vecSpeed;

    public delegate void delegateOnMoveEnd(SceneObject arrived);

    /// <summary>Never raised by a looping run.</summary>
    public event delegateOnMoveEnd? eventOnMoveEnd;

    public bool m_bMoving { get; set; }

    public void BeginMove(Vector2 start, Vector2 end, float fTime)
    {
        if (fTime <= 0)
        {
            Log.Error("error: m_fTime <= 0");
            fTime = 1;
        }

        (m_vecStartPos, m_vecEndPos, m_fTime) = (start, end, fTime);
        m_vecSpeed = (end - start) / fTime;
        m_bMoving = true;
        SetPos(start);
    }

    public Vector2 GetPos() => m_bLocalPos ? Owner.Position : Owner.WorldPosition;

    protected override void Update()
    {
        if (!m_bMoving)
            return;

        var next = GetPos() + m_vecSpeed * Time.DeltaTime;
        if (!HasArrived(next.X, m_vecEndPos.X, m_vecSpeed.X) || !HasArrived(next.Y, m_vecEndPos.Y, m_vecSpeed.Y))
            SetPos(next);
        else if (m_bLoop)
            BeginMove(m_vecStartPos, m_vecEndPos, m_fTime);
        else
            Arrive();
    }

    /// <summary>
    /// True once the value is at or past the end in its direction of travel: at 3.5, with end 4 and
    /// speed -3, (-0.5) * (-3) = 1.5. An axis with speed 0 counts as arrived.
    /// </summary>
    private static bool HasArrived(float value, float end, float speed) => (value - end) * speed >= 0;

    private void Arrive()
    {
        // Cleared before the event, so that a handler may start another run.
        m_bMoving = false;
        SetPos(m_vecEndPos);
        eventOnMoveEnd?.Invoke(Owner);
    }

    private void SetPos(Vector2 position)
    {
        if (m_bLocalPos)
            Owner.Position = position;
        else
            Owner.WorldPosition = position;
    }
}
