using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// Slowly turning light behind a showpiece. Without a graphics card a turned picture is costly, so keep it small.
/// </summary>
public sealed class Rays : Image
{
    private const float DegreesPerSecond = 14;

    public Rays(float side = 600) : base("Kit/rays")
    {
        Size = new Vector2(side);
        Add(new BaseRotate { m_fRotateSpeed = -DegreesPerSecond });
    }
}
