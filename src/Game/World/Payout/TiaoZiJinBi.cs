using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.World.Payout;

/// <summary>A coin that jumps out of the gate to a random side, and ends when it has fallen to its parent's base line.</summary>
public sealed class TiaoZiJinBi : SceneObject
{
    private static readonly (float Least, float Most) ReachFactor = (0.1f, 2);
    private static readonly (float Least, float Most) HeightFactor = (0.8f, 1.5f);

    private readonly SpriteRenderer _srMain = new(sortOrder: SortOrders.Payout);

    private float m_fV0X;
    private float m_fV0Y;
    private float m_fA;
    private Phase m_nStatus;

    public TiaoZiJinBi() => Add(_srMain);

    private enum Phase
    {
        Idle,
        Rising,
        Falling,
    }

    public void SetSpr(Sprite? sprite) => _srMain.Sprite = sprite;

    public void SetPos(Vector2 position) => Position = position;

    public Vector2 GetPos() => Position;

    /// <summary>
    /// A jump of about <paramref name="SX"/> by <paramref name="SY"/> that peaks after <paramref name="t"/> seconds.
    /// </summary>
    public void Begin(float SX, float SY, float t)
    {
        var random = Runtime.Random;
        float side = random.Next(2) == 0 ? 1 : -1;
        float reach = SX * random.Between(ReachFactor.Least, ReachFactor.Most);
        float height = SY * random.Between(HeightFactor.Least, HeightFactor.Most);
        m_fA = ZandrelMath.GetA(height, t);
        m_fV0Y = ZandrelMath.GetV0(height, t);
        m_fV0X = side * reach / (2 * t);
        Position = Vector2.Zero;
        m_nStatus = Phase.Rising;
    }

    public void End()
    {
        m_nStatus = Phase.Idle;
        ResourceManager.GetInstance().DeleteJinBi(this);
    }

    protected override void FixedUpdate()
    {
        if (m_nStatus == Phase.Idle)
            return;

        Position += new Vector2(m_fV0X, m_fV0Y) * Time.FixedDeltaTime;
        m_fV0Y += m_fA * Time.FixedDeltaTime;
        if (m_nStatus == Phase.Falling && Position.Y <= 0)
            End();
        else if (m_fV0Y <= 0)
            m_nStatus = Phase.Falling;
    }
}
