using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>The show of a won reward: the UFO sweeps in on a band of night, drops its gift and sweeps out.</summary>
public sealed class UIUfoGainEffect : RewardShow
{
    private const float m_fComeTime = 0.5f;
    private const float m_fStayTime = 1.5f;
    private const float m_fGoTime = 0.5f;
    private const float m_fAngle = 20;
    private const float m_fMotionEffectMoveTime = 0.3f;
    private const float m_fBoxDropTime = 0.3f;

    private const float FollowerLag = 0.85f;
    private const float SparkleLag = 1.3f;
    private const float StreakInterval = 0.1f;
    private const int StreakCount = 16;
    private const float StreakReachX = 800;
    private const float StreakLowestY = -120;
    private const float StreakHighestY = 700;

    private static readonly float Slope = MathF.Tan(float.DegreesToRadians(m_fAngle));
    private static readonly Vector2 m_vecStartPos = 1400 * new Vector2(1, Slope);
    private static readonly Vector2 m_vecMiddlePos = Vector2.Zero;
    private static readonly Vector2 m_vecEndPos = -m_vecStartPos;
    private static readonly Vector2 DropStart = new(0, 60);
    private static readonly Vector2 DropEnd = new(0, -210);

    private readonly Image _imgMainBg = new Image().Sized(1600, 1520);
    private readonly Image _imgUfo = new Image().Sized(736, 832);
    private readonly Image _imgGainAvatar = new Image().Sized(300);
    private readonly Image _imgBling = new Image().Sized(950, 650);
    private readonly BaseScale _basescaleTheGain = new() { m_fMaxScale = 1.35f };
    private readonly BaseMove _basemoveTheGain = new();
    private readonly BaseMove _basemoveBg = new();
    private readonly BaseMove _basemoveUfoAndGain = new();
    private readonly BaseMove _basemoveBling = new();
    private readonly BaseMove[] m_aryMotionEffect = [.. Enumerable.Range(0, StreakCount).Select(_ => new BaseMove())];

    public UIUfoGainEffect()
    {
        Add(_imgMainBg.With(_basemoveBg));
        foreach (var streak in m_aryMotionEffect)
            Add(new Image("Effect/streak").Scaled(-3, 0.8f).Rotated(m_fAngle).With(streak));
        Add(new Widget { _imgUfo, _imgGainAvatar.With(_basemoveTheGain).With(_basescaleTheGain) }.With(_basemoveUfoAndGain));
        Add(_imgBling.With(_basemoveBling));
    }

    public override void BeginAnimaton(Sprite? spr)
    {
        _imgMainBg.Show("Ufo/ufo_gain_effect/ufo_effect_bg");
        _imgUfo.Show("Ufo/ufo_gain_effect/ufo_effect");
        _imgBling.Show("Ufo/ufo_main_ui/bling");
        _imgGainAvatar.Sprite = spr;
        Hide([_basemoveUfoAndGain, _basemoveBling, _basemoveTheGain, .. m_aryMotionEffect]);

        FlyIn(_basemoveBg);
        After(FollowerLag * m_fComeTime, () => FlyIn(_basemoveUfoAndGain));
        After(SparkleLag * m_fComeTime, () => FlyIn(_basemoveBling));
        After(2 * m_fComeTime, () => Move(_basemoveTheGain, DropStart, DropEnd, m_fBoxDropTime));
        After(2 * m_fComeTime + m_fBoxDropTime, () => _basescaleTheGain.BeginScale());
        foreach (var (index, streak) in m_aryMotionEffect.Index())
            After(m_fComeTime + (index + 1) * StreakInterval, () => Launch(streak));

        After(m_fComeTime + m_fStayTime, () => FlyOut(_basemoveUfoAndGain, _basemoveBling));
        After(m_fComeTime + m_fStayTime + FollowerLag * m_fGoTime, () =>
        {
            FlyOut(_basemoveBg);
            Hide(m_aryMotionEffect);
        });
    }

    public override void EndAnimaton() =>
        ResourceManager.GetInstance().UnloadAssetOfImages([_imgMainBg, _imgUfo, _imgBling, _imgGainAvatar]);

    private static void FlyIn(BaseMove mover) => Move(mover, m_vecStartPos, m_vecMiddlePos, m_fComeTime);

    private static void FlyOut(params ReadOnlySpan<BaseMove> movers)
    {
        foreach (var mover in movers)
            Move(mover, m_vecMiddlePos, m_vecEndPos, m_fComeTime);
    }

    private static void Launch(BaseMove streak)
    {
        var start = new Vector2(StreakReachX, ZandrelMath.GetRandomValue(StreakLowestY, StreakHighestY));
        Move(streak, start, start - 2 * StreakReachX * new Vector2(1, Slope), m_fMotionEffectMoveTime);
    }

    private static void Move(BaseMove mover, Vector2 from, Vector2 to, float seconds)
    {
        mover.Owner.Active = true;
        mover.BeginMove(from, to, seconds);
    }

    private static void Hide(ReadOnlySpan<BaseMove> movers)
    {
        foreach (var mover in movers)
            mover.Owner.Active = false;
    }
}
