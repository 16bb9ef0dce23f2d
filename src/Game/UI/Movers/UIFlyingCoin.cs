/*
 * Flies a pooled coin in two stages, each speeding up from rest. BeginFly works out both
 * accelerations, Update moves the coin from Scattering to Homing, and Arrive gives it back to the
 * pool and tells the UIManager. The coin must be placed with SetPos before BeginFly, which
 * measures the first stage from where it is.
 */
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Movers;

/// <summary>
/// A coin on its way to the balance: out to a point of its own, then from rest to the end. Points are in the world.
/// </summary>
public sealed class UIFlyingCoin : Widget
{
    private const float Side = 72;
    private const int ArrivalsPerSound = 5;

    private readonly Image _imgMain = new Image().Sized(Side);

    private Vector2 m_vecSession0End;
    private Vector2 m_vecEndPos;
    private Vector2 m_vecSession0_A;
    private Vector2 m_vecSession1_A;
    private Vector2 m_vecVelocity;
    private Stage m_nStatus;

    public UIFlyingCoin() => Add(_imgMain);

    private enum Stage
    {
        Idle,
        Scattering,
        Homing,
    }

    public void SetSpr(Sprite? sprite) => _imgMain.Sprite = sprite;

    public void SetPos(Vector2 position) => WorldPosition = position;

    public Vector2 GetPos() => WorldPosition;

    public void BeginFly(Vector2 via, float secondsToVia, Vector2 end, float secondsToEnd)
    {
        (m_vecSession0End, m_vecEndPos) = (via, end);
        // From rest, distance is half the acceleration times the time squared: 100 units in 0.5
        // seconds need 2 * 100 / 0.25 = 800. Both times must be above 0.
        m_vecSession0_A = 2 * (via - GetPos()) / (secondsToVia * secondsToVia);
        m_vecSession1_A = 2 * (end - via) / (secondsToEnd * secondsToEnd);
        Enter(Stage.Scattering);
    }

    protected override void Update()
    {
        // Scattering ends when both axes are there, Homing as soon as one is; Arrive then puts the
        // coin exactly on the end.
        if (m_nStatus == Stage.Scattering && Fly(m_vecSession0_A, m_vecSession0End) is (true, true))
            Enter(Stage.Homing);
        else if (m_nStatus == Stage.Homing && Fly(m_vecSession1_A, m_vecEndPos) is not (false, false))
            Arrive();
    }

    /// <summary>
    /// Zero or more once the position is at or past the target in the direction of travel. An axis
    /// with no velocity counts as reached.
    /// </summary>
    private static bool HasReached(float target, float position, float velocity) => (position - target) * velocity >= 0;

    /// <summary>
    /// The velocity is cleared because both accelerations are worked out for a start from rest.
    /// </summary>
    private void Enter(Stage stage) => (m_nStatus, m_vecVelocity) = (stage, Vector2.Zero);

    /// <summary>Moves for one frame, and tells for each axis whether the target is reached.</summary>
    private (bool X, bool Y) Fly(Vector2 acceleration, Vector2 target)
    {
        m_vecVelocity += acceleration * Time.DeltaTime;
        var position = GetPos() + m_vecVelocity * Time.DeltaTime;
        SetPos(position);
        return (HasReached(target.X, position.X, m_vecVelocity.X), HasReached(target.Y, position.Y, m_vecVelocity.Y));
    }

    private void Arrive()
    {
        // Idle before it goes back to the pool, so that a reused coin stays put until its next
        // BeginFly.
        Enter(Stage.Idle);
        SetPos(m_vecEndPos);
        ResourceManager.GetInstance().DeleteFlyingCoin(this);
        UIManager.GetInstance().OnFlyingCoinEnd();
        if (++Scene.Current.GetOrCreate<Arrivals>().Count % ArrivalsPerSound == 0)
            AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.coin_arrive_end);
    }

    /// <summary>Counted across flights.</summary>
    private sealed class Arrivals
    {
        public int Count { get; set; }
    }
}
