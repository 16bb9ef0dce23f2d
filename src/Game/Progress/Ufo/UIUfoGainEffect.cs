using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>
/// The show of a won reward: the UFO sweeps in on a band of night, drops its gift and sweeps out. It crosses the whole window,
/// so the band is as long as the window is wide, and comes and goes beyond the window's edges.
/// </summary>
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
    private const float StreakLowestY = -120;
    private const float StreakHighestY = 700;

    // Beyond the window's edge, streaks start and the band and the UFO wait, this far.
    private const float StreakOffWindow = 260;
    private const float BandOffWindow = 70;

    // The band's pieces: its middle reaches to where its ends round off, and plain stretches come between it and the ends.
    private const float MiddleReach = 590;
    private const float EndWidth = 210;
    private const float EndReach = 200;
    private const float StretchWidth = 800;
    private const float BandHeight = 1520;

    private static readonly float Slope = MathF.Tan(float.DegreesToRadians(m_fAngle));
    private static readonly Vector2 m_vecMiddlePos = Vector2.Zero;
    private static readonly Vector2 DropStart = new(0, 60);
    private static readonly Vector2 DropEnd = new(0, -210);

    private readonly Widget _band = new();
    private readonly Image _imgMainBg = new Image().Sized(2 * MiddleReach, BandHeight);
    private readonly Image _imgRightEnd = new Image().Sized(EndWidth, BandHeight);

    // The band is the same turned half way round, so its left end is its right end turned.
    private readonly Image _imgLeftEnd = new Image().Sized(EndWidth, BandHeight).Scaled(-1, -1);
    private readonly List<Image> _stretches = [];
    private readonly Image _imgUfo = new Image().Sized(736, 832);
    private readonly Image _imgGainAvatar = new Image().Sized(300);
    private readonly Image _imgBling = new Image().Sized(950, 650);
    private readonly BaseScale _basescaleTheGain = new() { m_fMaxScale = 1.35f };
    private readonly BaseMove _basemoveTheGain = new();
    private readonly BaseMove _basemoveBg = new();
    private readonly BaseMove _basemoveUfoAndGain = new();
    private readonly BaseMove _basemoveBling = new();
    private readonly BaseMove[] m_aryMotionEffect = [.. Enumerable.Range(0, StreakCount).Select(_ => new BaseMove())];
    private Vector2 m_vecStartPos;
    private Vector2 m_vecEndPos;
    private float _streakReach;

    public UIUfoGainEffect()
    {
        AcrossWindow = true;
        Add(_band.With(_basemoveBg));
        _band.Add([_imgMainBg, _imgRightEnd, _imgLeftEnd]);
        foreach (var streak in m_aryMotionEffect)
            Add(new Image("Effect/streak").Scaled(-3, 0.8f).Rotated(m_fAngle).With(streak));
        Add(new Widget { _imgUfo, _imgGainAvatar.With(_basemoveTheGain).With(_basescaleTheGain) }.With(_basemoveUfoAndGain));
        Add(_imgBling.With(_basemoveBling));
    }

    public override void BeginAnimaton(Sprite? spr)
    {
        var window = Screen.Window;
        float halfWindow = MathF.Max(Screen.Center.X - window.Left, window.Right - Screen.Center.X);
        float bandReach = LayBand(halfWindow);
        m_vecStartPos = (halfWindow + bandReach + BandOffWindow) * new Vector2(1, Slope);
        m_vecEndPos = -m_vecStartPos;
        _streakReach = halfWindow + StreakOffWindow;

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

    public override void EndAnimaton() => ResourceManager.GetInstance().UnloadAssetOfImages(
        [_imgMainBg, _imgRightEnd, _imgLeftEnd, _imgUfo, _imgBling, _imgGainAvatar, .. _stretches]);

    /// <summary>Lays the band's pieces along it, enough stretches for it to cross the window, and says how far it reaches.</summary>
    private float LayBand(float halfWindow)
    {
        int stretches = Math.Max(0, (int)MathF.Ceiling((halfWindow - MiddleReach) / StretchWidth));
        while (_stretches.Count < 2 * stretches)
        {
            var stretch = new Image().Sized(StretchWidth, BandHeight);
            _stretches.Add(stretch);
            _band.Add(stretch);
        }

        for (int i = 0; i < _stretches.Count; i++)
        {
            var stretch = _stretches[i];
            stretch.Active = i < 2 * stretches;
            if (!stretch.Active)
                continue;

            int side = i % 2 == 0 ? 1 : -1;
            float along = side * (MiddleReach + StretchWidth * (i / 2 + 0.5f));
            stretch.Position = along * new Vector2(1, Slope);
            stretch.Show(i / 2 % 2 == 0 ? "Ufo/ufo_gain_effect/ufo_effect_band" : "Ufo/ufo_gain_effect/ufo_effect_band_other");
        }

        // The ends are cut from the whole band, so they lie level with its middle, moved along it past the stretches.
        var shift = stretches * StretchWidth * new Vector2(1, Slope);
        _imgRightEnd.Position = new Vector2(MiddleReach + EndWidth / 2, 0) + shift;
        _imgLeftEnd.Position = -_imgRightEnd.Position;
        _imgRightEnd.Show("Ufo/ufo_gain_effect/ufo_effect_bg_end");
        _imgLeftEnd.Show("Ufo/ufo_gain_effect/ufo_effect_bg_end");
        return MiddleReach + stretches * StretchWidth + EndReach;
    }

    private void FlyIn(BaseMove mover) => Move(mover, m_vecStartPos, m_vecMiddlePos, m_fComeTime);

    private void FlyOut(params ReadOnlySpan<BaseMove> movers)
    {
        foreach (var mover in movers)
            Move(mover, m_vecMiddlePos, m_vecEndPos, m_fComeTime);
    }

    private void Launch(BaseMove streak)
    {
        var start = new Vector2(_streakReach, ZandrelMath.GetRandomValue(StreakLowestY, StreakHighestY));
        Move(streak, start, start - 2 * _streakReach * new Vector2(1, Slope), m_fMotionEffectMoveTime);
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
